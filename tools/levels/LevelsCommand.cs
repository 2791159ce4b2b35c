/*
 * Groups the check, strokes and sheet commands under one parent, which has no action itself.
 */
using System.CommandLine;

namespace Tazzle.Tools;

internal sealed class LevelsCommand : Command
{
    public LevelsCommand()
        : base("levels", "Checks and shows the levels.")
    {
        Add(new CheckCommand());
        Add(new StrokesCommand());
        Add(new SheetCommand());
    }
}
