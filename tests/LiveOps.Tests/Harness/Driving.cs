using Kelvor.ApplicationHost;
using Kelvor.Storage;

namespace VeltoTools.Tests;

internal static class Driving
{
    extension(TestEngine engine)
    {
        /// <summary>Runs a host with autosave to its end; only once in a process, so inside <see cref="Isolated"/>.</summary>
        public void StartHost(Func<IAppHostBuilder, IAppHostBuilder> assemble) => engine.Await(engine.BeginHost(assemble));

        public Task BeginHost(Func<IAppHostBuilder, IAppHostBuilder> assemble)
        {
            BuiltInAssets.Register();
            return assemble(AppHost.CreateDefault().AddStorageService()).Build().RunAsync();
        }

        public void Pause() => engine.Play(new PlatformEvent(PlatformEventKind.Paused));

        public void Resume() => engine.Play(new PlatformEvent(PlatformEventKind.Resumed));

        /// <summary>Runs frames with the clock standing still, so that a slow machine cannot make anything time out.</summary>
        public void WaitForPeer(Func<bool> condition) => ChildProgram.WaitUntil(() =>
        {
            engine.Runtime.RunFrame();
            return condition();
        });

        /// <inheritdoc cref="WaitForPeer"/>
        public T AwaitPeer<T>(Task<T> task)
        {
            engine.AwaitPeer((Task)task);
            return task.Result;
        }

        /// <inheritdoc cref="WaitForPeer"/>
        public void AwaitPeer(Task task)
        {
            engine.WaitForPeer(() => task.IsCompleted);
            task.GetAwaiter().GetResult();
        }

        public string ReadData(string file) => File.ReadAllText(Path.Combine(engine.Platform.DataFolder, file));
    }

    /// <summary>Writes the screen to <c>artifacts/screenshots</c>.</summary>
    public static void Screenshot(this DrawingEngine engine, string name) =>
        engine.Capture().Save(Path.Combine(engine.Platform.ContentFolder, "..", "artifacts", "screenshots", $"{name}.png"));

    public static void AssertRefused(string message, Action call) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(call).Message);
}
