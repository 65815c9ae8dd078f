using System.Reflection;

namespace Tolvo.Inspector;

/// <summary>A list of strings, found under the name that its subclass's <see cref="FilePathAttribute"/> gives.</summary>
public abstract class SerializedListAsset : DataAsset
{
    private const string Folder = "Resources";
    private const string FileEnding = ".asset";

    public IReadOnlyList<string> List { get; init; } = [];

    /// <summary>The asset's name: the part of its file path below "Resources", without the ending.</summary>
    public static string? GetResourcePath<T>() where T : SerializedListAsset => ResourcePath<T>.Value;

    /// <summary>The asset; a missing one is logged.</summary>
    public static T? GetInstance<T>() where T : SerializedListAsset
    {
        var instance = GetResourcePath<T>() is { } path ? Assets.Find<T>(path) : null;
        if (instance is null)
            Log.Error($"List {typeof(T).Name} not found! Place it in Resources folder for runtime usage!");

        return instance;
    }

    public static IReadOnlyCollection<string>? FetchList<T>() where T : SerializedListAsset => GetInstance<T>()?.List;

    /// <summary>The number of strings, or -1 when the asset is missing.</summary>
    public static int Count<T>() where T : SerializedListAsset => FetchList<T>()?.Count ?? -1;

    private static class ResourcePath<T>
    {
        public static readonly string? Value = Derive(typeof(T).GetCustomAttribute<FilePathAttribute>()?.Path ?? "");

        private static string? Derive(string filePath)
        {
            var folder = filePath.IndexOf(Folder, StringComparison.Ordinal);
            var start = folder + Folder.Length + 1;
            var end = filePath.Length - FileEnding.Length;
            return folder >= 0 && start < end ? filePath[start..end] : null;
        }
    }
}
