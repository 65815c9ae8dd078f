using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The lives of the level HUD. It stays empty in a level that costs none.</summary>
public static class HeartsRow
{
    private const float HeartSize = 104;

    public static UiObject Create(Place place, out LivesControllerUI lives)
    {
        var row = new Row(place, spacing: 4);
        lives = row.Add(new LivesControllerUI { Root = row.UiRect, LiveTemplate = new(Heart) });
        return row;
    }

    private static SceneObject Heart()
    {
        var fill = new Icon("ui/heart");
        var (ice, left, right) = (Ice("ui/ice_full"), Ice("ui/ice_left"), Ice("ui/ice_right"));

        // The row places the outer object, which leaves the inner one free to shake.
        var heart = new UiObject("Heart") { new Icon("ui/heart_empty"), fill, ice, left, right };
        heart.Add(new LiveElement
        {
            Root = heart.Add<CanvasGroup>(),
            FilledHeart = fill.Image,
            FreezeFull = ice.Image,
            FreezeLeftPart = left.Image,
            FreezeRightPart = right.Image,
        });
        return new UiObject("Life", Place.Center(HeartSize, HeartSize)) { heart };
    }

    private static Icon Ice(string sprite) => new(sprite) { Image = { IsEnabled = false } };
}
