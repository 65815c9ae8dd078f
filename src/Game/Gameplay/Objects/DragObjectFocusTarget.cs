namespace Doreruvavi;

/// <summary>Marks the point that the camera turns to when it shows the drag object above it.</summary>
public sealed class DragObjectFocusTarget : Component;
