using System.Reflection;

namespace Engine;

/// <summary>
/// Shipped assets by name: those that code registered, else files of the content folder. Each is made once and kept.
/// </summary>
public static class Assets
{
    internal static IEnumerable<string> RegisteredNames => State.Makers.Keys;

    private static Shelf State => Runtime.Current.Get<Shelf>();

    /// <summary>Offers an asset, such as a settings object or a <see cref="Template{T}"/>, that is made on first use.</summary>
    public static void Register(string name, Func<object> make)
    {
        State.Makers[name] = make;
        State.Registered.Remove(name);
    }

    /// <summary>
    /// The asset of that name and type, or none. A file's name is its path in the content folder, without extension.
    /// </summary>
    public static T? Find<T>(string name)
        where T : class => FindRegistered(name) as T ?? FindInContent<T>(name);

    /// <summary>As <see cref="Find{T}"/>, but a missing asset is an error.</summary>
    public static T Require<T>(string name)
        where T : class => Find<T>(name) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} named '{name}'.");

    /// <summary>
    /// The content file of that name with the first of the extensions that exists. No name leads out of the folder.
    /// </summary>
    public static string? Locate(string name, params ReadOnlySpan<string> extensions)
    {
        if (!Files.StaysInside(name))
            return null;

        foreach (var extension in extensions)
        {
            var path = Path.Combine(Files.ContentFolder, name + extension);
            if (Files.Exists(path))
                return path;
        }

        return null;
    }

    /// <summary>Lets go of the content files that nothing else refers to. Those in use stay the same objects.</summary>
    public static void ReleaseUnused() => State.Held.Clear();

    /// <summary>Whether code has registered the name, or a content file of any kind has it.</summary>
    internal static bool Exists(string name)
    {
        if (State.Makers.ContainsKey(name))
            return true;

        var path = Path.Combine(Files.ContentFolder, name);
        return Files.StaysInside(name) && Files.List(Path.GetDirectoryName(path)!)
            .Any(file => Path.GetFileNameWithoutExtension(file) == Path.GetFileName(path));
    }

    private static object? FindRegistered(string name)
    {
        if (State.Registered.TryGetValue(name, out var kept) && kept is not EngineObject { IsAlive: false })
            return kept;

        return State.Makers.TryGetValue(name, out var make) ? State.Registered[name] = Named(make(), name) : null;
    }

    private static T? FindInContent<T>(string name)
        where T : class
    {
        var key = (typeof(T), name);
        if (State.Loaded.GetValueOrDefault(key)?.Target is T kept and not EngineObject { IsAlive: false })
        {
            State.Held[key] = kept;
            return kept;
        }

        if (typeof(T).GetCustomAttributes().OfType<IContentSource>().FirstOrDefault()?.Load(name) is not T asset)
            return null;

        State.Loaded[key] = new(State.Held[key] = Named(asset, name));
        return asset;
    }

    internal static object Named(object asset, string name)
    {
        if (asset is DataAsset { Name: "" } unnamed)
            unnamed.Name = name[(name.LastIndexOf('/') + 1)..];

        return asset;
    }

    private sealed class Shelf : EngineSystem
    {
        public Dictionary<string, Func<object>> Makers { get; } = [];

        public Dictionary<string, object> Registered { get; } = [];

        public Dictionary<(Type, string), WeakReference> Loaded { get; } = [];

        /// <summary>Keeps what was asked for since the last <see cref="ReleaseUnused"/> from being collected.</summary>
        public Dictionary<(Type, string), object> Held { get; } = [];
    }
}
