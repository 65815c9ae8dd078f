using Doreruvavi.App;
using Doreruvavi.Scenes;
using Engine.Desktop;
using VeltoTools;

return CommandLine.Run(args, options => DesktopApp.Run(options, () => GameEntry.Start(BuildConfiguration.Release)));
