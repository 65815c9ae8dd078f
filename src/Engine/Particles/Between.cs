namespace Engine.Rendering;

/// <summary>A number that is drawn anew for each particle. A plain number converts to one that never varies.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float constant) => new(constant, constant);

    internal float Draw() => Chance.Between(Min, Max);
}
