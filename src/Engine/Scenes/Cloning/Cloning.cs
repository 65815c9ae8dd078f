/*
 * Copies a scene object with everything below it in two passes that share one table from originals
 * to twins. CopyShape first builds the whole tree of blank objects and components and fills the
 * table. CopyValues then writes the authored members, passing each value through Translate, which
 * swaps references to originals for their twins. A Copier serves one clone, and the finished tree
 * is placed under its parent last.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies subtrees: authored values are kept, references into the subtree lead into the copy, all else starts fresh.
/// </summary>
public static class Cloning
{
    /// <summary>A copy under the parent, or in the active scene, with the original's local pose.</summary>
    public static SceneObject Clone(this SceneObject original, Transform? parent = null) =>
        original.CloneDetached().PlaceUnder(parent);

    /// <summary>Clones the component's object and returns the component's twin.</summary>
    public static T Clone<T>(this T original, Transform? parent = null)
        where T : Component
    {
        // The copier is kept in hand because its table is what leads from the original component
        // to its twin.
        var copier = new Copier();
        copier.CopyTree(original.Owner).PlaceUnder(parent);
        return (T)copier.Translate(original)!;
    }

    /// <summary>A copy that lies in no scene yet.</summary>
    public static SceneObject CloneDetached(this SceneObject original) => new Copier().CopyTree(original);

    private sealed class Copier
    {
        /// <summary>
        /// Keys are compared by reference, so two distinct objects that count as equal still get a
        /// twin each.
        /// </summary>
        private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

        public SceneObject CopyTree(SceneObject original)
        {
            // The shape must be complete before any value is copied, since a component may refer
            // to one that comes later in the tree.
            var copy = CopyShape(original);
            foreach (var component in original.FindAllBelow<Component>(includeInactive: true))
                CopyValues(component, _twins[component]);

            return copy;
        }

        /// <summary>
        /// The table is asked before the type is looked at, so a reference into the subtree gives
        /// the twin, while one to an unmarked object outside it is shared. Arrays and lists are
        /// copied anew at each reference and do not enter the table, so two fields that hold one
        /// list end up with two.
        /// </summary>
        public object? Translate(object? value) => value switch
        {
            null or string or ValueType => value,
            _ when _twins.TryGetValue(value, out var twin) => twin,
            Array array => TranslateItems((Array)array.Clone()),
            IList list when IsList(list.GetType()) => TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
            IList literal when IsLiteral(literal.GetType()) => TranslateItems(ToArray(literal)),
            _ when value.GetType().IsDefined(typeof(AuthoredAttribute), inherit: true) => CopyValues(value, Blank(value)),
            _ => value,
        };

        private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

        /// <summary>Whether this is the hidden type that the compiler makes for <c>[a, b]</c> as a read-only list.</summary>
        private static bool IsLiteral(Type type) =>
            type.IsGenericType && type.IsDefined(typeof(CompilerGeneratedAttribute), false);

        /// <summary>
        /// The hidden list type is read-only and cannot take translated items, so an array of the
        /// same element type stands in for it.
        /// </summary>
        private static Array ToArray(IList items)
        {
            var array = Array.CreateInstance(items.GetType().GenericTypeArguments[0], items.Count);
            items.CopyTo(array, 0);
            return array;
        }

        private SceneObject CopyShape(SceneObject original)
        {
            var copy = new SceneObject(original.Name, Blank(original.Transform));
            (copy.IsActive, copy.Layer, copy.Tag) = (original.IsActive, original.Layer, original.Tag);
            _twins[original] = copy;
            // The first component is the transform, which the constructor has already been given.
            foreach (var component in original.Components.Skip(1))
                copy.Add(Blank(component));

            foreach (var child in original.Transform.Children)
                copy.Add(CopyShape(child.Owner));

            return copy;
        }

        /// <summary>
        /// The twin is recorded before its members are copied, so marked objects that refer to each
        /// other in a circle do not recurse for ever. The type needs a parameterless constructor,
        /// which may be private.
        /// </summary>
        private T Blank<T>(T original)
            where T : class => (T)(_twins[original] = Activator.CreateInstance(original.GetType(), nonPublic: true)!);

        private object CopyValues(object original, object copy)
        {
            foreach (var member in AuthoredMember.Of(original.GetType()))
                member.Write(copy, Translate(member.Read(original)));

            return copy;
        }

        private IList TranslateItems(IList items)
        {
            for (var i = 0; i < items.Count; i++)
                items[i] = Translate(items[i]);

            return items;
        }
    }
}
