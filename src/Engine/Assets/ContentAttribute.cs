namespace Engine;

/// <summary>
/// An asset type that can be read from the content folder. It must also carry <see cref="ContentAttribute{T}"/>.
/// </summary>
public interface IContent<out TSelf>
    where TSelf : class, IContent<TSelf>
{
    /// <summary>Reads the asset, usually from <see cref="Assets.Locate"/>; none when there is no such file.</summary>
    static abstract TSelf? Load(string name);
}

/// <summary>Lets <see cref="Assets.Find{T}"/> read the marked type from the content folder.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentAttribute<T> : Attribute, IContentSource
    where T : class, IContent<T>
{
    object? IContentSource.Load(string name) => T.Load(name);
}

internal interface IContentSource
{
    object? Load(string name);
}
