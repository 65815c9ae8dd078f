using Kelvor.DevConsole.Templates;

namespace Kelvor.DevConsole;

/// <summary>The console's templates and log icons.</summary>
public sealed class InternalResources : DataAsset
{
    public const string ResourcesRoot = "Kelvor.DevConsole/";

    public static InternalResources Instance => Load<InternalResources>(nameof(InternalResources))!;

    public required Template<ConsoleView> ConsoleView { get; init; }

    public required Template<ToolbarToggleButton> DashboardToolbarToggle { get; init; }

    public required Sprite InfoIcon { get; init; }

    public required Sprite WarningIcon { get; init; }

    public required Sprite ErrorIcon { get; init; }

    public Color InfoIconColor { get; init; }

    public Color WarningIconColor { get; init; }

    public Color ErrorIconColor { get; init; }

    /// <summary>The asset at a path below <see cref="ResourcesRoot"/>, or none.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        Runtime.Current.Get<TemplateCatalog>();
        return Assets.Find<T>(ResourcesRoot + path);
    }

    /// <summary>Builds a template. It stays detached until a container adds it, and is named after its type by default.</summary>
    public static T CreateFromResource<T>(string path, string? name = null)
        where T : Component
    {
        var template = Load<Template<T>>(path) ?? throw new FileNotFoundException($"The console has no template '{path}'.");
        var instance = template.Build();
        instance.Name = string.IsNullOrEmpty(name) ? typeof(T).Name : name;
        return instance;
    }
}
