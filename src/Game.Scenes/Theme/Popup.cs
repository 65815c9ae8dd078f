using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>A screen that dims the game and pops up a titled panel, as tall as its rows.</summary>
/// <example>
/// <code>
/// new Popup("restart_title_key",
///     Popup.Paragraph("restart_question_key"),
///     Buttons.Primary("restart_key").Out(out var restart))
/// {
///     new LevelRestartPopup { SubmitButton = restart },
/// };
/// </code>
/// </example>
public sealed class Popup : ScreenRoot
{
    /// <summary>The width that a row may take.</summary>
    public const float InnerWidth = 760;

    private const float Margin = 64;

    public Popup(string titleKey, params IEnumerable<SceneObject> rows)
        : base(titleKey)
    {
        Title = Text.Of(titleKey, Theme.On(Tone.Danger, 66), Place.Fill(left: 104, right: 104, top: 20, bottom: 50));
        Panel = new(Place.Center(InnerWidth + 2 * Margin, 0), spacing: 30)
        {
            new SizeFitter { Height = SizeFit.Preferred },
            new CanvasGroup(),
            new UICanvasGroupAnimatedElement { Duration = 0.26f, StartScale = new(0.7f) }.As(out var popIn),
            OutsideRows(Plate.Shadow()),
            OutsideRows(new Plate("ui/panel")),
            OutsideRows(new Plate("ui/ribbon", Place.Top(740, 168, y: -70)) { Title }),
            rows,
        };
        Panel.Layout.Padding = new(Margin, Margin, Top: 128, Bottom: 80);

        Dimmer = new("ui/white", Place.Fill(-4), Theme.Dimming);
        var fadeIn = Dimmer.Add(new UIGraphicAnimatedElement { View = Dimmer.Image, StartScale = Vector3.One });
        Add([Dimmer, Panel]);
        Animation = Add(new UIAnimatedElementsSequence { Elements = [fadeIn, popIn], Delay = 0.04f });
    }

    public Text Title { get; }

    public Plate Dimmer { get; }

    public Column Panel { get; }

    public UIAnimatedElementsSequence Animation { get; }

    /// <summary>A row of running text with room for that many lines.</summary>
    public static Text Paragraph(string key, int lines = 2) => Text.Of(key, Theme.Body, Line(lines * 62));

    /// <summary>The place of a row that is as wide as the panel allows.</summary>
    public static Place Line(float height) => Place.Center(InnerWidth, height);

    /// <summary>Lets a child of the panel keep a place of its own.</summary>
    public static T OutsideRows<T>(T child)
        where T : SceneObject
    {
        child.Add(new LayoutHint { IsIgnored = true });
        return child;
    }
}
