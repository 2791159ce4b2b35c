/*
 * Runs the command that the arguments name and returns its exit code; a LevelFormatException
 * becomes a message and exit code 1.
 */
using System.CommandLine;
using Tazzle.Desktop;
using Tazzle.Tools;

var commands = new RootCommand("Tools for the maintainers of Tazzle.")
{
    new ShotsCommand(),
    new LevelsCommand(),
    new CampaignCommand(),
    new SoakCommand(),
    new BenchCommand(),
};

try
{
    return commands.Run(args);
}
catch (LevelFormatException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 1;
}
