using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws the graphics and renderers below it in the order of the tree. A root canvas covers the screen; a nested one is an
/// ordinary rectangle that can hide its content, or lift it out of that order.
/// </summary>
public sealed class Canvas : UiComponent, IRendererHost
{
    private CanvasPainter? _painter;

    /// <summary>The camera that a root canvas stands in front of. Without one it is drawn last, in screen pixels.</summary>
    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>How far in front of its camera a root canvas stands. Of equal sorting orders, the nearer is on top.</summary>
    public float PlaneDistance { get; set => Change(ref field, value); } = 100;

    /// <summary>A higher order is drawn on top. On a nested canvas it counts only with <see cref="HasOwnOrder"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Has a nested canvas sorted by its own order, free of the clips and masks around it.</summary>
    public bool HasOwnOrder { get; set; }

    /// <summary>Whether the graphics below can be hit by a pointer.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root => Outer?.Root ?? this;

    public bool IsRoot => Outer == null;

    /// <summary>How many screen pixels one unit of the root canvas covers.</summary>
    public float ScaleFactor => Root.Get<ScreenScaler>() is { IsEnabled: true } scaler ? scaler.FactorFor(ScreenSize) : 1;

    /// <summary>The number of draws that the flat graphics sorted with this canvas last took.</summary>
    public int BatchCount => _painter?.BatchCount ?? 0;

    /// <summary>The order that the content is drawn at: this canvas's own, or that of the one it is sorted with.</summary>
    public int EffectiveOrder => SortsItself ? SortingOrder : Outer!.EffectiveOrder;

    internal bool SortsItself => HasOwnOrder || IsRoot;

    internal bool IsShown => IsRunning && Outer is not { IsShown: false };

    internal CanvasPainter Painter => _painter ??= new(this);

    internal Canvas? Outer => AtOrAbove(Transform.Parent);

    private static Vector2 ScreenSize => Vector2.Max(Vector2.One, Runtime.Current.Platform.ScreenSize);

    internal static Canvas? AtOrAbove(Transform? transform) =>
        transform == null ? null : transform.Get<Canvas>() ?? AtOrAbove(transform.Parent);

    internal void FitToScreen()
    {
        if (!HasOwner || !Owner.IsLive || !IsRoot)
            return;

        var size = ScreenSize / ScaleFactor;
        (UiRect.MinAnchor, UiRect.MaxAnchor, UiRect.Pivot, UiRect.ExtraSize) = (default, default, new(0.5f), size);

        if (Camera.IfAlive() is { } camera)
        {
            var eye = camera.Transform;
            Stand(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, 2 * camera.HalfViewAt(PlaneDistance).Y / size.Y);
        }
        else
        {
            Stand(new(ScreenSize / 2, 0), Quaternion.Identity, ScaleFactor);
        }
    }

    // The creation hooks below already see the size of the screen.
    protected override void OnCreated() => FitToScreen();

    protected override void OnEnabled()
    {
        Runtime.Current.Get<CanvasStack>().Add(this);
        FitToScreen();
    }

    protected override void OnDisabled() => Runtime.Current.Get<CanvasStack>().Remove(this);

    protected override void OnDestroyed() => _painter?.Dispose();

    private void Stand(Vector3 position, Quaternion rotation, float scale) =>
        (Transform.Position, Transform.Rotation, Transform.LocalScale) = (position, rotation, new(scale));

    private void Change<T>(ref T stored, T value)
    {
        if (Store(ref stored, value))
            FitToScreen();
    }
}
