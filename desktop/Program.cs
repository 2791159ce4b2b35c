/*
 * Runs the app through PlayCommand and returns its result as the exit code.
 */
using Tazzle.Content;
using Tazzle.Desktop;

return PlayCommand.For(TazzleApp.Definition, DesktopHost.Play).Run(args);
