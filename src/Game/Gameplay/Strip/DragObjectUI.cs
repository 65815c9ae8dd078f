using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>An item of the strip: a small copy of its object, turned as the gameplay camera sees the real one.</summary>
public sealed class DragObjectUI : UiComponent
{
    private const float HideSeconds = 0.3f;
    private const float CloseUpSeconds = 0.22f;

    private Vector3 _targetScale;

    /// <summary>The parent of the copy, which turns with the camera.</summary>
    public required UiRect Root { get; init; }

    public required Image Shadow { get; init; }

    /// <summary>The length of the copy's longest side.</summary>
    public required float TargetSize { get; init; }

    /// <summary>The copy.</summary>
    public DragObject ScrollViewObject { get; private set; } = null!;

    /// <summary>The real object, hidden at its place in the scene.</summary>
    public DragObject TargetObject { get; private set; } = null!;

    private DragToWorld Handle => Require<DragToWorld>();

    /// <summary>An item stays out of sight while its object is carried, and for good once that has snapped.</summary>
    private bool CanShow => ScrollViewObject.Exists() && !TargetObject.IsSnapped && !Handle.IsCarrying;

    public void Initialize(DragObject dragObject, Transform dragObjectsContainer)
    {
        TargetObject = dragObject;
        ScrollViewObject = dragObject.Clone(Root);
        ScrollViewObject.Transform.LocalPosition = Vector3.Zero;
        ScrollViewObject.Transform.LocalRotation = dragObject.GetTargetRotation();
        ScrollViewObject.Owner.Layer = Layers.UI;
        ScrollViewObject.Owner.IsActive = true;
        dragObject.SetViewObject(this);
        Prepare();
        Handle.Initialize(this, dragObjectsContainer);
        OrbitCameraController.CameraRotated += OnCameraRotated;
    }

    public void Hide(bool withAnimation, Action? callback = null)
    {
        Tween.KillAll(this);
        var copy = ScrollViewObject.Transform;
        if (!withAnimation)
        {
            copy.LocalScale = Vector3.Zero;
            return;
        }

        // A copy that is out of sight already must not grow back for its exit.
        copy.TweenScale(Vector3.Min(copy.LocalScale, _targetScale / 2), HideSeconds).Eased(Ease.InBack).Tagged(this).Then(() =>
        {
            copy.LocalScale = Vector3.Zero;
            Shadow.IsEnabled = false;
            callback?.Invoke();
        });
    }

    public void Show(bool withAnimation, float duration)
    {
        if (!CanShow)
            return;

        Tween.KillAll(this);
        Shadow.IsEnabled = true;
        if (withAnimation)
            ScrollViewObject.Transform.TweenScale(_targetScale, duration).Eased(Ease.OutBack).Tagged(this);
        else
            ScrollViewObject.Transform.LocalScale = _targetScale;
    }

    /// <summary>Pops the item in if it is in view, and else just shows it.</summary>
    /// <returns>Whether it pops in.</returns>
    public bool ShowWithAnimationIfNeeded(UiRect viewport, float duration)
    {
        var popsIn = CanShow && UiRect.IsVisibleInScroll(viewport);
        Show(popsIn, duration);
        return popsIn;
    }

    /// <summary>The object is being placed for the player, who may be carrying it at this moment.</summary>
    public void OnForceSnapped()
    {
        Handle.CancelDrag();
        Hide(withAnimation: true, Leave);
    }

    /// <summary>Destroys the item and leaves a gap that closes, so that its neighbours slide together.</summary>
    public void Leave()
    {
        var gap = new UiObject("Gap", UiRect.Place);
        gap.PlaceUnder(Transform.Parent).Transform.SiblingOrder = Transform.SiblingOrder;
        gap.UiRect.TweenSize(new(0, UiRect.Height), CloseUpSeconds).Then(gap.Destroy);
        Owner.IsActive = false;
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        OrbitCameraController.CameraRotated -= OnCameraRotated;
        Tween.KillAll(this);
    }

    private void Prepare()
    {
        ScaleObject(ScrollViewObject.Transform, TargetObject.Bounds);
        SetPivotOffset(ScrollViewObject.Transform, ScrollViewObject.Bounds);
        RotateObjectWithCamera(Camera.Main!.Transform);
        Hide(withAnimation: false);
    }

    private static void SetPivotOffset(Transform copy, Bounds bounds) => copy.Position = 2 * copy.Position - bounds.Center;

    private void ScaleObject(Transform copy, Bounds bounds)
    {
        // The bounds are the world's, so the scale must be too: an editor may have scaled the object's parents.
        var longestSide = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        copy.LocalScale = _targetScale = TargetObject.Transform.WorldScale * TargetSize / longestSide;
    }

    private void RotateObjectWithCamera(Transform gameplayCamera) =>
        Root.Rotation = UICamera.Instance!.Camera.Transform.Rotation * Quaternion.Inverse(gameplayCamera.Rotation);

    private void OnCameraRotated(OrbitCameraController controller) => RotateObjectWithCamera(controller.CameraTransform);
}
