using Engine.UI;

namespace Tolvo.UI;

/// <summary>Reports a changed rectangle in every frame until someone calls <see cref="UiRect.ClearChangeMark"/>.</summary>
public sealed class RectTransformChangedCatcher : Component
{
    public event Action<UiRect>? OnRectTransformChanged;

    public required UiRect RectTransform { get; init; }

    protected override void OnUpdate()
    {
        if (RectTransform.IsMarkedChanged)
            OnRectTransformChanged?.Invoke(RectTransform);
    }
}
