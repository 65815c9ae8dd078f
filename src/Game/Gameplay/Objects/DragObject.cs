using VeltoTools;

namespace Doreruvavi;

/// <summary>
/// A coloured object that the player has to put back. It is hidden until it snaps. The copies in the strip and under the
/// pointer carry this component too, but are never initialised.
/// </summary>
public sealed class DragObject : DragObjectBase
{
    private const float PopInSeconds = 0.3f;

    private IDragObjectCustomBehaviour? _customBehaviour;
    private DragObjectEnabler? _dragObjectEnabler;
    private LinkedDragObjects? _linkedDragObjects;
    private DragObjectAnimations? _animations;
    private DragObjectFocusTarget? _focusTarget;
    private SceneObject? _aoObject;
    private Vector3 _targetPosition;
    private Vector3 _targetCenter;
    private Quaternion _targetRotation;
    private float _snapRadius;

    /// <summary>Raised after every drop and forced snap, with whether the object is now in place.</summary>
    public event Action<DragObject, bool>? OnSnappedChanged;

    public bool IsSnapped { get; private set; }

    /// <summary>Whether the strip offers the object; not so for one that snaps with another.</summary>
    [Transient]
    public bool IsSelectorAvailable { get; set; } = true;

    /// <summary>The object's item in the strip.</summary>
    public DragObjectUI? ViewObject { get; private set; }

    /// <summary>What the settings and analytics know the object by.</summary>
    public string Guid => Name;

    /// <summary>The point that the camera turns to when it shows this object.</summary>
    public Vector3 FocusTarget => (_focusTarget?.Transform ?? Transform).Position;

    /// <summary>Notes where the object belongs, and hides it.</summary>
    public void Initialize(CoreObject coreObject)
    {
        _linkedDragObjects = FindLinkedObjects();
        _customBehaviour = FindCustomBehaviour();
        _dragObjectEnabler = FindDragObjectEnabler();
        _animations = FindAnimations();
        _focusTarget = FindFocusTarget();
        SetAoObject(coreObject.AoObject.Owner);
        SetEnabledColorObject(false, withAnimation: false);
        SaveCurrentSnapPosition();
        _snapRadius = GameSettings.Instance.LevelsSettings.SnapOverrides.Get(Level.Current!.LevelSceneName, Guid);
    }

    public Vector3 GetTargetPointWorldPos() => _targetPosition;

    public Vector3 GetTargetCenter() => _targetCenter;

    public Quaternion GetTargetRotation() => _targetRotation;

    public float GetSnapRadius() => _snapRadius;

    public void SetViewObject(DragObjectUI viewObject) => ViewObject = viewObject;

    /// <summary>Takes the linked objects out of the strip. They must all have their drag objects by now.</summary>
    public void SetupLinkedObjects() => _linkedDragObjects?.SetupLinkedObjects();

    /// <summary>Judges a drop: near enough snaps, over the strip is free, and anywhere else costs a life.</summary>
    /// <returns>Whether the object is in place.</returns>
    public bool ShouldBeSnapped(Vector3 lastStuffPosInDragPlane, Vector3 targetPointOnDragPlane, bool isReturned)
    {
        if (IsSnapped)
            return true;

        if (Vector3.Distance(lastStuffPosInDragPlane, targetPointOnDragPlane) < _snapRadius)
            SnapObject();
        else if (isReturned)
            FeedbacksLibrary.Instance.ReturnItem.Play();
        else
            Level.Current!.DecreaseLife();

        OnSnappedChanged?.Invoke(this, IsSnapped);
        return IsSnapped;
    }

    /// <summary>Puts the object in place for the player, unless it is there already.</summary>
    public void ForceSnap()
    {
        if (IsSnapped)
            return;

        ViewObject.IfAlive()?.OnForceSnapped();
        SnapObject();
        OnSnappedChanged?.Invoke(this, IsSnapped);
    }

    public void PlaySelectorIdle() => (_animations ??= FindAnimations())?.PlaySelectorIdle();

    public void PlaySceneIdle() => _animations?.PlaySceneIdle();

    public void PlayCustomBehaviour() => _customBehaviour?.Play();

    public void SetEnabledForSpecifiedObjects() => _dragObjectEnabler?.SetEnabled();

    public void SnapLinkedObjects() => _linkedDragObjects?.SnapLinkedObjects();

    public void SetAoObject(SceneObject aoObject) => _aoObject = aoObject;

    public void SetEnabledAoObject(bool isEnabled) => _aoObject?.IsActive = isEnabled;

    /// <param name="withAnimation">Pops the object in and brings it to life, as a snap does.</param>
    public void SetEnabledColorObject(bool isEnabled, bool withAnimation)
    {
        Owner.IsActive = isEnabled;
        if (!withAnimation)
            return;

        var scale = Transform.LocalScale;
        Transform.LocalScale = scale / 2;
        Transform.TweenScale(scale, PopInSeconds).Eased(Ease.OutBack).Tagged(this);
        IsSnapped = isEnabled;
        PlaySceneIdle();
        PlayCustomBehaviour();
        SetEnabledForSpecifiedObjects();
        FeedbacksLibrary.Instance.Snapped?.Play();
    }

    private void SnapObject()
    {
        SetEnabledAoObject(false);
        SetEnabledColorObject(true, withAnimation: true);
        SnapLinkedObjects();
        AdsService.Instance?.ShowInterstitial(DrovekAdsPlacement.SnappInterstitial, null);
    }

    private void SaveCurrentSnapPosition() =>
        (_targetPosition, _targetRotation, _targetCenter) = (Transform.Position, Transform.Rotation, Bounds.Center);

    private LinkedDragObjects? FindLinkedObjects() => Get<LinkedDragObjects>();

    private IDragObjectCustomBehaviour? FindCustomBehaviour() => Get<IDragObjectCustomBehaviour>();

    private DragObjectEnabler? FindDragObjectEnabler() => Get<DragObjectEnabler>();

    private DragObjectAnimations? FindAnimations() => Owner.FindBelow<DragObjectAnimations>();

    private DragObjectFocusTarget? FindFocusTarget() => Owner.FindBelow<DragObjectFocusTarget>();
}
