using Engine.Animation;

namespace Tolvo.AnimatorStateMachine;

/// <summary>Draws a variant into a parameter when its state is entered, for the first of its conditions that applies.</summary>
public sealed class AnimatorRandomizer : StateWatcher
{
    public IReadOnlyList<SwitchCondition> Conditions { get; init; } = [];

    protected override void OnEntered(StatePlayer player, AnimationState state)
    {
        var parameters = player.Parameters;
        var first = Conditions.FirstOrDefault(choice => choice.ConditionParameter is not { } flag || parameters.Flag(flag));
        if (first != null)
            parameters.Set(first.SelectorParameter, Chance.Between(0, first.TotalVariants));
    }

    /// <summary>A choice among variants, which applies while its condition parameter is true or when it has none.</summary>
    public sealed class SwitchCondition(string? conditionParameter, string selectorParameter, int totalVariants)
    {
        public ParameterKey? ConditionParameter { get; } =
            string.IsNullOrEmpty(conditionParameter) ? default(ParameterKey?) : new ParameterKey(conditionParameter);

        /// <summary>The whole number that receives the variant.</summary>
        public ParameterKey SelectorParameter { get; } = selectorParameter;

        public int TotalVariants { get; } = totalVariants;
    }
}
