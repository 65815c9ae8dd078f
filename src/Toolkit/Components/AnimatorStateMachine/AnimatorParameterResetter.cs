/*
 * Each time the watched state is entered, writes the zero value of the chosen type to one named
 * parameter of the player that entered it.
 */
using Engine.Animation;

namespace Tolvo.AnimatorStateMachine;

/// <summary>Sets a parameter back to false or 0 when its state is entered.</summary>
public sealed class AnimatorParameterResetter : StateWatcher
{
    private ParameterKey? _parameterHash;

    /// <summary>
    /// Bool comes first and is therefore the default: a resetter whose Type is not set writes
    /// false.
    /// </summary>
    public enum ParameterType
    {
        Bool,
        Int,
        Float,
    }

    public ParameterType Type { get; init; }

    public required string Parameter { get; init; }

    /// <summary>
    /// Built on first use and then kept, because Parameter is assigned only after the field
    /// initializers have run.
    /// </summary>
    public ParameterKey ParameterHash => _parameterHash ??= new ParameterKey(Parameter);

    protected override void OnEntered(StatePlayer player, AnimationState state)
    {
        switch (Type)
        {
            case ParameterType.Bool:
                player.Parameters.Set(ParameterHash, false);
                break;
            case ParameterType.Int:
                player.Parameters.Set(ParameterHash, 0);
                break;
            case ParameterType.Float:
                player.Parameters.Set(ParameterHash, 0f);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Type), Type, "There is no such type of parameter.");
        }
    }
}
