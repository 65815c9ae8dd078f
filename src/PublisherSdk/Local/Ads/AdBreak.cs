using Engine.Input;

namespace VeltoTools.DrovekTools;

/// <summary>One advertisement from start to end. The game is held still meanwhile, so this reads the devices itself.</summary>
internal sealed class AdBreak
{
    private const float FadeSeconds = 0.2f;

    private readonly AdKind _kind;
    private readonly float _duration;
    private readonly AdPanel _panel;
    private readonly Action<bool> _onEnded;
    private readonly InputAction[] _silenced = InputAction.AllEnabled();
    private float _watched;
    private float _presence;
    private bool _isLeaving;
    private AdButton? _pressed;

    /// <param name="onEnded">Called exactly once, with whether the time had run out.</param>
    public AdBreak(AdKind kind, float duration, AdPanel panel, Action<bool> onEnded)
    {
        (_kind, _duration, _panel, _onEnded) = (kind, duration, panel, onEnded);
        HoldGame(true);
        Present();
    }

    private bool HasRunOut => _watched >= _duration;

    public void Update()
    {
        _presence = Scalar.Approach(_presence, _isLeaving ? 0 : 1, Clock.UnscaledDelta / FadeSeconds);
        if (!_isLeaving)
        {
            _watched += Clock.UnscaledDelta;
            _isLeaving = WasButtonClicked() || WasKeyPressed();
        }

        // Fading out first also lets the closing click or key pass before the game can see it.
        if (_isLeaving && _presence == 0)
            End();
        else
            Present();
    }

    public void End()
    {
        _panel.Remove();
        HoldGame(false);
        Log.Guard(HasRunOut, _onEnded);
    }

    private void Present() => _panel.Present(_presence, _watched, _duration, _pressed);

    private bool WasKeyPressed() =>
        (Keyboard.WentDown(Key.Escape) && (HasRunOut || _kind == AdKind.Rewarded)) || (Keyboard.WentDown(Key.Enter) && HasRunOut);

    private bool WasButtonClicked()
    {
        var touch = Touches.At(0);
        if (touch is { Stage: TouchStage.Landed, IsGesture: false })
            _pressed = _panel.ButtonAt(touch.Position);
        if (touch.IsDown || _pressed is null)
            return false;

        var isClick = touch.Stage == TouchStage.Lifted && _panel.ButtonAt(touch.Position) == _pressed;
        _pressed = null;
        return isClick;
    }

    private void HoldGame(bool isHeld)
    {
        Runtime.Current.IsHeld = isHeld;
        foreach (var action in _silenced)
            action.IsEnabled = !isHeld;
    }
}
