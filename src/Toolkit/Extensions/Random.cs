namespace Tolvo;

/// <summary>Random coin flips and vectors, drawn from <see cref="Chance"/> in the order x, y, z.</summary>
public static class Random
{
    public static bool FlipCoin() => Chance.Value < 0.5f;

    public static Vector3 Vector3(float min, float max, bool sameForAllAxes = false) =>
        sameForAllAxes ? new Vector3(Chance.Between(min, max)) : Vector3(new Vector3(min), new Vector3(max));

    public static Vector3 Vector3(Vector3 from, Vector3 to) =>
        new(Chance.Between(from.X, to.X), Chance.Between(from.Y, to.Y), Chance.Between(from.Z, to.Z));
}
