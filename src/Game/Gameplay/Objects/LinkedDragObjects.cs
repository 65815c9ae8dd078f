/*
 * SetupLinkedObjects takes the linked objects out of the strip's choice and gathers them;
 * SnapLinkedObjects then reveals that list in order, so without the setup nothing pops in.
 */
namespace Doreruvavi;

/// <summary>Objects that are not offered in the strip, and pop in one by one after this one has snapped.</summary>
public sealed class LinkedDragObjects : Component
{
    private readonly List<DragObject> _dragObjects = [];

    public IReadOnlyList<SceneObject?> LinkedObjects { get; init; } = [];

    public void SetupLinkedObjects()
    {
        foreach (var linked in LinkedObjects)
        {
            if (!linked.Exists())
            {
                WarnOfGap();
            }
            else if (linked.Get<DragObject>() is { } dragObject)
            {
                dragObject.IsSelectorAvailable = false;
                // An entry that has no DragObject is passed over without a warning. A second setup
                // would add each object again.
                _dragObjects.Add(dragObject);
            }
        }
    }

    public void SnapLinkedObjects() => StartRoutine(SnapOneByOne());

    private IEnumerator<Resume> SnapOneByOne()
    {
        foreach (var linked in _dragObjects)
        {
            if (!linked.IsAlive)
            {
                WarnOfGap();
                continue;
            }

            // The pause comes before each object, the first included; one that died since the
            // setup is skipped without a pause.
            yield return Resume.After(GameSettings.Instance.LevelsSettings.LinkedObjectsBouncePause);
            linked.SetEnabledAoObject(false);
            linked.SetEnabledColorObject(true, withAnimation: true);
        }
    }

    private void WarnOfGap() => Log.Warning($"Please setup or remove LinkedDragObjects at {Name}");
}
