/*
 * Turns random numbers into input: drags, clicks, touches, keys, wheel turns, and changes of focus
 * and screen size. Act picks one thing that suits the state of the game, by the weights given to
 * Choose; MutationCampaign calls Place and Misplace directly. Drags go through Gesture, which may
 * slip in a Disturb while the button is down, and Disturb never leads back to Gesture. The choices
 * here come from the one generator passed in, so adding or moving a draw changes what a seed does
 * from there on.
 */
using Engine.UI;

namespace Robustness;

/// <summary>Plays well enough to get through levels and menus, and in between does anything that hands can do.</summary>
internal sealed class RandomPlayer(TestEngine game, Random random)
{
    private static readonly string[] Typed = ["Mia", " ", "<b>", "{0}", "ß", "Щука", "😺", "שלום", "e\u0301", "\\\""];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Each read draws a new point, up to 5% of the screen beyond its edges: for a width of 540, x
    /// runs from about -27 to 567.
    /// </summary>
    private Vector2 Anywhere =>
        game.Platform.ScreenSize * new Vector2(random.Between(-0.05f, 1.05f), random.Between(-0.05f, 1.05f));

    /// <summary>Does one thing, which takes from one frame to a few seconds.</summary>
    public void Act()
    {
        if (game.ShowsAdvertisement)
            Choose((2, game.WatchVideo), (2, Disturb), (1, Flail), (1, Wait));
        else if (game.IsPlayable)
            Choose((24, Place), (5, Misplace), (4, UseControl), (5, Flail), (5, Disturb), (2, Wait));
        else
            Choose((9, UseControl), (2, Flail), (3, Disturb), (5, Wait));
    }

    /// <summary>Takes an object to its ghost, though something may come between.</summary>
    public void Place() => Carry(aims: true);

    public void Misplace() => Carry(aims: false);

    private void Choose(params (int Weight, Action Act)[] choices)
    {
        // With weights 2, 2, 1 and 1 the lot is 0 to 5. A lot of 3 drops to 1 at the first choice
        // and to -1 at the second, which is taken. First stops there, so no later weight is
        // subtracted.
        var lot = random.Next(choices.Sum(choice => choice.Weight));
        choices.First(choice => (lot -= choice.Weight) < 0).Act();
    }

    private void Wait() => game.Step(random.Next(1, 30));

    /// <summary>Clicks a control: mostly one that answers, and at times twice, or with another straight after it.</summary>
    private void UseControl()
    {
        var controls = random.OneIn(8) ? Scenes.FindAll<Control>() : game.ReachableControls;
        // The points are noted before any click, so a second click lands where its control was,
        // even if the first has removed it.
        var points = controls.ConvertAll(control => control.ScreenPoint);
        if (points is [])
        {
            Wait();
            return;
        }

        var point = random.Pick(points);
        Choose(
            (8, () => game.Click(point)),
            (3, () => ClickBoth(point, point)),
            (2, () => ClickBoth(point, random.Pick(points))),
            (1, () => TouchBoth(point, random.Pick(points), Vector2.Zero)),
            (2, () => Gesture(point, point)));
    }

    private void ClickBoth(Vector2 first, Vector2 second)
    {
        game.Click(first);
        game.Step(random.Next(8));
        game.Click(second);
    }

    private void Carry(bool aims)
    {
        // An item can be grabbed only while its view is alive and on the screen. If there is none,
        // the strip is scrolled instead, and nothing is carried this time.
        var inView = game.Strip.FindAll(name =>
            game.Thing(name).ViewObject is { IsAlive: true } item && game.Shows(item.ScreenPoint));
        if (inView is [])
        {
            game.TurnWheel(random.Between(-6, 6), over: game.LevelHud.LevelObjectsSelector);
            Wait();
            return;
        }

        var name = random.Pick(inView);
        // The target is worked out before the drag starts, so a view that moves meanwhile can make
        // the object miss its ghost.
        Gesture(game.Thing(name).ViewObject!.ScreenPoint, aims ? game.GhostOf(name) : Anywhere, lift: 30);
        game.Step(random.Next(20));
    }

    private void Gesture(Vector2 from, Vector2 to, float lift = 0)
    {
        var lifted = from + new Vector2(0, lift);
        game.Hold(from);
        game.MoveTo(lifted);
        game.Slide(lifted, to, random.Next(1, 8));
        if (random.OneIn(5))
            Disturb();

        game.LetGo(to);
    }

    private void Flail() => Choose(
        (3, () => game.Click(Anywhere)),
        (1, () => ClickBoth(Anywhere, Anywhere)),
        (4, () => Gesture(Anywhere, Anywhere)),
        (1, () => TouchBoth(Anywhere, Anywhere, (Anywhere - game.ScreenCentre) / 2)));

    /// <summary>Something that can also happen while the button is down.</summary>
    private void Disturb() => Choose(
        (4, () => game.Press(Key.Escape)),
        (3, () => game.TurnWheel(random.Between(-5, 5), Anywhere)),
        (3, LookAway),
        (2, Resize),
        (2, TapWithAnotherFinger),
        (1, () => game.MiddleClick(Anywhere)),
        (1, () => game.Press(random.Pick(Keys))),
        (1, () => game.Type(random.Pick(Typed))));

    // Minutes pass meanwhile, which is what makes interstitials due.
    private void LookAway()
    {
        game.SetFocus(false);
        game.Platform.Advance(random.OneIn(3) ? random.Between(1, 200) : 0);
        game.Step(random.Next(10));
        game.SetFocus(true);
    }

    private void Resize()
    {
        // Sizes are always portrait: a height of 800 gets a width from 240 to 450.
        var height = random.Next(160, 1400);
        game.Platform.ScreenSize = random.OneIn(2)
            ? new(540, 960)
            : new(MathF.Round(height * random.Between(0.3f, 9f / 16)), height);
        game.Step();
    }

    private void TapWithAnotherFinger()
    {
        // Finger 3 is distinct from 1 and 2, which TouchBoth uses.
        var point = game.ReachableControls is [_, ..] controls ? random.Pick(controls).ScreenPoint : Anywhere;
        game.Play(Finger(PlatformEventKind.FingerDown, 3, point));
        game.Play(Finger(PlatformEventKind.FingerUp, 3, point));
    }

    /// <summary>
    /// The fingers move by spread in opposite directions: with (10, 0), fingers at x 100 and 200 go
    /// to 110 and 190, a pinch. With zero spread it is a tap with two fingers.
    /// </summary>
    private void TouchBoth(Vector2 one, Vector2 other, Vector2 spread)
    {
        game.Play(Finger(PlatformEventKind.FingerDown, 1, one), Finger(PlatformEventKind.FingerDown, 2, other));
        (one, other) = (one + spread, other - spread);
        game.Play(Finger(PlatformEventKind.FingerMoved, 1, one), Finger(PlatformEventKind.FingerMoved, 2, other));
        game.Play(Finger(PlatformEventKind.FingerUp, 1, one), Finger(PlatformEventKind.FingerUp, 2, other));
    }

    private static PlatformEvent Finger(PlatformEventKind kind, int finger, Vector2 at) =>
        new(kind) { Finger = finger, Position = at };
}
