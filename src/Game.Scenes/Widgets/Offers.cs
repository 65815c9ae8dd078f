using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The buttons with which the player pays for something.</summary>
public static class Offers
{
    /// <summary>Makes a button play a rewarded video. It greys out and shows a spinner while there is none.</summary>
    /// <example><c>Offers.Video(Buttons.Video("free_key"), out var offer)</c></example>
    public static UiObject Video(ThemedButton button, out ComplexButton offer)
    {
        var root = new UiObject($"{button.Name} offer", button.UiRect.Place) { button };
        button.UiRect.Place = Place.Fill();

        var loading = new Plate("ui/button_disabled")
        {
            new Icon("ui/glyph_spinner", Place.Center(84, 84, y: 7)) { new DiscreteRotator() },
        };
        button.Body.Add(loading);
        button.Add(new AdsButtonContainer { Button = button.Add(new RewardedVideoButtonModule { AdsLoadingView = loading }) });
        offer = root.Add<ComplexButton>();
        return root;
    }
}
