using Doreruvavi.App;
using Doreruvavi.Scenes;
using Engine.Desktop;
using VeltoTools;

// The kind of build is compiled in, so that no file, option or remote text can bring the console into a release.
#if DEVELOPMENT
const BuildConfiguration Configuration = BuildConfiguration.Development;
#else
const BuildConfiguration Configuration = BuildConfiguration.Release;
#endif

return CommandLine.Run(args, options => DesktopApp.Run(options, () => GameEntry.Start(Configuration)));
