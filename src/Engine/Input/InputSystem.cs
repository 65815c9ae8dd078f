namespace Engine.Input;

/// <summary>Turns the platform's events into what a phone would report: fingers and keys, one frame at a time.</summary>
internal sealed class InputSystem : EngineSystem
{
    private const long MouseFinger = long.MaxValue;

    private readonly Queue<PlatformEvent> _waiting = new();
    private readonly PinchGesture _pinch;
    private readonly ThreeFingerTap _threeFingers;

    public InputSystem()
        : base(FramePhase.Input)
    {
        _pinch = new(Slots);
        _threeFingers = new(Slots);
        Interface = new(Actions);
    }

    public static InputSystem Current => Runtime.Current.Get<InputSystem>();

    public TouchSlots Slots { get; } = new();

    public KeyStates Keys { get; } = new();

    public EnabledActions Actions { get; } = new();

    public InterfaceActions Interface { get; }

    public IKeyReceiver? Focus { get; set; }

    public Vector2 Cursor { get; private set; }

    /// <summary>This frame's wheel notches. Whoever scrolls with them clears them; what is left becomes a pinch.</summary>
    public Vector2 Wheel { get; set; }

    private IKeyReceiver? Typist => Interface.Type.IsEnabled ? Focus : null;

    protected internal override void RunPhase()
    {
        Slots.BeginFrame();
        Keys.BeginFrame();
        _threeFingers.End();
        _pinch.Add(Wheel.Y);
        Wheel = Vector2.Zero;

        var events = Runtime.Current.Events;
        for (var i = 0; i < events.Count; i++)
            _waiting.Enqueue(events[i]);

        while (_waiting.TryPeek(out var next) && !MustWait(next))
            Apply(_waiting.Dequeue());

        _pinch.Advance(Cursor, Clock.UnscaledDelta);
        Actions.Poll();
    }

    /// <summary>
    /// Whether the event would undo something that nobody has seen yet. It then waits for the next frame, with all that
    /// came after it, so that a click or key press shorter than a frame is never lost.
    /// </summary>
    private bool MustWait(PlatformEvent next) => next.Kind switch
    {
        PlatformEventKind.MouseDown or PlatformEventKind.FingerDown => Slots.AnyEnded,
        PlatformEventKind.MouseMoved or PlatformEventKind.MouseUp => Slots.JustLanded(MouseFinger),
        PlatformEventKind.FingerMoved or PlatformEventKind.FingerUp => Slots.JustLanded(next.Finger),
        PlatformEventKind.KeyUp => Keys.AnyWentDown,

        // A click may be about to move the keyboard's focus.
        PlatformEventKind.KeyDown or PlatformEventKind.TextTyped or PlatformEventKind.Paused => Slots.AnyLanded || Slots.AnyEnded,
        _ => false,
    };

    private void Apply(PlatformEvent happened)
    {
        switch (happened.Kind)
        {
            case PlatformEventKind.MouseDown or PlatformEventKind.MouseMoved or PlatformEventKind.MouseUp:
                ApplyMouse(happened);
                break;
            case PlatformEventKind.Wheel:
                Cursor = happened.Position;
                Wheel += happened.Wheel;
                break;
            case PlatformEventKind.FingerDown:
                Land(happened.Finger, happened.Position);
                break;
            case PlatformEventKind.FingerMoved:
                Slots.Move(happened.Finger, happened.Position);
                break;
            case PlatformEventKind.FingerUp:
                Slots.Move(happened.Finger, happened.Position);
                Slots.Lift(happened.Finger);
                break;
            case PlatformEventKind.KeyDown:
                PressKey(happened.Key, happened.IsRepeat);
                break;
            case PlatformEventKind.KeyUp:
                Keys.Release(happened.Key);
                break;
            case PlatformEventKind.TextTyped when happened.Text is { } text:
                Typist?.OnText(text);
                break;
            case PlatformEventKind.Paused:
                // The window will not hear of releases that happen while it is away.
                _pinch.Abandon();
                Slots.InterruptAll();
                Keys.ReleaseAll();
                break;
        }
    }

    private void ApplyMouse(PlatformEvent mouse)
    {
        Cursor = mouse.Position;
        Slots.Move(MouseFinger, Cursor);
        if (mouse is { Kind: PlatformEventKind.MouseDown, Button: MouseButton.Left })
            Land(MouseFinger, Cursor);
        else if (mouse is { Kind: PlatformEventKind.MouseUp, Button: MouseButton.Left })
            Slots.Lift(MouseFinger);
        else if (mouse is { Kind: PlatformEventKind.MouseDown, Button: MouseButton.Middle })
            _threeFingers.Begin(Cursor);
    }

    private void Land(long finger, Vector2 position)
    {
        _pinch.Abandon();
        Slots.DropGestures();
        Slots.Land(finger, position);
    }

    private void PressKey(Key key, bool isRepeat)
    {
        if (Typist?.OnKey(key) == true)
            return;

        if (!isRepeat)
            Keys.Press(key);
        if (Focus is null && key is Key.Plus or Key.Minus)
            _pinch.Add(key == Key.Plus ? 1 : -1);
    }
}
