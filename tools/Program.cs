using System.CommandLine;
using Tazzle.Desktop;
using Tazzle.Tools;

var commands = new RootCommand("Tools for the maintainers of Tazzle.")
{
    new ShotsCommand(),
};

try
{
    return commands.Parse(args).Invoke(new InvocationConfiguration
    {
        EnableDefaultExceptionHandler = false,
        ProcessTerminationTimeout = null,
    });
}
catch (Exception exception) when (exception is StartupException || SafeFile.IsDiskTrouble(exception))
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
