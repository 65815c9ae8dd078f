/*
 * Finds by reflection the members that cloning copies, and wraps each in delegates that read and
 * write it on a given instance. Of climbs the base types until EngineObject, puts base members
 * first and caches the list by type.
 */
using System.Reflection;

namespace Engine;

/// <summary>A value of a type that cloning carries over; see <see cref="AuthoredAttribute"/>.</summary>
internal sealed record AuthoredMember(Func<object, object?> Read, Action<object, object?> Write)
{
    /// <summary>
    /// DeclaredOnly keeps each level to its own members; the climb through the base types is what
    /// reaches a base type's private ones.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredMember[]> ByType = [];

    public static AuthoredMember[] Of(Type? type)
    {
        if (type == null || type == typeof(EngineObject))
            return [];

        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. Of(type.BaseType), .. DeclaredBy(type)];

        return members;
    }

    private static IEnumerable<AuthoredMember> DeclaredBy(Type type)
    {
        foreach (var field in type.GetFields(Declared).Where(field => IsAuthored(field, field.IsPublic)))
            yield return new(field.GetValue, field.SetValue);

        foreach (var property in type.GetProperties(Declared))
        {
            // An auto-property is copied through its backing field, so its setter does not run and
            // may be missing. One without such a field, like Component.IsEnabled, goes through its
            // accessors.
            var storage = type.GetField($"<{property.Name}>k__BackingField", Declared);
            if (IsAuthored(property, storage != null && property.SetMethod is { IsPublic: true }))
                yield return storage != null
                    ? new(storage.GetValue, storage.SetValue)
                    : new(property.GetValue, property.SetValue);
        }
    }

    private static bool IsAuthored(MemberInfo member, bool byDefault) =>
        byDefault
            ? !member.IsDefined(typeof(TransientAttribute))
            : member.IsDefined(typeof(AuthoredAttribute), inherit: false);
}
