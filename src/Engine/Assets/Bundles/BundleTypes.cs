using Engine.Rendering;

namespace Engine.Bundles;

/// <summary>
/// The types that a catalogue may name, each with its reader. Nothing else is ever made from a download: a bundle holds
/// data, and no code or name of a class.
/// </summary>
public static class BundleTypes
{
    private static Readers State => Runtime.Current.Get<Readers>();

    public static void Register(string type, Func<BundledFile, object> read) => State.Assets[type] = read;

    /// <summary>Registers a kind of scene. The function builds its detached top objects anew for every load.</summary>
    public static void RegisterScene(string type, Func<BundledFile, IEnumerable<SceneObject>> build) =>
        State.Scenes[type] = build;

    internal static Func<BundledFile, object> ReaderOf(string key, CatalogueEntry entry) =>
        State.Assets.GetValueOrDefault(entry.Type) ?? throw Unregistered(key, entry, "asset");

    internal static Func<BundledFile, IEnumerable<SceneObject>> BuilderOf(string key, CatalogueEntry entry) =>
        State.Scenes.GetValueOrDefault(entry.Type) ?? throw Unregistered(key, entry, "scene");

    private static InvalidOperationException Unregistered(string key, CatalogueEntry entry, string kind) =>
        new($"'{key}' is a '{entry.Type}', which is no registered type of {kind}.");

    private sealed class Readers : EngineSystem
    {
        public Dictionary<string, Func<BundledFile, object>> Assets { get; } = new()
        {
            ["File"] = file => new ContentFile(file.ReadBytes()),
            ["Sound"] = file => SoundClip.Decode(file.ReadBytes()),
            ["Texture"] = file => Texture.ReadAsset(file.Key, file.ReadBytes()),
            ["Model"] = file => file.ReadModel(),
        };

        public Dictionary<string, Func<BundledFile, IEnumerable<SceneObject>>> Scenes { get; } = new()
        {
            ["ModelScene"] = file => [file.ReadModel().Build()],
        };
    }
}
