using System.Reflection;
using Doreruvavi.Scenes;
using Engine.Rendering;
using Newtonsoft.Json.Serialization;

namespace Playthrough;

/// <summary>What can be reached from the program's statics, and so will never be collected: destroyed things count too.</summary>
/// <param name="Objects">Scene objects and components.</param>
/// <param name="Subscriptions">Every callback that is held anywhere, by an event or otherwise.</param>
internal readonly record struct Census(int Objects, int Textures, int Tweens, int Subscriptions)
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        var reached = Reach();
        return new(
            reached.Count(thing => thing is SceneObject or Component),
            reached.Count(thing => thing is Texture),
            reached.Count(thing => thing is Tween),
            reached.Count(thing => thing is Delegate { HasSingleTarget: true }));
    }

    private static HashSet<object> Reach()
    {
        // Reading statics runs the initialisers that have not run yet, and those may subscribe to what was read before.
        _ = Statics().Count();
        var reached = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(Statics());
        while (waiting.TryPop(out var thing))
        {
            if (thing is null or string or MemberInfo or Assembly or Pointer || thing.GetType().IsPrimitive
                || !reached.Add(thing))
                continue;

            foreach (var held in HeldBy(thing))
                waiting.Push(held);
        }

        return reached;
    }

    private static IEnumerable<object?> HeldBy(object thing) => thing switch
    {
        // A clip keeps its samples in a closure, and which pieces of music are loaded depends on the moment.
        SoundClip => [],

        // The serializer compiles accessors for each type when it first meets it.
        IContractResolver => [],
        Delegate { HasSingleTarget: true } callback => [callback.Target],
        Delegate callbacks => callbacks.GetInvocationList(),
        Array array => CanRefer(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => Lineage(thing.GetType()).SelectMany(type => Values(type, thing)),
    };

    // The compiler's own classes only cache lambdas, at their first use.
    private static IEnumerable<object?> Statics() => WithOwnReferences(typeof(GameEntry).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(Lineage)
        .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .Distinct()
        .SelectMany(type => Values(type, null));

    private static IEnumerable<Assembly> WithOwnReferences(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product == nameof(Doreruvavi)
            ? assembly.GetReferencedAssemblies().Select(Assembly.Load).SelectMany(WithOwnReferences).Prepend(assembly)
            : [];

    private static IEnumerable<object?> Values(Type type, object? owner) => type
        .GetFields(Own | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
        .Where(field => CanRefer(field.FieldType))
        .Select(field => field.GetValue(owner));

    private static bool CanRefer(Type type) => !type.IsPointer && !type.IsFunctionPointer && !type.IsPrimitive && !type.IsEnum
        && (!type.IsValueType || type.GetFields(Own | BindingFlags.Instance).Any(field => CanRefer(field.FieldType)));

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? [type, .. Lineage(parent)] : [];
}
