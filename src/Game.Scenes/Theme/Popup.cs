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
public sealed class Popup : DimmedScreen
{
    /// <summary>The width that a row may take.</summary>
    public const float InnerWidth = 760;

    private const float Margin = 64;

    public Popup(string titleKey, params IEnumerable<SceneObject> rows)
        : base(titleKey)
    {
        Title = Text.Of(titleKey, TitleLook, TitlePlace);
        Panel = Frame(Title, rows);
        Panel.Add<CanvasGroup>();
        Animation.AddElements(Panel.Add(new UICanvasGroupAnimatedElement { Duration = 0.26f, StartScale = new(0.7f) }));
        Add(Panel);
    }

    public static TextLook TitleLook => Theme.On(Tone.Danger, 66);

    /// <summary>The place of a title on its ribbon.</summary>
    public static Place TitlePlace => Place.Fill(left: 104, right: 104, top: 20, bottom: 50);

    public Text Title { get; }

    public Column Panel { get; }

    /// <summary>The titled panel alone, for a <see cref="DimmedScreen"/> that brings its content in by itself.</summary>
    public static Column Frame(Text title, params IEnumerable<SceneObject> rows)
    {
        var panel = new Column(Place.Center(InnerWidth + 2 * Margin, 0), spacing: 30)
        {
            new SizeFitter { Height = SizeFit.Preferred },
            OutsideRows(Plate.Shadow()),
            OutsideRows(new Plate("ui/panel")),
            OutsideRows(new Plate("ui/ribbon", Place.Top(740, 168, y: -70)) { title }),
            rows,
        };
        panel.Layout.Padding = new(Margin, Margin, Top: 128, Bottom: 80);
        return panel;
    }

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
