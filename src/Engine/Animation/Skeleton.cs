namespace Engine.Animation;

/// <summary>Names the bones of a figure that code needs to find. It sits beside the figure's <see cref="StatePlayer"/>.</summary>
public sealed class Skeleton : Component
{
    public Transform? Head { get; init; }

    public Transform? LeftFoot { get; init; }

    public Transform? RightFoot { get; init; }
}
