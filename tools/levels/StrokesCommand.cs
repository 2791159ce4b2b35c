/*
 * Prints the strokes that the exact hand would draw for a level of the game's own campaign, one
 * for each car in the plan's order. The level is entered in a real game first, and the strokes are
 * worked out while that host is alive.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tazzle.Tools;

internal sealed class StrokesCommand : Command
{
    private readonly Argument<int> _level = new("N") { Description = "The level's number." };

    public StrokesCommand()
        : base("strokes", "Prints a level's solution as JSON: strokes of [x, y] pixels from the top left of 1080x1920.")
    {
        Add(_level);
        SetAction(given => Run(given.GetRequiredValue(_level)));
    }

    private static int Run(int level)
    {
        var plan = LevelLibrary.Load(level);
        using var host = new HeadlessHost(TazzleApp.Definition, Playing.SaveAt(level)).EnterLevel();
        int[][][] strokes = [.. plan.Cars.Select(car => Hand.Exact.Stroke(car.Solution)
            .Select(point => new[] { (int)MathF.Round(point.X), (int)MathF.Round(point.Y) }).ToArray())];
        Console.WriteLine(JsonSerializer.Serialize(strokes, ToolsJson.Default.Int32ArrayArrayArray));
        return 0;
    }
}
