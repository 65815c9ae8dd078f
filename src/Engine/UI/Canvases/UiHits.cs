namespace Engine.UI;

/// <summary>Finds the graphics under a point of the screen, in the reverse of the order in which they are drawn.</summary>
public static class UiHits
{
    /// <summary>The topmost graphic at the point, or none.</summary>
    public static UiHit? Top(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>Fills the list with every graphic at the point, the topmost first.</summary>
    public static void At(Vector2 screenPoint, List<UiHit> hits)
    {
        hits.Clear();
        Search(screenPoint, hits);
    }

    /// <summary>Without a list to fill, stops at the first hit and returns it.</summary>
    private static UiHit? Search(Vector2 point, List<UiHit>? hits)
    {
        var stack = Runtime.Current.Get<CanvasStack>().BackToFront();
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            var canvas = stack[i].Canvas;
            if (Search(canvas.Transform, canvas, point, hits) is { } hit)
                return hit;
        }

        return null;
    }

    private static UiHit? Search(Transform node, Canvas canvas, Vector2 point, List<UiHit>? hits)
    {
        if (!node.Owner.IsLive || !IsOpen(node.Owner, canvas, point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], canvas, point, hits) is { } above)
                return above;
        }

        if (Layout.Running<Graphic>(node) is not { } graphic || !graphic.IsHitAt(point))
            return null;

        if (!CanvasGroup.Govern(node).BlocksPointer)
            return null;

        var hit = new UiHit(graphic, canvas.Root.Camera.IfAlive());
        hits?.Add(hit);
        return hits == null ? hit : null;
    }

    private static bool IsOpen(SceneObject node, Canvas sorted, Vector2 point)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var isClosed = node.Components[i] switch
            {
                Canvas canvas => !canvas.IsRunning || !canvas.TakesPointer || (canvas != sorted && canvas.HasOwnOrder),
                IHitFilter filter and Component { IsRunning: true } => !filter.AllowsHit(point),
                _ => false,
            };
            if (isClosed)
                return false;
        }

        return true;
    }
}
