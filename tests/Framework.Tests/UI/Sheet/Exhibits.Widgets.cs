/*
 * Shows composite controls in a state that takes some action to reach: opened, switched, held,
 * scrolled or partly filled. A tree is built with out variables that wire its graphics into the
 * control. The action then follows either directly in a build lambda, or through Then or a delayed
 * tween once the tree is in its cell. Texts start empty where the control has to write them, so
 * counted glyph pixels prove that it did. Held, SmartButton and ThreeState build the trees that
 * several properties share.
 */
using Engine.UI;
using Tolvo.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

internal static partial class Exhibits
{
    /// <summary>
    /// The dropdown's lower edge is at 46 and the list starts 4 below it, at 42. Lines of 42 are
    /// centred at 21, -21 and -63, so the mark of index 1 sits at (-60, -21). Three lines end at
    /// -84, which is why (0, -90) must be blank although the template is 200 high.
    /// </summary>
    public static Exhibit OpenDropdown => new(
        cell =>
        {
            cell.Add(new UiObject("Dropdown", Place.Center(160, 44, y: 68))
            {
                new Image { Sprite = Rounded, Color = Gold },
                Words("", Place.Fill(), Ink, out var caption),
                new UiObject("List", Place.AlongBottom(200, y: -204))
                {
                    new Image { Sprite = Rounded },
                    new UiObject("Line", Place.AlongTop(42))
                    {
                        Icon("circle", Place.Left(16, 16, x: 12), Mint, out var mark),
                        Words("", Place.Fill(), Ink, out var label),
                        new DropdownLine { Label = label, Mark = mark },
                    },
                }.As(out var list),
                new Dropdown
                {
                    Caption = caption, ListTemplate = list.UiRect, Options = [new("Tea"), new("Milk"), new("Fish")], Index = 1,
                }.As(out var dropdown),
            });
            // The template is switched off first, so a list in the picture can only be the result
            // of Open.
            list.IsActive = false;
            dropdown.Open();
        },
        cell => cell.Shows(60, 68, Gold).Shows(-60, -21, Mint).Shows(-60, 21, Color.White).IsBlank(0, -90).Holds(Ink, 500));

    /// <summary>
    /// The view shows 160 of 320 units, so the handle takes half of the bar. At the top that is y
    /// from 0 to 80, hence Gold at 10 and the bare bar at -10.
    /// </summary>
    public static Exhibit ScrollbarAtTheTop => Exhibit.Of(
        new UiObject("List", Place.Center(160, 160))
        {
            new RectClip(),
            Patch(Sky, Place.TopLeft(126, 320), Rounded).As(out var content),
            new UiObject("Bar", Place.AlongRight(22))
            {
                new Image { Sprite = Rounded },
                Patch(Gold, Place.Fill(), Rounded).As(out var handle),
                new Scrollbar { Direction = TrackDirection.Upward, Handle = handle.UiRect }.As(out var bar),
            },
            new ScrollView { Content = content.UiRect, ScrollsVertically = true, VerticalBar = bar },
        },
        cell => cell.Shows(69, 65, Gold).Shows(69, 10, Gold).Shows(69, -10, Color.White));

    /// <summary>
    /// Both backs fill the same area and the off one is drawn later, so Mint at the left proves
    /// that it was hidden. The knob's centre has moved to x = 42.
    /// </summary>
    public static Exhibit ToggleWithTwoBacks => new(
        cell =>
        {
            cell.Add(new UiObject("Toggle", Place.Center(140, 56))
            {
                Icon("rounded_24", Place.Fill(), Mint, out var on),
                Icon("rounded_24", Place.Fill(), Coral, out var off),
                Icon("circle", Place.Center(44, 44), Color.White, out var knob),
                new UIToggle { OnBack = on, OffBack = off, Switch = knob, OnPosition = new(42, 0, 0) }.As(out var toggle),
            });
            toggle.IsOn = true;
        },
        cell => cell.Shows(-42, 0, Mint).Shows(42, 0, Color.White));

    /// <summary>
    /// The minus and the cross cover their centres and can be probed there; the check mark is only
    /// counted. White at (-62, 10) shows that no other mark lies over the minus.
    /// </summary>
    public static Exhibit ThreeStateToggles => Exhibit.Of(
        new UiObject { ThreeState(null, x: -62), ThreeState(true, x: 0), ThreeState(false, x: 62) },
        cell => cell.Shows(-62, 0, Gold).Holds(Mint, 100).Shows(62, 0, Coral).Shows(-62, 10, Color.White));

