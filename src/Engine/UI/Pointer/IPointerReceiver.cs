namespace Engine.UI;

/// <summary>A component that is sent pointer events of some kind.</summary>
public interface IPointerReceiver;
