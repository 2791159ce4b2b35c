using System.CommandLine;
using Tazzle.Desktop;
using Tazzle.Tools;

var commands = new RootCommand("Tools for the maintainers of Tazzle.")
{
    new ShotsCommand(),
    new LevelsCommand(),
};

return commands.Run(args);
