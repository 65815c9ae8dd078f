/*
 * Collects the renderers that a camera sees in one layer, sorts them and draws them in that order.
 * Fill must come before Draw, and needs a context that has begun with a camera. Both clear the
 * list but keep its capacity for the next use.
 */
namespace Engine.Rendering;

/// <summary>What a camera draws in one layer: solids nearest first, see-through things by order and farthest first.</summary>
internal sealed class DrawQueue(DrawLayer layer)
{
    private readonly List<Entry> _entries = [];

    public bool IsEmpty => _entries.Count == 0;

    public void Fill(List<Renderer> renderers, DrawContext context)
    {
        _entries.Clear();
        var (camera, forward) = (context.Camera!, context.Forward);
        foreach (var renderer in renderers)
        {
            if (renderer.IsHosted || !camera.Sees(renderer.Owner.Layer) || !renderer.HasAny(layer, context, 1))
                continue;

            // The camera's own position is not subtracted: it would shift each depth by the same
            // amount and leave the order unchanged.
            var depth = Vector3.Dot(Vector3.Transform(renderer.LocalBounds.Center, renderer.Transform.LocalToWorld), forward);
            // Negation reverses the ascending sort: depths 5 and 9 become -5 and -9, so the
            // farther one comes first.
            _entries.Add(layer == DrawLayer.Solid
                ? new Entry(0, depth, _entries.Count, renderer)
                : new Entry(renderer.SortingOrder, -depth, _entries.Count, renderer));
        }

        _entries.Sort();
    }

    /// <summary>Draws the queue and empties it.</summary>
    public void Draw(DrawContext context)
    {
        foreach (var entry in _entries)
            entry.Renderer.Draw(layer, context, 1);

        _entries.Clear();
    }

    private readonly record struct Entry(int Order, float Depth, int Arrival, Renderer Renderer) : IComparable<Entry>
    {
        /// <summary>
        /// Arrival is unique within a fill, so equal depths keep their incoming order although
        /// List.Sort is unstable.
        /// </summary>
        public int CompareTo(Entry other) => (Order, Depth, Arrival).CompareTo((other.Order, other.Depth, other.Arrival));
    }
}
