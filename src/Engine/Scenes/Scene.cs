namespace Engine;

/// <summary>A set of object trees that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    private Action? _wake;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>Whether the scene has been built but stays empty and unlisted until <see cref="Wake"/>.</summary>
    public bool IsDormant => _wake != null;

    public ScenePhysics Physics { get; internal init; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object one of the scene's top objects, where it stands in the world.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (!IsLoaded)
            throw new InvalidOperationException($"The scene '{Name}' has been unloaded.");

        root.Transform.MoveTo(null, this, keepWorldPose: root.Transform.Parent != null);
        return root;
    }

    /// <summary>The first such component on one of the top objects.</summary>
    public T? FindInRoots<T>()
        where T : class => Roots.Select(root => root.Get<T>()).FirstOrDefault(component => component is not null);

    /// <summary>Brings a dormant scene to life inside this call; any other scene stays as it is.</summary>
    public void Wake() => Interlocked.Exchange(ref _wake, null)?.Invoke();

    public override string ToString() => Name;

    internal void SleepUntilWoken(Action wake) => _wake = wake;

    /// <summary>Adds the trees so that each is in the scene before the first hook of any runs.</summary>
    internal void Fill(IReadOnlyList<SceneObject> roots)
    {
        RootList.AddRange(roots);
        foreach (var root in roots)
            root.RootScene = this;

        Activation.Refresh([.. roots]);
    }

    internal void Unload()
    {
        while (RootList.Count > 0)
        {
            var root = RootList[0];
            root.DestroyNow();
            RootList.Remove(root);
        }

        _wake = null;
        IsLoaded = false;
    }
}
