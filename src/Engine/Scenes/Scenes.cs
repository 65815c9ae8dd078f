namespace Engine;

/// <summary>Loads scenes by name, beside those that are loaded already. A load or unload ends by the next frame.</summary>
public static class Scenes
{
    /// <summary>Raised after the scene's creation and enabling hooks, before its load completes.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Loader.Unloaded += value;
        remove => Loader.Unloaded -= value;
    }

    /// <summary>The loaded scenes, oldest first; <see cref="Lasting"/> is not among them.</summary>
    public static IReadOnlyList<Scene> Loaded => World.Loaded;

    /// <summary>The scene of the objects that outlive all others.</summary>
    public static Scene Lasting => World.Lasting;

    /// <summary>The scene that new objects go into: the first one loaded, until another is chosen.</summary>
    public static Scene Active
    {
        get => World.Active;
        set => World.Active = value.IsLoaded ? value : throw new ArgumentException($"The scene '{value}' is not loaded.");
    }

    private static World World => Runtime.Current.Get<World>();

    private static SceneLoader Loader => Runtime.Current.Get<SceneLoader>();

    /// <summary>Makes a scene loadable. The function builds its detached top objects anew for every load.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Loader.Builders[name] = build;

    /// <summary>Makes a scene with one top object loadable.</summary>
    public static void Register(string name, Func<SceneObject> build) => Register(name, () => [build()]);

    public static bool CanLoad(string name) => Loader.Builders.ContainsKey(name);

    /// <summary>Starts a load. The task fails with a <see cref="SceneLoadException"/> for an unknown or broken scene.</summary>
    public static Task<Scene> Load(string name, bool unloadOthers = false) =>
        Load(name, new SceneOptions { Mode = unloadOthers ? SceneMode.Alone : SceneMode.Beside });

    /// <inheritdoc cref="Load(string, bool)"/>
    public static Task<Scene> Load(string name, SceneOptions options) =>
        Load(name, Loader.Builders.GetValueOrDefault(name), options);

    /// <summary>Starts loading a scene that is not registered.</summary>
    public static Task<Scene> Load(string name, Func<IEnumerable<SceneObject>>? build, SceneOptions? options = null) =>
        Loader.Enqueue(() => Loader.Load(name, build, options ?? new()), options?.Priority ?? SceneOptions.UsualPriority);

    /// <summary>Loads a registered scene inside this call.</summary>
    public static Scene LoadNow(string name) => Loader.Load(name, Loader.Builders.GetValueOrDefault(name), new());

    /// <summary>Starts an unload; unloading a scene twice is harmless.</summary>
    public static Task Unload(Scene scene) => Loader.Enqueue(() => Loader.Unload(scene));

    /// <summary>The oldest loaded scene of that name, or none.</summary>
    public static Scene? Named(string name) => World.Loaded.Find(scene => scene.Name == name);

    /// <summary>The first component that is a <typeparamref name="T"/> in any scene. This walks every object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component that is a <typeparamref name="T"/> in any scene. This walks every object.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
    [
        .. Loaded.Append(Lasting)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.FindAllBelow<T>(includeInactive)),
    ];
}
