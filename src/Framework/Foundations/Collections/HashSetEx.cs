/*
 * Adds no behaviour of its own to the base HashSet<T>: the constructors only forward their
 * arguments, so equality, duplicates and null elements are handled as the base class and the given
 * comparer handle them.
 */
using System.Runtime.Serialization;

namespace VeltoTools;

/// <summary>A hash set that services hand out as a read-only set.</summary>
public class HashSetEx<T> : HashSet<T>, IReadOnlySet<T>
{
    public HashSetEx()
    {
    }

    public HashSetEx(IEnumerable<T> collection) : base(collection)
    {
    }

    public HashSetEx(IEqualityComparer<T>? comparer) : base(comparer)
    {
    }

    public HashSetEx(IEnumerable<T> collection, IEqualityComparer<T>? comparer) : base(collection, comparer)
    {
    }

    [Obsolete("Formatter-based serialization is obsolete.", DiagnosticId = "SYSLIB0051")]
    protected HashSetEx(SerializationInfo info, StreamingContext context) : base(info, context)
    {
    }
}
