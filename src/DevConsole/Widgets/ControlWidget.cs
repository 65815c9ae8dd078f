namespace Kelvor.DevConsole.UI;

/// <summary>A plain object that stands for a view on screen, and can be hidden, locked and sized through it.</summary>
public abstract class ControlWidget : IConsoleInteractableWidget, ILayoutWidthApi, ILayoutHeightApi
{
    public abstract UiRect RectTransform { get; }

    public abstract bool Interactable { get; set; }

    public bool Visible { get => RectTransform.Owner.IsActive; set => RectTransform.Owner.IsActive = value; }

    public float MinWidth { get => Hint.MinWidth; set => Hint.MinWidth = value; }

    public float PreferredWidth { get => Hint.PreferredWidth; set => Hint.PreferredWidth = value; }

    public float FlexibleWidth { get => Hint.FlexibleWidth; set => Hint.FlexibleWidth = value; }

    public float MinHeight { get => Hint.MinHeight; set => Hint.MinHeight = value; }

    public float PreferredHeight { get => Hint.PreferredHeight; set => Hint.PreferredHeight = value; }

    public float FlexibleHeight { get => Hint.FlexibleHeight; set => Hint.FlexibleHeight = value; }

    private LayoutHint Hint => RectTransform.Owner.GetOrAdd<LayoutHint>();
}
