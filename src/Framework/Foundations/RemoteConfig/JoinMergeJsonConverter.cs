/*
 * Merges a JSON token into the value that a member already holds, choosing by the token's kind.
 * Objects are populated in place, arrays go through MergeElements, and scalars, nulls or a missing
 * local value are deserialized afresh. MergeElements calls Merge again for each item, so nested
 * lists are joined too.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools;

/// <summary>Updates objects in place and lists element by element; anything else is replaced.</summary>
public sealed class JoinMergeJsonConverter : MergeJsonConverter
{
    protected override object? Merge(object? local, JToken remote, Type type, JsonSerializer serializer)
    {
        if (local is null || remote is not (JObject or JArray))
            return remote.ToObject(type, serializer);

        if (remote is JArray items)
        {
            MergeElements(local, items, serializer);
            return local;
        }

        using var reader = remote.CreateReader();
        serializer.Populate(reader, local);
        return local;
    }

    private void MergeElements(object local, JArray remote, JsonSerializer serializer)
    {
        var type = local.GetType();
        // An array names its element type and a List<T> has one type argument; a dictionary has
        // two and is refused.
        var elementType = type.GetElementType() ?? (type.GenericTypeArguments is [var single] ? single : null);
        if (elementType is null || local is not IList list)
            throw new NotSupportedException($"Type {type} is not supported.");

        // Items are paired by index, so remote [5] against local [1, 2] throws before any item is
        // changed.
        if (list.Count != remote.Count)
        {
            throw new IndexOutOfRangeException(
                $"Number of items in remote array '{remote.Path}' is not equal to capacity of local array.");
        }

        // The result is stored back because a scalar or a formerly null item comes out as a new
        // value.
        for (var i = 0; i < list.Count; i++)
            list[i] = Merge(list[i], remote[i], elementType, serializer);
    }
}
