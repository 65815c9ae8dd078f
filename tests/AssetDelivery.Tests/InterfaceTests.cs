/*
 * Invokes the methods of IAddressableService by reflection in seven states of the service and
 * compares a short text of each outcome with a table. The expected text is picked by words in the
 * method's name, so names are part of what is tested. Call wipes the data folder, builds a fresh
 * game on the shared site, brings the service into the state, invokes one method and turns its
 * result or exception into text. The remaining tests pin down argument errors, unknown names, the
 * cause of a failed start and the order in which the key cache forgets.
 */
using System.Reflection;
using Engine.Bundles;

namespace VeltoTools.Addressable.Tests;

/// <summary>Calls every form of every operation of the interface, in every state of the service.</summary>
public sealed class InterfaceTests
{
    private const string NotReady = "Service is not ready.";
    private const string NotEnabled = "Service is not enabled.";
    private const string NotInitialized = "Addressable is not initialized.";
    private const string NoRegistry = "AddressableRegistry not exists.";

    /// <summary>
    /// The states are produced in two places: the test deletes files from the content folder once,
    /// and Call sets the enabled flag, the start, the earlier download and the network for each
    /// operation.
    /// </summary>
    public enum State
    {
        /// <summary>
        /// Configure has run but the service was never started, so operations answer that it is not
        /// ready.
        /// </summary>
        Configured,
        Disabled,
        DisabledWithoutRegistry,
        WithoutCatalogue,
        Offline,
        Online,
        /// <summary>
        /// The bundle is fetched while there is a network, which is then cut. "True" for reachable
        /// and a size of 0 therefore have to come from what is already on disk.
        /// </summary>
        Downloaded,
    }

    // The columns are the kinds of operation. A failure that starts with "!" is thrown at the call, even by a form that
    // returns a task; any other comes through the task where there is one.
    [Theory]
    [InlineData(State.Configured, NotReady, NotReady, "!" + NotReady, NotReady, NotReady)]
    [InlineData(State.Disabled, "False", "False", "-1", NotEnabled, NotEnabled)]
    [InlineData(State.DisabledWithoutRegistry, "False", "False", "-1", NotEnabled, NotEnabled)]
    [InlineData(State.WithoutCatalogue, "no key", "no key", "no key", NotInitialized, NotInitialized)]
    [InlineData(State.Offline, "False", "False", "size", null, null)]
    [InlineData(State.Online, "False", "True", "size", "done", "done")]
    [InlineData(State.Downloaded, "True", "True", "0", "done", "done")]
    public void EveryFormAnswersAsItsKindDoes(
        State state, string downloaded, string reachable, string size, string? download, string? load)
    {
        using var site = new Site();
        // Call clears only the data folder, so a file deleted here stays missing for every
        // operation of this state.
        if (state == State.WithoutCatalogue)
            File.Delete(Path.Combine(site.ContentFolder, $"{Catalogue.ShippedName}.json"));
        if (state == State.DisabledWithoutRegistry)
            File.Delete(Path.Combine(site.ContentFolder, AddressableRegistry.RegistryFilename));

        var operations = typeof(IAddressableService).GetMethods();
        // A new operation breaks this count, which forces a check that its name falls into the
        // right arm below. Without it, a name that matches no arm would be skipped in silence.
        Assert.Equal(109, operations.Length);
        foreach (var operation in operations)
        {
            var name = operation.Name;
            var needsRegistry = name.Contains("Group") || name.Contains("Label");
            // The order of the arms matters, because names overlap. "Reachable" precedes the
            // registry check, so a group's reachability gives "False" even without a registry.
            // "Downloaded" and "Size" precede "Download", which they would otherwise match. The
            // match is case-sensitive: "Download" does not contain "Load", and neither does
            // "Unload", which is why that is tested separately.
            var expected = name switch
            {
                _ when name.Contains("Internet") => null,
                _ when name.Contains("Reachable") => reachable,
                _ when state == State.DisabledWithoutRegistry && needsRegistry => "!" + NoRegistry,
                _ when name.Contains("Downloaded") => downloaded,
                _ when name.Contains("Size") => size == "size" ? $"{site.BundleOf("red").Size}" : size,
                _ when name.Contains("Download") => download,
                _ when name.Contains("Load") || name.Contains("Unload") => load,
                _ => null,
            };
            // Null leaves an operation out: names of no known kind, those about the internet, and
            // downloads and loads while offline.
            if (expected is null)
                continue;

            // A synchronous form can only throw at the call, so the mark means nothing there. In
            // the Configured state GetDownloadSizeAsync must give "!Service is not ready.", but
            // GetDownloadSize the same text without "!".
            expected = name.EndsWith("Async") ? expected : expected.TrimStart('!');
            var outcome = Call(site, state, operation);
            Assert.True(outcome == expected, $"{operation} gave '{outcome}' instead of '{expected}'.");
        }
    }

