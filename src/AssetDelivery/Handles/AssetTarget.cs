using System.Collections;
using System.Globalization;

namespace VeltoTools.Addressable;

/// <summary>
/// A key, a key set or a reference as one value. It copies a set when it is made, and equals any target with the same keys.
/// </summary>
/// <remarks>A missing argument is reported only by <see cref="RequireKeys"/>, since the service's guards come first.</remarks>
internal sealed class AssetTarget : IEquatable<AssetTarget>
{
    private readonly Form _form;
    private readonly string[]? _keys;

    private AssetTarget(Form form, object? argument)
    {
        _form = form;
        Argument = argument is IEnumerable keys and not string ? keys.Cast<object>().ToArray() : argument;
        _keys = Argument switch
        {
            null or "" => null,
            object[] several => [.. several.Select(KeyOf)],
            var single => [KeyOf(single)],
        };
    }

    private enum Form
    {
        Key,
        Text,
        Set,
        Reference,
    }

    /// <summary>What the caller gave, or the copy of it.</summary>
    public object? Argument { get; }

    /// <summary>The key that a load uses.</summary>
    public string FirstKey => _keys?.FirstOrDefault() ?? "";

    public bool IsLoadedReference => _form == Form.Reference && Argument is AssetLink { Loaded: not null };

    public static AssetTarget Of(object? key) => key as AssetTarget ?? new(Form.Key, key);

    public static AssetTarget Of(string? key) => new(Form.Text, key);

    public static AssetTarget Of(IEnumerable<object>? keys) => new(Form.Set, keys);

    public static AssetTarget Of(AssetLink? reference) => new(Form.Reference, reference);

    public IReadOnlyList<string> RequireKeys() => _keys ?? throw new ArgumentNullException(_form switch
    {
        Form.Set => "keys",
        Form.Reference => "reference",
        _ => "key",
    });

    /// <summary>Asks the factory in the form that the caller used.</summary>
    public IOperation CreateDownload(IOperationsFactory factory, string? tag, IOperationProgress? progress) => _form switch
    {
        Form.Text => factory.CreateDownloadOperation((string)Argument!, tag, progress),
        Form.Set => factory.CreateDownloadOperation((IEnumerable<object>)Argument!, tag, progress),
        Form.Reference => factory.CreateDownloadOperation((AssetLink)Argument!, tag, progress),
        _ => factory.CreateDownloadOperation(Argument!, tag, progress),
    };

    public bool Equals(AssetTarget? other) => _keys != null && other?._keys != null && _keys.SequenceEqual(other._keys);

    public override bool Equals(object? obj) => Equals(obj as AssetTarget);

    public override int GetHashCode() => HashCode.Combine(FirstKey, _keys?.Length);

    private static string KeyOf(object? key) =>
        key is AssetLink link ? link.Guid : Convert.ToString(key, CultureInfo.InvariantCulture) ?? "";
}
