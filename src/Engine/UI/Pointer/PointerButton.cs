namespace Engine.UI;

/// <summary>Which button made a press. A finger is always the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
}
