/*
 * Builds two popups about lives: Refill offers more lives for coins or for a video, and Restart
 * asks for confirmation before a level starts over. Each method passes its rows to a Popup and
 * catches the buttons in out variables. The component in the initialiser can use them because
 * constructor arguments are evaluated first.
 */
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>What the player sees when the last life is gone.</summary>
internal static class LivesScenes
{
    public static SceneObject Refill()
    {
        var (buy, watch) = (Deal.ForCoins("ui/heart"), Deal.ForVideo("ui/heart"));
        // The video's gain is written here from the settings, so a count of 1 reads "+1". The
        // purchase's gain is left empty and handed to the popup as BuyCount.
        watch.Gain.Text = $"+{GameSettings.Instance.LevelsSettings.LivesSettings.RefillRewardedCount}";
        var livesLeft = new Text("0", Theme.On(Tone.Danger, 54), Place.Fill(bottom: 6));
        // Made ahead of the popup so that it can be turned into a counter; unlike the booster
        // popup, this one takes no CurrencyPopupInfo.
        var balance = Deal.Balance();
        balance.AsCounter();

        return new Popup(
            "lives_out_title_key",
            new Showcase(Tone.Gold)
            {
                new Icon("mascot/sad", Place.Center(400, 400, x: -60)),
                new Icon("ui/heart_broken", Place.Center(210, 210, x: 190, y: -40))
                {
                    new IdleMotion { Rock = 6, Period = 2.4f },
                    new Plate("ui/badge_red", Place.BottomRight(84, 84)) { livesLeft },
                },
            },
            Popup.Paragraph("lives_out_text_key"),
            Deal.List(buy.Button, Offers.Video(watch.Button, out var video)),
            Buttons.Worded(Tone.Quiet, "lives_start_over_key", Place.Center(500, 128), "restart", 46).Out(out var restart),
            Buttons.Close().Out(out var close),
            balance)
        {
            new LivesRefillPopup
            {
                CloseButton = close,
                RestartButton = restart,
                SubmitRewardedButton = video,
                SubmitBuyButton = buy.Button.Button,
                BuyCount = buy.Gain,
                LivesCount = livesLeft.Label,
                CurrencyIcon = buy.Means,
                CurrencyValue = buy.Cost,
            },
        };
    }

    /// <summary>
    /// The two answers share one row at half width each, with the one that restarts in the danger
    /// tone.
    /// </summary>
    public static SceneObject Restart() => new Popup(
        "level_restart_title_key",
        new Icon("mascot/sitting", Popup.Line(340)),
        Popup.Paragraph("level_restart_text_key"),
        new Row(Popup.Line(156))
        {
            Buttons.Quiet("level_restart_no_key", Buttons.Half).Out(out var cancel),
            Buttons.Worded(Tone.Danger, "level_restart_yes_key", Buttons.Half).Out(out var submit),
        })
    {
        new LevelRestartPopup { CancelButton = cancel, SubmitButton = submit },
    };
}
