/*
 * Builds the whole panel in the constructor and afterwards changes only what the passing time
 * requires. AdBreak owns the clock and the input: it asks ButtonAt what lies under the pointer,
 * then hands Present the fade, the time watched and the pressed button, from which the moving
 * parts are posed afresh. The whole seconds left, kept from one Present to the next, link the two
 * methods: they decide when the caption changes and whether Continue can be pressed. On reaching
 * zero they switch the panel to its finished look.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.UI;
using static VeltoTools.DrovekTools.AdLook;

namespace VeltoTools.DrovekTools;

/// <summary>What stands in for an advertisement: the cat in a panel above everything, with a countdown and a way out.</summary>
internal sealed class AdPanel
{
    /// <summary>
    /// AdBanner takes this value minus one, which keeps the banner beneath a running advertisement.
    /// </summary>
    public const int SortingOrder = int.MaxValue;

    private const float PressedScale = 0.94f;
    private const float RayDegreesPerSecond = 14;

    private readonly bool _isRewarded;
    private readonly TextTables _texts;
    private readonly UiObject _root = Overlay("Ad", SortingOrder);
    private readonly CanvasGroup _fade;
    private readonly UiObject _window;
    private readonly UiObject _skip;
    private readonly Image _rays;
    private readonly Image _cat;
    private readonly Image _progress;
    private readonly Image _button;
    private readonly Label _message;
    private readonly Label _caption;
    /// <summary>
    /// Starts at a value that no countdown can give, so the first Present sets the caption even
    /// when the duration is 0.
    /// </summary>
    private int _secondsLeft = -1;

    public AdPanel(AdKind kind, TextTables texts)
    {
        _isRewarded = kind == AdKind.Rewarded;
        _texts = texts;
        // The line colour serves twice, behind the notice and as the outline of the title.
        var (ribbon, line, sky) = _isRewarded
            ? ("ui/ribbon_violet", 0x4E2F8Au, 0xC9A4FAu)
            : ("ui/ribbon_teal", 0x1C6468u, 0x8BE5D3u);
        var title = texts[_isRewarded ? "ad_rewarded_title_key" : "ad_title_key"];
        var message = texts[_isRewarded ? "ad_stay_for_reward_key" : "ad_nothing_to_sell_key"];

        _window = new UiObject("Window", Place.Center(900, 1330, y: -20))
        {
            new UiObject("Panel") { Picture("ui/panel") },
            new UiObject("Stage", Place.Top(760, 640, y: 130))
            {
                Picture("ui/rounded_48", Color.Hex(sky)),
                new UiObject("Rays", Place.Center(620, 620)) { Picture("ui/rays", Color.White.WithAlpha(0.75f)).As(out _rays) },
                new UiObject("Cat", Place.Bottom(496, 496, y: 36))
                {
                    Picture(_isRewarded ? "mascot/sitting" : "mascot/sleeping").As(out _cat),
                },
                new UiObject("Notice", Place.Top(440, 68, y: 22))
                {
                    Picture("ui/rounded_24", Color.Hex(line, 0.8f)),
                    new UiObject("Text", Place.Fill(left: 20, right: 20)) { Words(texts["ad_placeholder_key"], 38, Color.White) },
                },
            },
            new UiObject("Ribbon", Place.Top(760, 168, y: -70))
            {
                Picture(ribbon),
                new UiObject("Title", Place.Center(520, 100, y: 15)) { Caption(title, 68, Color.Hex(line)) },
            },
            new UiObject("Message", Place.Top(720, 160, y: 795)) { Words(message, 52, Ink).As(out _message) },
            new UiObject("Track", Place.Bottom(640, 56, y: 290))
            {
                Picture("ui/track"),
                new UiObject("Fill", Place.Fill(4)) { Picture("ui/fill_gold").As(out _progress) },
            },
            new UiObject("Continue", Place.Bottom(520, 164, y: 88).Pivoted(Alignment.Center))
            {
                Picture("ui/button_disabled").As(out _button),
                new UiObject("Caption", Place.Center(440, 100, y: 7)) { Caption("", 66, Color.Hex(0x766A66)).As(out _caption) },
            },
            new UiObject("Skip", Place.TopRight(114, 120, x: -36, y: -30).Pivoted(Alignment.Center))
            {
                Picture("ui/round_danger"),
                new UiObject("Cross", Place.Center(64, 64, y: 6)) { Picture("ui/glyph_close") },
            }.As(out _skip),
        };

        // An interstitial never shows the cross, and ButtonAt ignores it while it is inactive.
        _skip.IsActive = _isRewarded;
        _fade = _root.Add<CanvasGroup>();
        _root.Add(new UiObject("Shade") { Picture("ui/white", Color.Hex(0x2E1D22, 0.86f)) });
        _root.Add(_window);
        Scenes.Lasting.Add(_root);
    }

    /// <summary>The button that can be pressed at a point of the screen, if any.</summary>
    public AdButton? ButtonAt(Vector2 point)
    {
        if (_skip.IsActive && _skip.UiRect.Contains(point))
            return AdButton.Skip;

        // This uses the seconds from the latest Present, so Continue can be pressed only after a
        // frame has shown it open.
        return _secondsLeft == 0 && _button.UiRect.Contains(point) ? AdButton.Continue : null;
    }

    /// <summary>Shows one moment. Everything moves from here, since no tween runs while the game is held.</summary>
    /// <param name="presence">How far the panel has faded in, from 0 to 1.</param>
    public void Present(float presence, float watched, float duration, AdButton? pressed)
    {
        _fade.Alpha = presence;
        _window.Transform.LocalScale = new Vector3(float.Lerp(0.88f, 1, Scalar.Smooth(presence)));
        // The angle comes from the total time rather than from steps: 10 seconds watched give -140
        // degrees. As the watched time stands still during the closing fade, the rays and the cat
        // stop too.
        _rays.Transform.LocalAngles = new Vector3(0, 0, -watched * RayDegreesPerSecond);
        _cat.Transform.LocalScale = new Vector3(1, 1 + 0.018f * MathF.Sin(watched * 2.6f), 1);
        // A duration of 0 would divide by zero, so it counts as a full bar.
        _progress.FillAmount = duration > 0 ? watched / duration : 1;
        _button.Transform.LocalScale = new Vector3(pressed == AdButton.Continue ? PressedScale : 1);
        _skip.Transform.LocalScale = new Vector3(pressed == AdButton.Skip ? PressedScale : 1);

        // Rounding up keeps the panel in step with AdBreak.HasRunOut: 4.2 seconds left read as 5,
        // 0.1 as 1, and 0 appears only when the full duration has been watched.
        var secondsLeft = (int)MathF.Ceiling(MathF.Max(duration - watched, 0));
        // Leaving here while the number is unchanged spares the text an update, and also keeps
        // OpenTheWayOut from running again in later frames.
        if (secondsLeft == _secondsLeft)
            return;

        _secondsLeft = secondsLeft;
        if (secondsLeft > 0)
            _caption.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        else
            OpenTheWayOut();
    }

    public void Remove() => _root.DestroyNow();

    private void OpenTheWayOut()
    {
        _button.Sprite = Sprite.Load("ui/button_primary");
        _caption.Text = _texts[_isRewarded ? "ad_collect_key" : "ad_continue_key"];
        _caption.Outline = new TextOutline(Color.Hex(0x2D6B2B));
        // A press that began on the cross and is lifted after this no longer matches a button, so
        // it does not count as a click.
        _skip.IsActive = false;
        if (!_isRewarded)
            return;

        _cat.Sprite = Sprite.Load("mascot/happy");
        _message.Text = _texts["ad_reward_ready_key"];
    }
}
