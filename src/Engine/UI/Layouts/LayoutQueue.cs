namespace Engine.UI;

/// <summary>Fits the canvases to the screen, then works out the layouts that have changed.</summary>
internal sealed class LayoutQueue() : EngineSystem(FramePhase.Layout)
{
    /// <summary>Layouts that keep disturbing each other go on in the next frame instead of hanging this one.</summary>
    private const int MostRounds = 16;

    private readonly List<UiRect> _pending = [];
    private UiRect? _rebuilding;

    public void Add(UiRect root)
    {
        // A layout resizes its own members, which must not queue it again.
        if (root != _rebuilding && !_pending.Contains(root))
            _pending.Add(root);
    }

    public void Rebuild(UiRect root, bool isThorough)
    {
        var outer = _rebuilding;
        _rebuilding = root;
        try
        {
            Arrange(root, Axis.Horizontal, isThorough);
            Arrange(root, Axis.Vertical, isThorough);
        }
        finally
        {
            _rebuilding = outer;
        }
    }

    protected internal override void RunPhase()
    {
        Runtime.Current.Find<CanvasStack>()?.FitToScreen();
        for (var round = 0; round < MostRounds; round++)
        {
            for (var left = _pending.Count; left > 0 && _pending.Count > 0; left--)
            {
                var root = _pending[0];
                _pending.RemoveAt(0);
                Rebuild(root, isThorough: false);
            }
        }
    }

    private static void Arrange(UiRect rect, Axis axis, bool isThorough)
    {
        if (!rect.IsRunning)
            return;

        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutFitter fitter and Component { IsRunning: true })
                fitter.Fit(axis);
        }

        var group = Layout.Running<LayoutGroup>(rect);
        group?.Arrange(axis);
        for (var i = 0; (group != null || isThorough) && i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect child)
                Arrange(child, axis, isThorough);
        }
    }
}