    [Fact]
    public void MissingArgumentsUnknownNamesAndTheCauseOfAFailedStartAreToldApart()
    {
        using var site = new Site();
        using (var game = new GameOnSite(site))
        {
            var service = game.Start();
            Assert.Throws<ArgumentNullException>("key", () => service.IsDownloaded(""));
            Assert.Throws<ArgumentNullException>("keys", () => service.GetDownloadSize((string[])null!));
            // Reading Status makes the lambda return a value instead of a task, so Throws checks
            // for an exception at the call itself. The next assertion is the opposite case, where
            // the error comes through the task.
            Assert.Throws<ArgumentNullException>("reference", () => service.GetDownloadSizeAsync((AssetLink)null!).Status);
            game.Failure<ArgumentNullException>(service.IsDownloadedAsync(""));
            game.Failure<KeyNotFoundException>(service.DownloadAsync("mistyped"));
            // For an unknown label the two forms differ: the synchronous one answers false, the
            // asynchronous one true.
            Assert.False(service.IsLabelDownloaded("unknown"));
            Assert.True(game.Await(service.IsLabelDownloadedAsync("unknown")));
            // The shipped catalogue's own name is accepted as a key too, and counts as downloaded.
            Assert.True(service.IsDownloaded(Catalogue.ShippedName));
            Assert.StartsWith(
                "BundleSource, Id = 'Main'\n=====================\nred\nbig\n", AddressableUtils.Dev_GetAllAssetKeys());
        }

        // This is valid JSON but an array, so the start fails on the catalogue's content rather
        // than on a missing file. The first game has been disposed by now, and the second one
        // reads the changed file.
        File.WriteAllText(Path.Combine(site.ContentFolder, $"{Catalogue.ShippedName}.json"), "[]");
        using var broken = new GameOnSite(site);
        // Even the Try form fails when the service could not start, and the reason for that is
        // kept as the inner exception.
        var refusal = broken.Failure<InvalidOperationException>(broken.Start().TryDownloadAsync("red"));
        Assert.IsType<InvalidDataException>(refusal.InnerException);
    }

    [Fact]
    public void TheCacheForgetsItsOldestKeyEvenIfThatWasAddedAgain()
    {
        // With room for two keys, "a" and "b" fill the cache. Adding "a" again does not renew its
        // place, so "c" pushes out "a" and leaves "b" and "c".
        var cache = new DownloadedAssetsCache(2);
        foreach (var key in (string[])["a", "b", "a", "c"])
            cache.Add(key);

        Assert.Equal((false, true, true), (cache.Contains("a"), cache.Contains("b"), cache.Contains("c")));
    }

    /// <summary>Calls one operation in a run of its own, and says what came of it.</summary>
    private static string Call(Site site, State state, MethodInfo operation)
    {
        // Nothing fetched by the previous operation may remain, or sizes and downloaded answers
        // would depend on the order of the methods. Directory.Delete throws if the folder is
        // missing, so the site must have one before the first call.
        Directory.Delete(site.DataFolder, recursive: true);
        using var game = new GameOnSite(site);
        game.Config.Enabled = state is not (State.Disabled or State.DisabledWithoutRegistry);
        var service = new CommonAddressableService_Runtime();
        if (state == State.Configured)
            service.Configure(game.Config);
        else
            game.Start(service);

        var key = operation.Name.Contains("Scene") ? "Room" : "red";
        // This has to come before the network is set below, since the download needs it.
        if (state == State.Downloaded)
            game.Await(AddressableUtils.DownloadAsync(key, null, CancellationToken.None));

        game.Platform.HasNetwork = state is not (State.Offline or State.Downloaded);
        // An open generic method cannot be invoked, so it is closed over ContentFile, the type
        // that the success check below looks for.
        var method = operation.IsGenericMethod ? operation.MakeGenericMethod(typeof(ContentFile)) : operation;
        var arguments = method.GetParameters().Select(parameter => Argument(parameter, key)).ToArray();
        // Declared outside the try so that the catch can tell a throw at the call, which leaves it
        // null, from a task that failed later.
        object? result = null;
        try
        {
            // Without DoNotWrapExceptions, reflection would wrap the error in a
            // TargetInvocationException and the filter below would not match. Arguments given as
            // Type.Missing take the parameter's default value.
            result = method.Invoke(service, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (result is not Task task)
                return $"{result}";

            game.Await(task);
            // The type of the result varies, so it is read by reflection. A method declared as
            // plain Task has no Result and gives null.
            var value = method.ReturnType.GetProperty("Result")?.GetValue(task);
            if (operation.Name.StartsWith("Is") || value is long)
                return $"{value}";

            // A download or load must leave exactly the one expected bundle in the cache.
            // Unloading fetches nothing, so it is exempt.
            var hasFetched = operation.Name.StartsWith("Unload") || site.Cached.SequenceEqual([site.CachedName(key)]);
            // A plain Task has succeeded by completing. Others must give true, the asset itself,
            // or a handle whose result is an asset or a scene; anything else becomes "only ...",
            // which matches no expected text.
            var hasSucceeded = method.ReturnType == typeof(Task)
                || value is true or ContentFile or AssetOperation { UntypedResult: ContentFile or Scene };
            return hasFetched && hasSucceeded ? "done" : $"only {value}";
        }
        catch (Exception error) when (error is InvalidOperationException or KeyNotFoundException)
        {
            // For a synchronous form the result is null after any throw, so the name has to be
            // checked as well.
            var isEarly = result is null && operation.Name.EndsWith("Async");
            return (isEarly ? "!" : "") + (error is KeyNotFoundException ? "no key" : error.Message);
        }
    }

    /// <summary>Whatever the form, the arguments name the same one bundle.</summary>
    private static object? Argument(ParameterInfo parameter, string key) => parameter.Name switch
    {
        "key" => key,
        "keys" => new[] { key },
        "reference" => Activator.CreateInstance(parameter.ParameterType, key == "red" ? "id-red" : key),
        "group" => "Colours",
        "groups" => new[] { "Unknown", "Colours" },
        "label" => "warm",
        "labels" => new[] { "unknown", "warm" },
        "scene" => Scenes.LoadNow(RegisterScene()),
        "handle" => KeyedAssets.LoadScene(RegisterScene()),
        _ => Type.Missing,
    };

    /// <summary>
    /// Parameters named "scene" and "handle" need something already loaded. This scene is
    /// registered in code, so preparing it takes no bundle and leaves the cache alone.
    /// </summary>
    private static string RegisterScene()
    {
        Scenes.Register("Hall", () => new SceneObject("Root"));
        return "Hall";
    }
}
