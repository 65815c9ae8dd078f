/*
 * Builds its message from a text, or a default one, and the key or keys concerned.
 */
using System.Collections;

namespace VeltoTools.Addressable;

/// <summary>Content is not on the device, and may not be downloaded.</summary>
public sealed class AssetNotAvailableException(string? message, object? key) : Exception(GetMessage(message, key))
{
    public AssetNotAvailableException(string? message)
        : this(message, null)
    {
    }

    /// <summary>
    /// A string argument picks the message constructor instead, so a string key needs the
    /// two-argument form.
    /// </summary>
    public AssetNotAvailableException(object? key)
        : this(null, key)
    {
    }

    /// <summary>
    /// Keys "a" and "b" without a message give "Asset not available.", then "Keys: a, b" on a new
    /// line.
    /// </summary>
    private static string GetMessage(string? message, object? key) => (message ?? "Asset not available.")
        + (key is IEnumerable keys and not string ? $"\nKeys: {string.Join(", ", keys.Cast<object?>())}" : $"\nKey: {key}");
}
