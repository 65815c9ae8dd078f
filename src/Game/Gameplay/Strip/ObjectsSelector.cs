using System.Globalization;
using Engine.UI;
using VeltoTools;

namespace Doreruvavi;

/// <summary>The strip of the objects that are still to be placed, with its two counters.</summary>
public sealed class ObjectsSelector : Component
{
    private const float CountUpSeconds = 0.7f;
    private const float CountUpScale = 1.3f;
    private const float PopInSeconds = 0.2f;
    private const float PopInPause = 0.1f;
    private const float HiddenOffset = -500;

    private readonly List<DragObjectUI> _items = [];

    public required Template<DragObjectUI> Template { get; init; }

    public required UiRect ContentRoot { get; init; }

    public required Label CurrentCount { get; init; }

    public required Label AllCount { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Moves each object that an override names to its index. Of two for one object the first counts.</summary>
    public static void ReorderDragObjects(List<DragObject> dragObjects, IReadOnlyList<OverrideDragObject>? overrides)
    {
        var indexes = (overrides ?? []).DistinctBy(entry => entry.Guid).ToLookup(entry => entry.Guid, entry => entry.Index);
        var moved = dragObjects.SelectMany(thing => indexes[thing.Guid], (thing, index) => (thing, index)).ToList();
        dragObjects.RemoveAll(thing => indexes.Contains(thing.Guid));
        foreach (var (thing, index) in moved.OrderBy(entry => entry.index))
            dragObjects.Insert(Math.Clamp(index, 0, dragObjects.Count), thing);
    }

    /// <summary>Puts the caller's list into strip order, builds the items, and calls back after the intro.</summary>
    public void Initialiaze(List<DragObject> dragObjects, IReadOnlyList<OverrideDragObject>? overrides, Action? callback)
    {
        ReorderDragObjects(dragObjects, overrides);
        var container = SceneObject.Create("DragObjectsContainer").Transform;
        foreach (var dragObject in dragObjects)
        {
            var item = Template.Spawn(ContentRoot);
            item.Initialize(dragObject, container);
            _items.Add(item);
        }

        StartRoutine(ShowSelectorAnimation(callback));
    }

    public void UpdateSnappedCount(int snapped) => CurrentCount.Text = snapped.ToString(CultureInfo.InvariantCulture);

    public void UpdateAllCount(int count) => AllCount.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Slides the strip off the bottom of the screen.</summary>
    public void HideWithAnimation(float duration, float delay) => ScrollRect.UiRect
        .TweenOffset(Axis.Vertical, HiddenOffset, duration).After(delay).Eased(Ease.InBack).Tagged(this)
        .Then(() => ScrollRect.Owner.IsActive = false);

    protected override void OnDestroyed() => Tween.KillAll(this);

    private IEnumerator<Resume> ShowSelectorAnimation(Action? callback)
    {
        ScrollRect.ScrollsHorizontally = false;

        // Only after a layout pass do the items know whether they are in view.
        yield return Resume.NextFrame;
        AnimateCountFromTo(0, _items.Count, CountUpSeconds, Ease.InCubic);
        foreach (var item in _items)
        {
            if (item.ShowWithAnimationIfNeeded(ScrollRect.Viewport, PopInSeconds))
                yield return Resume.After(PopInPause);
        }

        ScrollRect.ScrollsHorizontally = true;
        callback?.Invoke();
    }

    private void AnimateCountFromTo(int from, int to, float duration, Ease ease)
    {
        var counter = AllCount.Transform;
        Tween.To(() => from, UpdateAllCount, to, duration).Eased(ease).Tagged(this);
        counter.TweenScale(CountUpScale, duration).Eased(ease).Tagged(this).Then(() =>
        {
            counter.LocalScale = Vector3.One;
            TweenPresets.Bounce(counter, minScale: 1, CountUpScale, duration: 0.3f).Tagged(this);
        });
    }
}
