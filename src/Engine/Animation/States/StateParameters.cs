namespace Engine.Animation;

/// <summary>The values that steer a state machine. One that was never set is false or 0.</summary>
public sealed class StateParameters
{
    private readonly Dictionary<ParameterKey, double> _values = [];

    public bool Flag(ParameterKey key) => _values.GetValueOrDefault(key) != 0;

    public int Whole(ParameterKey key) => (int)_values.GetValueOrDefault(key);

    public float Number(ParameterKey key) => (float)_values.GetValueOrDefault(key);

    public void Set(ParameterKey key, bool value) => _values[key] = value ? 1 : 0;

    public void Set(ParameterKey key, int value) => _values[key] = value;

    public void Set(ParameterKey key, float value) => _values[key] = value;
}
