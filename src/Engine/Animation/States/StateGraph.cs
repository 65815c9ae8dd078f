namespace Engine.Animation;

/// <summary>The states of an animation state machine, which begins in the first. Any number of players may share it.</summary>
public sealed class StateGraph(params IReadOnlyList<AnimationState> states) : DataAsset
{
    private readonly Dictionary<string, AnimationState> _byName = states.ToDictionary(state => state.Name);

    public AnimationState Entry { get; } = states[0];

    public AnimationState this[string name] =>
        _byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The state graph has no state '{name}'.");
}
