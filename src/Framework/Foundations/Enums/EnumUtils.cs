/*
 * Reads an enum by reflection on first request and answers later ones from a static cache. Each
 * public method goes through GetRecord, which calls CreateRecord for a type not yet seen. The
 * record holds names, values and numbers in parallel arrays, so one index means the same member in
 * all three.
 */
using System.Reflection;

namespace VeltoTools;

/// <summary>The members of 32-bit enums, cached, without those that are obsolete or marked to be ignored.</summary>
public static class EnumUtils
{
    private static readonly Dictionary<Type, Record> Records = [];

    public static int Count(Type type) => GetRecord(type).Count;

    public static int Count<T>() where T : struct, Enum => Count(typeof(T));

    public static IReadOnlyList<string> GetNames(Type type) => GetRecord(type).Names;

    public static IReadOnlyList<string> GetNames<T>() where T : struct, Enum => GetNames(typeof(T));

    /// <summary>
    /// This is the cached array itself, not a copy: a caller that writes to it changes later
    /// answers.
    /// </summary>
    public static Array GetValues(Type type) => GetRecord(type).Values;

    public static IReadOnlyList<T> GetValues<T>() where T : struct, Enum => (T[])GetValues(typeof(T));

    public static IReadOnlyList<int> GetIntValues(Type type) => GetRecord(type).Numbers;

    public static IReadOnlyList<int> GetIntValues<T>() where T : struct, Enum => GetIntValues(typeof(T));

    /// <summary>The name of the first listed member with a value, or null.</summary>
    public static string? GetNameOf(Type type, int value)
    {
        var record = GetRecord(type);
        // With members A = 0, an obsolete B = 1 and C = 2, the numbers are 0 and 2: value 2 is
        // found at index 1 and gives C, while 1 gives null.
        var index = Array.IndexOf(record.Numbers, value);
        return index < 0 ? null : record.Names[index];
    }

    /// <summary>The name of the first listed member with a value; there must be one.</summary>
    public static string GetNameOf<T>(T value) where T : struct, Enum =>
        GetNameOf(typeof(T), (int)(object)value)
        ?? throw new ArgumentException($"Enum '{typeof(T)}' has no element with value '{value}'.");

    private static Record GetRecord(Type type)
    {
        if (!Records.TryGetValue(type, out var record))
            Records[type] = record = CreateRecord(type);

        return record;
    }

    private static Record CreateRecord(Type type)
    {
        var members = Enum.GetNames(type).Select(name => type.GetField(name)!).Where(IsListed).ToArray();
        // Unboxing needs an exact int, so an enum based on another type, such as byte, throws
        // here.
        var numbers = Array.ConvertAll(members, member => (int)member.GetRawConstantValue()!);
        // Created with the enum's own element type, which the cast to T[] in GetValues relies on.
        var values = Array.CreateInstance(type, members.Length);
        for (var i = 0; i < members.Length; i++)
            values.SetValue(members[i].GetValue(null), i);

        return new Record(Array.ConvertAll(members, member => member.Name), values, numbers);
    }

    private static bool IsListed(FieldInfo member) =>
        !member.IsDefined(typeof(ObsoleteAttribute)) && !member.IsDefined(typeof(IgnoreEnumItemAttribute));

    private readonly record struct Record(string[] Names, Array Values, int[] Numbers)
    {
        public int Count => Names.Length;
    }
}
