using Engine.Rendering;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The framed picture of a finished room, switched off until it is shown.</summary>
public sealed class ScreenshotPreviewHandler : Component
{
    public event Action? Closed;

    public required RoundedRectSourceImage ScreenshotImage { get; init; }

    /// <inheritdoc cref="RoadmapLevelPreview.PictureStandIn"/>
    public required SceneObject PictureStandIn { get; init; }

    public required VeltoButton CloseButton { get; init; }

    public required UIBaseAnimatedElement ViewAnimation { get; init; }

    /// <summary>The caption, whose placeholder takes the level's number.</summary>
    public required LocalizedTextModuleBase Level { get; init; }

    /// <summary>Animates in and then calls back.</summary>
    public void Show(Sprite? picture, int level, Action? callback)
    {
        ScreenshotImage.Sprite = picture;
        ScreenshotImage.IsEnabled = picture is not null;
        PictureStandIn.IsActive = picture is null;
        ViewAnimation.Prepare();
        Level.Formatter = (culture, text) => string.Format(culture, text, level);
        CloseButton.Interactable = true;
        Owner.IsActive = true;
        ViewAnimation.AnimateIn(0, callback);
    }

    public void Close()
    {
        CloseButton.Interactable = false;
        ViewAnimation.AnimateOut(0, () =>
        {
            Owner.IsActive = false;
            Closed?.Invoke();
        });
    }

    protected override void OnCreated() => CloseButton.OnClick += Close;
}
