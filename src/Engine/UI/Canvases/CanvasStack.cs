using Engine.Rendering;

namespace Engine.UI;

/// <summary>Knows the running canvases and the order in which they cover each other, and draws them.</summary>
internal sealed class CanvasStack : EngineSystem
{
    private readonly List<Canvas> _running = [];
    private readonly List<(Canvas Canvas, Rank Rank)> _ranked = [];

    public CanvasStack()
    {
        Runtime.Current.Get<LayoutQueue>();
        Drawing.DrawingInterface += Draw;
    }

    public void Add(Canvas canvas) => _running.Add(canvas);

    public void Remove(Canvas canvas) => _running.Remove(canvas);

    public void FitToScreen()
    {
        for (var i = 0; i < _running.Count; i++)
            _running[i].FitToScreen();
    }

    /// <summary>The visible canvases that sort themselves, the lowest first. Valid until the next call.</summary>
    public List<(Canvas Canvas, Rank Rank)> BackToFront()
    {
        _ranked.Clear();
        foreach (var canvas in _running)
        {
            if (!canvas.SortsItself || !canvas.IsShown || canvas.Root.Camera.IfAlive()?.Sees(canvas.Root.Owner.Layer) == false)
                continue;

            // Inserting keeps canvases of equal rank in the order in which they appeared.
            var (rank, index) = (Rank.Of(canvas), _ranked.Count);
            while (index > 0 && _ranked[index - 1].Rank.Covers(rank))
                index--;

            _ranked.Insert(index, (canvas, rank));
        }

        return _ranked;
    }

    protected internal override void Shutdown() => Drawing.DrawingInterface -= Draw;

    private void Draw(DrawContext context)
    {
        // A camera may be asked for a picture in the middle of a frame, before that frame's layout.
        Layout.Settle();
        foreach (var (canvas, _) in BackToFront())
        {
            if (canvas.Root.Camera.IfAlive() == context.Camera)
                canvas.Painter.Paint(context);
        }
    }

    internal readonly record struct Rank(int CameraOrder, int SortingOrder, float Nearness)
    {
        public static Rank Of(Canvas canvas) => canvas.Root is { Camera: { IsAlive: true } camera } root
            ? new(camera.Order, canvas.SortingOrder, -root.PlaneDistance)
            : new(int.MaxValue, canvas.SortingOrder, 0);

        public bool Covers(Rank other) =>
            (CameraOrder, SortingOrder, Nearness).CompareTo((other.CameraOrder, other.SortingOrder, other.Nearness)) > 0;
    }
}
