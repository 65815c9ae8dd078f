using Engine.Animation;

namespace Doreruvavi;

/// <summary>The clips of a drag object, for the <see cref="ClipPlayer"/> beside this component.</summary>
public sealed class DragObjectAnimations : Component
{
    private ClipPlayer? _player;

    /// <summary>Plays once when the object is lifted from the strip.</summary>
    public Clip? SelectorIdleClip { get; init; }

    /// <summary>Loops once the object is in place.</summary>
    public Clip? SceneIdleClip { get; init; }

    public void PlaySelectorIdle()
    {
        if (SelectorIdleClip != null)
            _player?.PlayOnce(SelectorIdleClip);
    }

    public void PlaySceneIdle()
    {
        if (SceneIdleClip != null)
            _player?.Loop(SceneIdleClip);
    }

    protected override void OnCreated() => _player = Get<ClipPlayer>();
}
