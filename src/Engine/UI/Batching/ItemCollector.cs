/*
 * Turns the tree below one canvas into a flat list of draw items by walking it depth first, a node
 * before its children, so that children cover their parents. Visit gathers a node's components,
 * then adds its renderer, its graphic and its subtree. Opacity, clip and mask depth travel down in
 * a Scope passed by value, so a node's changes reach its descendants but not its siblings.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Walks the tree of one sorted canvas and lists what can be seen of it, in the order of drawing.</summary>
internal readonly struct ItemCollector(Canvas canvas, List<DrawItem> items)
{
    /// <summary>Renderers' bounds are rounded outwards to this, so that turning one seldom disturbs the batches.</summary>
    private const float BoundsStep = 16;

    private readonly Transform _root = canvas.Root.Transform;
    private readonly Matrix4x4 _worldToRoot = canvas.Root.Transform.WorldToLocal;

    public void Collect()
    {
        items.Clear();
        // Starts from the groups above the canvas only, because Visit multiplies in a group on the
        // canvas object itself.
        Visit(canvas.Transform, new(CanvasGroup.Govern(canvas.Transform.Parent).Alpha, null, 0));
    }

    private void Visit(Transform node, Scope scope)
    {
        Graphic? graphic = null;
        StencilMask? mask = null;
        Renderer? renderer = null;
        var innerClip = scope.Clip;
        var components = node.Owner.Components;
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Tested before the case for stopped components, so that a stopped nested canvas
                // hides its whole subtree instead of merely being skipped. One with its own order
                // is collected separately.
                case Canvas nested when nested != canvas && (!nested.IsRunning || nested.HasOwnOrder):
                    return;
                case { IsRunning: false }:
                    break;
                case Graphic found:
                    graphic ??= found;
                    break;
                case Renderer found:
                    renderer ??= found;
                    break;
                case StencilMask found:
                    mask = found;
                    break;
                case CanvasGroup group:
                    // A group of 0.5 under an inherited 0.8 gives 0.4, or 0.5 if it ignores its
                    // parents.
                    scope = scope with { Alpha = group.Alpha * (group.IgnoresParents ? 1 : scope.Alpha) };
                    break;
                case RectClip clip:
                    var area = UiRect.Enclose(clip.UiRect.Rect, node.LocalToWorld * _worldToRoot);
                    // Goes into innerClip rather than the scope, so the clip cuts the children but
                    // not the graphic on its own object.
                    innerClip = innerClip?.Intersect(area) ?? area;
                    break;
            }
        }

        if (renderer != null)
            Add(renderer, scope);

        if (graphic != null && mask != null)
        {
            VisitMasked(graphic, mask, scope, innerClip);
            return;
        }

        if (graphic != null)
            Add(graphic, scope, StencilState.Inside(scope.MaskDepth));

        VisitChildren(node, scope with { Clip = innerClip });
    }

    private void VisitMasked(Graphic shape, StencilMask mask, Scope scope, Rect? innerClip)
    {
        // A shape that is not drawn raises no stencil, so its children are left out and nothing is
        // popped. Otherwise push and pop use the same depth and enclose the children, which are
        // tested one level deeper.
        if (!Add(shape, scope, StencilState.Push(scope.MaskDepth, mask.ShowsGraphic)))
            return;

        VisitChildren(shape.Transform, scope with { Clip = innerClip, MaskDepth = scope.MaskDepth + 1 });
        Add(shape, scope, StencilState.Pop(scope.MaskDepth));
    }

    private void VisitChildren(Transform node, Scope scope)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.IsLive)
                Visit(children[i], scope);
        }
    }

    private bool Add(Graphic graphic, Scope scope, StencilState stencil)
    {
        var tint = graphic.Tint.WithAlpha(graphic.Tint.A * scope.Alpha);
        if (tint.A <= 0)
            return false;

        var placed = graphic.Placed;
        // Has to run before Bounds, HasColor and Version are read, as it brings them up to date.
        placed.Update(graphic, _root, _worldToRoot);
        if (placed.Bounds is not { Width: > 0, Height: > 0 } || !placed.HasColor || scope.Clip?.Overlaps(placed.Bounds) == false)
            return false;

        // Only the standard shader can be told to ignore the texture that happens to be bound.
        var material = graphic.DrawnMaterial;
        var texture = graphic.Texture is { IsAlive: true } own ? own : material.MainTexture;
        texture ??= material == Graphic.StandardMaterial ? null : Texture.White;

        // A clip that would cut nothing is dropped, which lets the item join batches with other
        // clips: bounds from 10 to 50 inside a clip from 0 to 100 need none.
        var clip = scope.Clip is { } area && !DrawSetup.Encloses(area, placed.Bounds) ? scope.Clip : null;
        var setup = new DrawSetup(material, texture, graphic.GlyphTexture, clip, stencil);
        // Bounds are cut to the clip so that hidden parts do not count as overlapping other items.
        items.Add(new(graphic, setup, clip?.Intersect(placed.Bounds) ?? placed.Bounds, tint, placed.Version));
        return true;
    }

    private void Add(Renderer renderer, Scope scope)
    {
        var box = renderer.LocalBounds.Transformed(renderer.Transform.LocalToWorld * _worldToRoot);
        // A box from 3 to 17 becomes 0 to 32, and an edge at -3 moves out to -16.
        var bounds = Rect.Between(
            Vector2.Round(box.Min.XY / BoundsStep, MidpointRounding.ToNegativeInfinity) * BoundsStep,
            Vector2.Round(box.Max.XY / BoundsStep, MidpointRounding.ToPositiveInfinity) * BoundsStep);
        if (scope.Alpha <= 0 || scope.Clip?.Overlaps(bounds) == false)
            return;

        // Without a material no batch suits the item, so each renderer gets a batch of its own.
        // The version can stay 0 because no vertices of it are copied into the canvas's mesh.
        var setup = new DrawSetup(null, null, null, scope.Clip, StencilState.Inside(scope.MaskDepth));
        items.Add(new(renderer, setup, bounds, Color.White.WithAlpha(scope.Alpha), 0));
    }

    /// <summary>What an object inherits from those above it.</summary>
    private readonly record struct Scope(float Alpha, Rect? Clip, int MaskDepth);
}
