/*
 * Builds the popup for a level whose time is up, as one dimmed screen with three templates: a
 * message, an offer to continue and a try again view. Build gives OutOfTimePopup the templates,
 * and Hidden wraps each stage's build method so that its result starts inactive. Each stage method
 * adds the component that its template is typed by, so the two must be changed together.
 */
using Engine.UI;
using static Doreruvavi.TryAgainEnergyView;

namespace Doreruvavi.Scenes;

/// <summary>The three stages of the popup for a level whose time has run out.</summary>
internal static class OutOfTimeScene
{
    public static SceneObject Build()
    {
        var screen = new DimmedScreen(nameof(OutOfTimePopup));
        // The stages are passed as methods and not as finished objects, so a template can build
        // its own copy.
        screen.Add(new OutOfTimePopup
        {
            Root = screen.UiRect,
            MessageTemplate = Hidden<MessageView>(Message),
            ContinueTemplate = Hidden<ContinueView>(Continue),
            TryAgainTemplate = Hidden<TryAgainEnergyView>(TryAgain),
        });
        return screen;
    }

    /// <summary>
    /// Switches the stage off in one place, so the three build methods need not do it themselves. T
    /// only types the template; the stage must carry a component of that type.
    /// </summary>
    private static Template<T> Hidden<T>(Func<SceneObject> build)
        where T : Component => new(() =>
        {
            var stage = build();
            stage.IsActive = false;
            return stage;
        });

    /// <summary>
    /// The view needs no references, since its text and clock are fixed.
    /// </summary>
    private static SceneObject Message() =>
        new Plate("ui/ribbon", Place.Top(900, 168) with { Pivot = new(0.5f) })
        {
            Text.Of("out_of_time_key", Popup.TitleLook with { Size = 76 }, Popup.TitlePlace),
            new Icon("rewards/clock_outlined", Place.Top(260, 260, y: -250)),
            new MessageView(),
        };

    /// <summary>
    /// The countdown sits in the burst badge over the clock. Its label, the sentence and the
    /// purchase's price and gain start empty and are filled through ContinueView.
    /// </summary>
    private static SceneObject Continue()
    {
        var seconds = new Text("", Theme.On(Tone.Danger, 56), Place.Fill(20));
        var sentence = new Text("", Theme.Body, Popup.Line(124));
        var (buy, watch) = (Deal.ForCoins("ui/clock"), Deal.ForVideo("ui/clock"));
        var deals = Deal.List(buy.Button, Offers.Video(watch.Button, out var video));

        var view = Popup.Frame(
            Text.Of("continue_title_key", Popup.TitleLook, Popup.TitlePlace),
            new Showcase(Tone.Gold)
            {
                Showcase.Floating("rewards/clock_outlined"),
                new Icon("ui/badge_burst", Place.Center(170, 170, x: 150, y: -100)) { seconds },
            },
            sentence,
            deals,
            Buttons.Close().Out(out var close),
            Deal.Balance(out var balance));
        // Both deals are given up as one container, next to their separate buttons, so the pair
        // can be handled as a whole.
        view.Add(new ContinueView
        {
            CloseButton = close,
            SubmitButton = buy.Button.Button,
            TimerValue = seconds.Label,
            TimeText = sentence.Label,
            CurrencyIcon = buy.Means,
            CurrencyValue = buy.Cost,
            CurrencyPopupInfo = balance,
            SubmitRewardedButton = video,
            RewardedValue = watch.Gain,
            BundlesContainer = deals.UiRect,
            BundleExtraTimeValue = buy.Gain,
        });
        return view;
    }

    /// <summary>
    /// One button serves two actions. ActionData pairs each action with its text key, Retry with
    /// try_again_key and Exit with try_again_exit_key, so a new action needs a pair here.
    /// </summary>
    private static SceneObject TryAgain()
    {
        var level = new Text("", Popup.TitleLook, Popup.TitlePlace);
        var action = new Text("", Theme.On(Tone.Primary), Place.Fill(left: 36, right: 36, top: 12, bottom: 12));
        var view = Popup.Frame(
            level,
            new Icon("mascot/sad", Popup.Line(360)),
            Popup.Paragraph("try_again_text_key"),
            Buttons.Custom(Tone.Primary, "Again", Buttons.Wide, action).Out(out var submit),
            Buttons.Close().Out(out var close));
        view.Add(new TryAgainEnergyView
        {
            CloseButton = close,
            SubmitButton = submit,
            Level = level.Label,
            ButtonText = action.Label,
            ActionData =
            [
                new(TryAgainEnergyViewAction.Retry, "try_again_key"),
                new(TryAgainEnergyViewAction.Exit, "try_again_exit_key"),
            ],
        });
        return view;
    }
}
