namespace Engine.Input;

/// <summary>
/// The keys in this frame, whatever actions are enabled. However short a key press is, it is down for one frame.
/// </summary>
public static class Keyboard
{
    /// <summary>Who is offered keys and typed text first. A key that it takes is seen by nobody else.</summary>
    public static IKeyReceiver? Focus
    {
        get => InputSystem.Current.Focus;
        set
        {
            var former = Focus;
            InputSystem.Current.Focus = value;
            if (former is not null && former != value)
                Log.Guard(former.OnFocusLost);
        }
    }

    public static bool IsDown(Key key) => InputSystem.Current.Keys.IsDown(key);

    /// <summary>True only in the frame in which the key went down; a held key does not repeat.</summary>
    public static bool WentDown(Key key) => InputSystem.Current.Keys.WentDown(key);
}
