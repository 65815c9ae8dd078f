using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Draws one sorted canvas. Its batches and its mesh are made anew only when what it shows has changed.</summary>
internal sealed class CanvasPainter(Canvas canvas) : IDisposable
{
    private readonly BatchPlan _plan = new();
    private List<DrawItem> _planned = [];
    private List<DrawItem> _seen = [];

    /// <summary>The draws of flat graphics in the last painting.</summary>
    public int BatchCount { get; private set; }

    public BatchPlan Update()
    {
        new ItemCollector(canvas, _seen).Collect();
        if (!CollectionsMarshal.AsSpan(_seen).SequenceEqual(CollectionsMarshal.AsSpan(_planned)))
        {
            (_planned, _seen) = (_seen, _planned);
            _plan.Rebuild(CollectionsMarshal.AsSpan(_planned));
        }

        return _plan;
    }

    public void Paint(DrawContext context)
    {
        var toWorld = canvas.Root.Transform.LocalToWorld;
        var hasOwnDepth = false;
        BatchCount = 0;
        foreach (var batch in Update().Batches)
        {
            var setup = batch.Setup;
            context.Scissor = setup.Clip is { } clip ? ToPixels(clip, toWorld, context) : null;
            context.Stencil = setup.Stencil;
            if (batch.Items[0] is { Source: Renderer renderer, Tint.A: var opacity })
            {
                // The sorting order decides between canvases, however deep the meshes of a lower one reach.
                if (!hasOwnDepth)
                    context.ClearDepth();

                hasOwnDepth = true;
                context.Draw(renderer, opacity);
            }
            else
            {
                context.Draw(_plan.Mesh, batch.Range, toWorld, setup.Material, setup.Texture, setup.Glyphs);
                BatchCount++;
            }
        }

        (context.Scissor, context.Stencil) = (null, StencilState.Off);
    }

    public void Dispose() => _plan.Mesh.DestroyNow();

    private static Rect ToPixels(Rect clip, in Matrix4x4 toWorld, DrawContext context) => Rect.Between(
        context.WorldToPixel(Vector3.Transform(new Vector3(clip.Min, 0), toWorld)),
        context.WorldToPixel(Vector3.Transform(new Vector3(clip.Max, 0), toWorld)));
}
