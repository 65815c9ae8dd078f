/*
 * Checks when StorageService saves its autosave providers: on pause, on exit and through SaveAll.
 * Platform events are followed by a Step that runs the frame in which they are handled, and
 * disposing the TestEngine ends the game, so exit saves are counted after the using block.
 * StorageService.Instance is static, hence Isolated.Run around each test.
 */
using Kelvor.ApplicationHost;
using Kelvor.Storage;

namespace Kelvor.Tests;

public sealed class AutosaveTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void PauseAndExitSaveOnceAFrame(int frames, int saves) => Isolated.Run(frames, saves, static (frames, saves) =>
    {
        var provider = new Provider();
        using (var engine = new TestEngine())
        {
            StorageService.Instance.AddDataProvider("save", provider, DataProviderOptions.Autosave);
            // Before the host has set up the service this saves nothing, and neither do the five
            // seconds that pass later.
            StorageService.Instance.SaveAll();
            engine.Await(AppHost.CreateDefault().AddStorageService().Build().RunAsync());
            engine.RunFor(5);
            Assert.Equal(0, provider.Saves);

            engine.Platform.Send(new PlatformEvent(PlatformEventKind.Paused));
            engine.Step();
            engine.Platform.Send(new PlatformEvent(PlatformEventKind.Resumed));
            // With 0 frames the exit falls into the frame that has already saved, so the total
            // stays 1. One frame later the exit saves again and makes it 2.
            engine.Step(frames);
            Assert.Equal(1, provider.Saves);
        }

        Assert.Equal(saves, provider.Saves);
    });

    [Theory]
    [InlineData(new[] { PlatformEventKind.QuitRequested })]
    [InlineData(new[] { PlatformEventKind.Paused, PlatformEventKind.QuitRequested })]
    [InlineData(new[] { PlatformEventKind.QuitRequested, PlatformEventKind.Paused })]
    public void TheLastFrameSavesOnceWithWhatTheQuitHooksRecord(PlatformEventKind[] lastFrame) =>
        Isolated.Run(lastFrame, static lastFrame =>
        {
            var provider = new Provider();
            using (var engine = new TestEngine())
            {
                StorageService.Instance.AddDataProvider("save", provider, DataProviderOptions.Autosave);
                engine.Await(AppHost.CreateDefault().AddStorageService().Build().RunAsync());
                // The hook changes the content while quitting, so the single save must come after
                // it, even when a pause arrives in the same frame.
                engine.Spawn(new QuitHook(provider));
                foreach (var kind in lastFrame)
                    engine.Platform.Send(new PlatformEvent(kind));

                engine.Step();
            }

            Assert.Equal((1, "recorded on quitting"), (provider.Saves, provider.Saved));
        });

    [Fact]
    public void EachAutosaveProviderWithDataIsSavedOnceWhateverElseFails() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var storage = StorageService.Instance;
        Provider failing = new() { Fails = true }, empty = new() { HasData = false };
        Provider twice = new(), manual = new(), removed = new();
        var completed = 0;
        engine.Await(AppHost.CreateDefault().AddStorageService(_ =>
        {
            // "twice" is registered under two names but saved once, and "removed" must lose both
            // of its entries in one call.
            foreach (var (index, provider) in new[] { failing, twice, removed, twice, empty, removed }.Index())
                storage.AddDataProvider($"{index}", provider, DataProviderOptions.Autosave);

            storage.AddDataProvider("manual", manual);
        }).Build().RunAsync());
        storage.AutoSaveStarted += Stumble;
        storage.AutoSaveCompleted += () => completed++;
        Assert.True(storage.RemoveDataProvider(removed));

        storage.SaveAll();

        // The throwing handler and the failing disk are logged without stopping the other saves or
        // the completion event.
        Assert.Equal([1, 0, 0, 0, 1], [twice.Saves, manual.Saves, empty.Saves, removed.Saves, completed]);
        engine.ExpectError("An error occurred while processing event AutoSaveStarted\n");
        engine.ExpectError("Disk full.");
        // Disposing the engine saves once more. Without this handler and the failing provider's
        // data, that save logs no further errors.
        storage.AutoSaveStarted -= Stumble;
        failing.Clear();

        static void Stumble() => throw new InvalidOperationException();
    });

    private sealed class Provider : IDataProvider
    {
        public bool HasData { get; set; } = true;

        public bool Fails { get; init; }

        public int Saves { get; private set; }

        public string Content { get; set; } = "";

        /// <summary>The content as it was at the last save.</summary>
        public string? Saved { get; private set; }

        public void Save()
        {
            // The throw happens before the sum is stored, so a failed save changes neither Saves
            // nor Saved.
            Saves += Fails ? throw new IOException("Disk full.") : 1;
            Saved = Content;
        }

        /// <summary>
        /// Saving has no business deleting or loading, so such a call would show up as an error.
        /// </summary>
        public void Delete() => throw new NotSupportedException();

        public void LoadOrCreate() => throw new NotSupportedException();

        public void Clear() => HasData = false;
    }

    private sealed class QuitHook(Provider provider) : Component
    {
        protected override void OnQuitting() => provider.Content = "recorded on quitting";
    }
}
