using Engine.UI;

namespace Tolvo.UI;

/// <summary>Lets a label ask a layout for as much room as its text needs, up to a limit.</summary>
public abstract class TextSizeLimit : Component
{
    private string _oldValue = "";

    /// <summary>The label on this object unless another was authored.</summary>
    public Label? Text { get => field ??= Get<Label>(); init; }

    /// <summary>The hint on this object, added when missing, unless another was authored.</summary>
    public LayoutHint LayoutElement { get => field ??= Owner.GetOrAdd<LayoutHint>(); init; }

    /// <summary>Made to fit along each axis that has a limit, and to leave the others alone.</summary>
    public SizeFitter? ContentSizeFitter { get; init; }

    /// <summary>Negative for no limit.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = -1;

    /// <summary>Negative for no limit.</summary>
    public float MaxHeight { get; set => Change(ref field, value); } = -1;

    public void ReCalculateLayout()
    {
        if (!HasOwner || Text.IfAlive() is not { } text)
            return;

        var fitter = ContentSizeFitter.IfAlive();
        LayoutElement.PreferredWidth = Capped(text.PreferredWidth, MaxWidth);
        fitter?.Width = FitFor(MaxWidth);

        // The height depends on where the text wraps, so the new width comes first.
        fitter?.Fit(Axis.Horizontal);
        LayoutElement.PreferredHeight = Capped(text.PreferredHeight, MaxHeight);
        fitter?.Height = FitFor(MaxHeight);
    }

    protected override void OnUpdate()
    {
        if (Text.IfAlive() is not { Text: var text } || text == _oldValue)
            return;

        _oldValue = text;
        ReCalculateLayout();
    }

    private static float Capped(float size, float limit) => limit < 0 ? LayoutSize.Unset : MathF.Min(size, limit);

    private static SizeFit FitFor(float limit) => limit < 0 ? SizeFit.None : SizeFit.Preferred;

    private void Change(ref float limit, float value)
    {
        limit = value;
        ReCalculateLayout();
    }
}
