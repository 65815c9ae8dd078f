/*
 * Checks what a clone takes from its source by copying a lamp that refers to its own child, to an
 * object outside its tree and to a nested plain object. References into the copied tree must lead
 * to the copies, others stay as they are, and state gathered at run time starts afresh.
 */
namespace Engine.Tests;

public sealed class CloningTests
{
    [Fact]
    public void ACloneKeepsAuthoredValuesRemapsItsOwnPartsAndForgetsState()
    {
        using var engine = new TestEngine();
        var outsider = SceneObject.Create("outsider");
        var bulb = new SceneObject("bulb") { IsActive = false, Layer = Layers.UI, Transform = { LocalPosition = new(1, 2, 3) } };
        var lamp = new Lamp { Watts = 40, Parts = [bulb, outsider], Wiring = new() { To = bulb.Transform } };
        engine.Add(new SceneObject("lamp") { lamp, bulb });
        lamp.SwitchOn();

        var copy = lamp.Clone();

        var copiedBulb = Assert.Single(copy.Transform.Children).Owner;
        // The copy is not lit, so run-time state was not carried over. Its 40 in WattsWhenCreated
        // therefore comes from its own creation hook, which must run after Watts has been filled
        // in.
        Assert.Equal((40, 40, false), (copy.Watts, copy.WattsWhenCreated, copy.IsLit));
        Assert.Same(copiedBulb, copy.Parts[0]);
        Assert.Same(outsider, copy.Parts[1]);
        Assert.Same(copiedBulb.Transform, copy.Wiring?.To);
        // Remapping must write to a new list, not to the one the source still uses.
        Assert.Same(bulb, lamp.Parts[0]);
        Assert.Equal((false, Layers.UI), (copiedBulb.IsActive, copiedBulb.Layer));
        Assert.Equal(new(1, 2, 3), copiedBulb.Transform.Position);
    }

    [Authored]
    private sealed class Wire
    {
        public Transform? To { get; init; }
    }

    private sealed class Lamp : Component
    {
        public int Watts { get; init; }

        public IReadOnlyList<SceneObject> Parts { get; init; } = [];

        public Wire? Wiring { get; init; }

        public int WattsWhenCreated { get; private set; }

        public bool IsLit { get; private set; }

        public void SwitchOn() => IsLit = true;

        protected override void OnCreated() => WattsWhenCreated = Watts;
    }
}