    /// <summary>The lower button is held.</summary>
    public static Exhibit SmartButtons => new(
        cell =>
        {
            // The upper button spans y from 10 to 74 and its side shows in the lowest 10 units. On
            // the held one the top drops: Gold reaches -70, where the side would show, and (60,
            // -14) is left empty.
            cell.Add(new UiObject { SmartButton(y: 42, out _), SmartButton(y: -42, out var held) });
            Tween.Delay(0.1f).Then(() => held.OnPressed(new PointerEvent()));
        },
        cell => cell.Shows(60, 70, Gold).Shows(0, 14, Coral).IsBlank(60, -14).Shows(0, -70, Gold));

    /// <summary>
    /// The button is 40 high on each side of its centre, so a blank at 36 shows that it shrank.
    /// </summary>
    public static Exhibit HeldClickableButton => Held(new ClickableVeltoButton(), cell => cell.Shows(0, 30, Sky).IsBlank(0, 36));

    /// <summary>
    /// The resting half-width is 80; a blank at 76 shows the shrinking.
    /// </summary>
    public static Exhibit HeldScalableButton => Held(new ScalableVeltoButton(), cell => cell.Shows(70, 0, Sky).IsBlank(76, 0));

    public static Exhibit TabsOnTheSecondPage => new(
        cell =>
        {
            TabButton[] tabs = [new(), new()];
            TabPage[] pages = [new(), new()];
            foreach (var (i, color) in new[] { Coral, Mint }.Index())
            {
                var tab = Patch(Grey, Place.Center(80, 44, x: i * 88 - 44, y: 62), Rounded);
                // The handler only ever paints a selected tab and nothing restores Grey. The first
                // tab being Grey in the check therefore means that it was never selected on the
                // way.
                tab.Add(tabs[i]).Selected += selected => selected.Require<Image>().Color = color;
                var page = Patch(color, Place.Center(168, 116, y: -26), Rounded);
                page.Add(pages[i]);
                // Pages start hidden, so the one on show has been activated by the selection.
                page.IsActive = false;
                cell.Add([tab, page]);
            }

            // Selecting comes last, when the handlers are attached and the pages are in the cell;
            // an earlier selection would leave its tab unpainted.
            cell.Add(new TabsControl { Tabs = tabs, Pages = pages }).SelectedIdx = 1;
        },
        cell => cell.Shows(-44, 62, Grey).Shows(44, 62, Mint).Shows(0, -26, Mint));

    /// <summary>
    /// Each number has its own colour, so one text cannot make up for the other in the counts.
    /// </summary>
    public static Exhibit NumberValues => Exhibit.Of(
        new UiObject
        {
            Words("", Place.Center(190, 50, y: 30), Gold, out var whole),
            Words("", Place.Center(190, 50, y: -30), Mint, out var real),
            new UIIntTextValue { Text = whole, Formatter = NumberFormatterType.SI, Value = 12_500 },
            new UIFloatTextValue { Text = real, Prefix = "x", Value = 2.5f },
        },
        cell => cell.Holds(Gold, 200).Holds(Mint, 150));

    /// <summary>
    /// "Hard" is the last value, so the next button must be disabled: its arrow fades to half Sky
    /// over the paper, while the previous arrow stays fully Gold.
    /// </summary>
    public static Exhibit SwitcherAtItsEnd => Exhibit.Of(
        new UiObject("Switcher", Place.Center(190, 50))
        {
            Icon("glyph_arrow_left", Place.Left(44, 44), Gold, out var left),
            Icon("glyph_arrow_right", Place.Right(44, 44), Sky, out var right),
            Words("", Place.Fill(), Mint, out var label),
            new StringValueSwitcher
            {
                PreviousButton = left.Owner.Add<VeltoButton>(),
                NextButton = right.Owner.Add<VeltoButton>(),
                NextButtonStateChanger = right.Owner.Add(new UIStateChangerAlpha { Graphic = right, DisabledAlpha = 0.5f }),
                CurrentValueView = label,
                Values = ["Easy", "Hard"],
            }.As(out var switcher),
        }.Then(() => switcher.Value = "Hard"),
        cell => cell.Holds(Gold, 100).Holds(Half(Sky, Sheet.Paper), 100).Holds(Mint, 200));

