namespace VeltoTools.UI;

/// <summary>Animates elements in one after another, and out in reverse. The one that starts last calls back.</summary>
public sealed class UIAnimatedElementsSequence : UIBaseAnimatedElement
{
    public List<UIBaseAnimatedElement> Elements { get; init; } = [];

    /// <summary>The seconds between the starts of two elements.</summary>
    public float Delay { get; init; } = 0.2f;

    public void AddElements(UIBaseAnimatedElement element) => Elements.Add(element);

    public void RemoveElements(List<UIBaseAnimatedElement> elements) => Elements.RemoveAll(elements.Contains);

    public override void Prepare() => Elements.ForEach(static element => element.Prepare());

    protected override void Animate(bool isIn, float delay, Action? callback)
    {
        var count = Elements.Count;
        if (count == 0)
            StartSequence(delay).Call(callback);

        for (var turn = 0; turn < count; turn++)
        {
            var (start, done) = (delay + turn * Delay, turn == count - 1 ? callback : null);
            if (isIn)
                Elements[turn].AnimateIn(start, done);
            else
                Elements[count - 1 - turn].AnimateOut(start, done);
        }
    }
}
