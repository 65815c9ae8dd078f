namespace Engine.Rendering;

/// <summary>The two rounds in which a camera draws: what hides things behind it, then what is blended over that.</summary>
internal enum DrawLayer
{
    Solid,
    SeeThrough,
}
