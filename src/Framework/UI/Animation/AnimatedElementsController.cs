namespace VeltoTools.UI;

/// <summary>Plays a list of effects over and over: staggered within each loop, or strictly one after another.</summary>
public sealed class AnimatedElementsController : Component
{
    private List<AnimatedElement> _animatedElements = [];
    private AnimatedElement? _animatedElement;
    private int _animatedElementIndex;

    public bool IsSequenced { get; init; }

    /// <summary>The seconds between two elements.</summary>
    public float Interval { get; init; }

    /// <summary>The length of a loop; when sequenced, the pause after its last element.</summary>
    public float LoopsInterval { get; init; }

    public void Play()
    {
        Tween.KillAll(this);
        AnimateNextElement();
    }

    public void Stop()
    {
        Tween.KillAll(this);
        _animatedElements.ForEach(static element => element.Stop());
    }

    /// <summary>Replaces the list. A sequence goes on from the element that played last, if that is still in it.</summary>
    public void UpdateAnimatedElements(List<AnimatedElement> elements)
    {
        _animatedElements = elements;
        if (_animatedElement != null)
            _animatedElementIndex = Math.Max(0, elements.IndexOf(_animatedElement));
    }

    protected override void OnDestroyed() => Stop();

    private void AnimateNextElement()
    {
        var wait = IsSequenced ? PlayNext() : PlayAll();
        Tween.Delay(wait).Then(AnimateNextElement).Unscaled().Tagged(this).BoundTo(this);
    }

    private float PlayAll()
    {
        for (var i = 0; i < _animatedElements.Count; i++)
            _animatedElements[i].Play(LoopsInterval > 0 ? Scalar.Wrap(i * Interval, LoopsInterval) : i * Interval);

        return LoopsInterval;
    }

    private float PlayNext()
    {
        if (_animatedElements.Count == 0)
            return LoopsInterval;

        _animatedElement = _animatedElements[_animatedElementIndex % _animatedElements.Count];
        _animatedElement.Play(0);
        _animatedElementIndex = (_animatedElementIndex + 1) % _animatedElements.Count;
        return _animatedElementIndex == 0 ? LoopsInterval : Interval;
    }
}
