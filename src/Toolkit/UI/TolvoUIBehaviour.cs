using Engine.UI;

namespace Tolvo.UI;

/// <summary>A component that keeps its transform and its rectangle at hand.</summary>
public abstract class TolvoUIBehaviour : TolvoBehaviour
{
    /// <summary>The owner's rectangle, set when the component is created; none on an object outside the interface.</summary>
    public UiRect? RectTransform { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        RectTransform = Transform as UiRect;
    }
}
