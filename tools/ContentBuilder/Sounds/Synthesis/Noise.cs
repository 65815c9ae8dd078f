namespace ContentBuilder.Sounds;

/// <summary>Numbers from -1 to 1 that are the same in every build and on every runtime.</summary>
internal sealed class Noise(uint seed = 0x9E3779B9)
{
    private uint _state = seed;

    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (uint.MaxValue / 2.0) - 1;
    }
}
