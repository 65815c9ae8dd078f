namespace Engine.Animation;

/// <summary>The name of a state machine's parameter, hashed once so that it can be looked up cheaply.</summary>
public readonly record struct ParameterKey(string Name)
{
    private readonly int _hash = Name.GetHashCode(StringComparison.Ordinal);

    public string Name { get; } = Name;

    public static implicit operator ParameterKey(string name) => new(name);

    public override int GetHashCode() => _hash;
}
