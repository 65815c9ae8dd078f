namespace Doreruvavi;

/// <summary>Where in the game a <see cref="ComplexButton"/> makes its offer.</summary>
/// <param name="adsPlacement">The placement of the rewarded video.</param>
/// <param name="ticketsPlacement">The placement for a form that is paid with tickets.</param>
public readonly record struct ComplexButtonConfig(string? adsPlacement, string? ticketsPlacement = null);
