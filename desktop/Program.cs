using Tazzle.Content;
using Tazzle.Desktop;

return new PlayCommand(TazzleApp.Definition, DesktopHost.Play).Run(args);
