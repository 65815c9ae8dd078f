namespace Doreruvavi;

/// <summary>The size class of an amount, from a few coins to a pile. <see cref="Pack0"/> also gives the small icons.</summary>
public enum ResourcePackType
{
    None = -1,
    Pack0,
    Pack1,
    Pack2,
    Pack3,
    Pack4,
    Pack5,
    Pack6,
    Pack7,
    Pack8,
    Pack9,
}
