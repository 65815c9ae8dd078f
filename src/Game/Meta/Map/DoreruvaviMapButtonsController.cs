namespace Doreruvavi;

/// <summary>Marks the object that holds the map's buttons.</summary>
public sealed class DoreruvaviMapButtonsController : Component;
