using Doreruvavi.App;
using Doreruvavi.Scenes;
using Engine.Desktop;

return CommandLine.Run(args, options => DesktopApp.Run(options, GameEntry.Start));
