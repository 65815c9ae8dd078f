namespace Engine.Input;

/// <summary>Which keys are down, and which of them went down in this frame.</summary>
internal sealed class KeyStates
{
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _wentDown = [];

    public bool AnyWentDown => _wentDown.Count > 0;

    public bool IsDown(Key key) => _down.Contains(key);

    public bool WentDown(Key key) => _wentDown.Contains(key);

    public void BeginFrame() => _wentDown.Clear();

    public void Press(Key key)
    {
        if (_down.Add(key))
            _wentDown.Add(key);
    }

    public void Release(Key key) => _down.Remove(key);

    public void ReleaseAll() => _down.Clear();
}
