/*
 * Presents a level as locked, current or finished, and reports clicks to the catalog screen.
 * WorksCatalogScreen spawns the tile and calls SetLevelValue, SetLocked, SetCurrent and SetPreview
 * in that order, which matters because SetPreview reads the flags that the two calls before it
 * leave behind. The picture arrives later through an asynchronous load, so the tile is usable
 * before its image appears.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>One tile of the catalog.</summary>
public sealed class RoadmapLevelPreview : Component
{
    public event Action<RoadmapLevelPreview>? Clicked;

    public required UiRect LockContainer { get; init; }

    public required Image Outline { get; init; }

    public required Image PinIcon { get; init; }

    public required Label LevelValue { get; init; }

    public required RoundedRectSourceImage PreviewImage { get; init; }

    /// <summary>Stands in for the picture of a finished room whose file is missing.</summary>
    public required SceneObject PictureStandIn { get; init; }

    public required RoundedRectImage LevelBackgroundImage { get; init; }

    public required UiRect CheckImage { get; init; }

    public required UiRect CatLockedContainer { get; init; }

    public required UiRect CatActiveContainer { get; init; }

    public required VeltoButton Button { get; init; }

    public required Color LevelBgCurrentColor { get; init; }

    public required Sprite LockedPin { get; init; }

    public required Sprite UnlockedPin { get; init; }

    public required Sprite ActiveOutlineImage { get; init; }

    /// <summary>The level, counted from 0.</summary>
    public int Level { get; private set; }

    public int LevelUI => Level + 1;

    public bool IsLocked { get; private set; }

    public bool IsCurrent { get; private set; }

    /// <summary>The finished room, if one was saved for the level.</summary>
    public RoadmapLevelData? LevelData { get; private set; }

    public void SetLevelValue(int level)
    {
        Level = level;
        LevelValue.Text = $"{LevelUI}";
    }

    public void SetLocked(bool isLocked)
    {
        LockContainer.Owner.IsActive = CatLockedContainer.Owner.IsActive = IsLocked = isLocked;
        Button.Interactable = !isLocked;
        // Unlocking leaves the pin as it is; the unlocked sprite comes only with ShowPicture, so a
        // level without a saved room keeps the template's pin.
        if (isLocked)
            PinIcon.Sprite = LockedPin;
    }

    /// <summary>Marks the level to play next. The mark is never taken back.</summary>
    public void SetCurrent(bool isCurrent)
    {
        if (!isCurrent)
            return;

        Outline.Sprite = ActiveOutlineImage;
        LevelBackgroundImage.Color = LevelBgCurrentColor;
        CatActiveContainer.Owner.IsActive = IsCurrent = true;
    }

    /// <summary>Shows the room's thumbnail as soon as it has been read.</summary>
    public void SetPreview(RoadmapLevelData? data)
    {
        if (data is null)
        {
            PictureStandIn.IsActive = !IsLocked && !IsCurrent;
            return;
        }

        LevelData = data;
        ShowPicture(data.ScreenshotData).RunUnattended();
    }

    protected override void OnCreated() => Button.OnClick += () => Clicked?.Invoke(this);

    private async Task ShowPicture(UserDesignScreenshotData design)
    {
        var picture = await design.LoadScreenshotAsync(thumbnails: true);
        // The catalog may have been closed during the load, and the parts set below would then
        // belong to a destroyed tile.
        if (!IsAlive)
            return;

        PreviewImage.Sprite = picture;
        PreviewImage.IsEnabled = picture is not null;
        PictureStandIn.IsActive = picture is null;
        PinIcon.Sprite = UnlockedPin;
        CheckImage.Owner.IsActive = true;
    }
}
