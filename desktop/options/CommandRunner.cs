using System.CommandLine;

namespace Tazzle.Desktop;

public static class CommandRunner
{
    /// <summary>Runs a command line. What the machine refuses is told in one line, with no stack trace.</summary>
    /// <param name="output">Null for the console.</param>
    /// <returns>The exit code.</returns>
    public static int Run(this RootCommand command, IReadOnlyList<string> arguments, TextWriter? output = null)
    {
        var configuration = new InvocationConfiguration
        {
            Output = output ?? Console.Out,
            Error = output ?? Console.Error,
            EnableDefaultExceptionHandler = false,
            ProcessTerminationTimeout = null,
        };

        try
        {
            return command.Parse(arguments).Invoke(configuration);
        }
        catch (Exception exception) when (exception is StartupException || SafeFile.IsDiskTrouble(exception))
        {
            configuration.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