    /// <summary>
    /// Set gives the bar its start of 4 of 10 and has to run before the rise to 8. In 180 units
    /// these end at -18 and 54. The pause of 2 holds the top fill back, so the picture catches the
    /// gap between them, expected in white and not in the bottom fill's initial Sky.
    /// </summary>
    public static Exhibit RisingNumberedBar => Exhibit.Of(
        new UiObject("Bar", Place.Center(180, 50))
        {
            new Image { Sprite = Rounded, Color = Grey },
            new UiObject("Bottom") { new RoundedRectFillImage { Sprite = Circle, Color = Sky }.As(out var bottom) },
            new UiObject("Top") { new RoundedRectFillImage { Sprite = Circle, Color = Mint }.As(out var top) },
            Words("", Place.Fill(), Ink, out var label),
            new ProgressBarNumbered { BottomFill = bottom, TopFill = top, Text = label, PauseBeforeFill = 2 }.As(out var bar),
        }.Then(() => bar.Set(4, 10)).Then(() => bar.NumberedValue = 8),
        cell => cell.Shows(-60, 0, Mint).Shows(42, 0, Color.White).Shows(72, 0, Grey).Holds(Ink, 200));

    /// <summary>
    /// The fill ends at -90 + 0.8 * 180 = 54, between the probes at 50 and 58.
    /// </summary>
    public static Exhibit SimpleBar => Exhibit.Of(
        new UiObject("Bar", Place.Center(180, 50))
        {
            new Image { Sprite = Rounded },
            Icon("rounded_24", Place.Fill(), Gold, out var fill),
            Words("", Place.Fill(), Ink, out var label),
            new SimpleProgressBar { Fill = fill, Text = label, Value = 0.8f },
        },
        cell => cell.Shows(50, 0, Gold).Shows(58, 0, Color.White).Holds(Ink, 200));

    /// <summary>
    /// The Sky strip stretches along the bottom edge, so its end measures the fitted width. The
    /// limit of 150 puts it at 75: painted at 72, blank at 78.
    /// </summary>
    public static Exhibit LimitedText => Exhibit.Of(
        new UiObject("Text", Place.Center(40, 40))
        {
            new Label { Text = "A long text wraps at its limit", Size = 26, Color = Gold },
            Patch(Sky, Place.AlongBottom(4)),
            new SizeFitter().As(out var fitter),
            new MaxTextSize { ContentSizeFitter = fitter, MaxWidth = 150, MaxHeight = 180 },
        },
        cell => cell.Holds(Gold, 500).Shows(72, -45, Sky).IsBlank(78, -45));

    /// <summary>
    /// Presses the button in the first frame and never releases it, so the check sees the held
    /// look. The caller's button instance is both placed in the tree and pressed.
    /// </summary>
    private static Exhibit Held(VeltoButton button, Action<CellPicture> check) => Exhibit.Of(
        new UiObject("Button", Place.Center(160, 80))
        {
            new Image { Sprite = Rounded, Color = Sky },
            Words("Held", Place.Fill(), Ink, out _),
            button,
        }.Then(() => button.OnPressed(new PointerEvent())),
        check);

    private static UiObject SmartButton(float y, out SmartVeltoButton button) => new("Button", Place.Center(160, 64, y: y))
    {
        Patch(Coral, Place.Fill(), Rounded).As(out var side),
        new UiObject("Top", Place.Fill(bottom: 10))
        {
            new Image { Sprite = Rounded, Color = Gold },
            Words("Play", Place.Fill(), Ink, out _),
        }.As(out var top),
        new SmartVeltoButton { Side = side.UiRect, Top = top.UiRect }.As(out button),
    };

    /// <summary>
    /// The three marks overlap fully, so a picture is right only if the toggle hides two of them.
    /// State is assigned after the graphics, as an initializer sets members in written order.
    /// </summary>
    private static UiObject ThreeState(bool? state, float x) => new("Toggle", Place.Center(54, 54, x: x))
    {
        new Image { Sprite = Rounded, BorderScale = 0.5f },
        Icon("glyph_minus", Place.Fill(6), Gold, out var undefined),
        Icon("glyph_check", Place.Fill(6), Mint, out var on),
        Icon("glyph_close", Place.Fill(6), Coral, out var off),
        new ThreeStateToggle { UndefinedGraphic = undefined, CheckMark = on, OffGraphic = off, State = state },
    };
}
