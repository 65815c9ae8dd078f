namespace Engine.UI;

/// <summary>The room that something asks for along one axis. A negative value means that it has no wish.</summary>
/// <param name="Flexible">Its share of the room that is left when everyone has their preferred size.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public const float Unset = -1;

    public static LayoutSize operator +(LayoutSize a, LayoutSize b) =>
        new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    public static LayoutSize Fixed(float size) => new(size, size, 0);

    /// <summary>The larger of each of the three values.</summary>
    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));

    /// <summary>What this one gets when <paramref name="room"/> is shared among wishes that add up to the total.</summary>
    public float ShareOf(float room, LayoutSize total)
    {
        var spare = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) * Flexible / total.Flexible : 0;
        return float.Lerp(Min, Preferred, Scalar.Fraction(total.Min, total.Preferred, room)) + spare;
    }

    /// <summary>What this one takes of a room that it has to itself.</summary>
    public float Within(float room) => MathF.Max(Min, Flexible > 0 ? room : MathF.Min(room, Preferred));
}
