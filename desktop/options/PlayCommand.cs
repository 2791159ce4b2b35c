/*
 * Builds the root command whose options become one PlayOptions for the play callback. Nothing runs
 * here: the caller invokes the command, and a line with parse errors never reaches the callback,
 * whose result becomes the exit code.
 */
using System.CommandLine;

namespace Tazzle.Desktop;

/// <summary>The program's command line.</summary>
public static class PlayCommand
{
    /// <param name="play">Runs the app, and gives the exit code.</param>
    public static RootCommand For(AppDefinition app, Func<AppDefinition, PlayOptions, int> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where progress and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Join(UsersOwnFolder, app.Name),
            CustomParser = result =>
            {
                // The error keeps the action from running, so the blank name returned below never
                // reaches Path.GetFullPath.
                if (string.IsNullOrWhiteSpace(result.Tokens[0].Value))
                    result.AddError("The data folder needs a name.");

                return result.Tokens[0].Value;
            },
        };
        var size = new SizeOption("The size of the window; unless given, one that suits the monitor.");
        var network = new Option<string>("--network")
        {
            Description = "Whether the game counts as connected.",
            DefaultValueFactory = _ => "auto",
        }.AcceptOnlyFromAmong("auto", "online", "offline");

        var command = new RootCommand("Draw a line from each car to its parking spot.") { folder, size, network };
        // A relative folder is resolved against the working directory; ignoreCase lets "auto"
        // match NetworkMode.Auto.
        command.SetAction(given => play(app, new PlayOptions(
            Path.GetFullPath(given.GetRequiredValue(folder)),
            given.GetValue(size),
            Enum.Parse<NetworkMode>(given.GetRequiredValue(network), ignoreCase: true))));
        return command;
    }

    /// <summary>
    /// DoNotVerify gives the path even before the folder exists; otherwise it would come back
    /// empty, and the data would land in the working directory.
    /// </summary>
    private static string UsersOwnFolder => Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
