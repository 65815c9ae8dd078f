namespace Engine.UI;

/// <summary>A scene object of the interface. It covers its parent unless it is given a place.</summary>
/// <example><c>new UiObject("Close", Place.TopRight(96, 96, x: 24, y: 24)) { new Image { Sprite = cross } }</c></example>
public class UiObject : SceneObject
{
    public UiObject(string name = "Object", Place? place = null)
        : base(name, new UiRect { Place = place ?? Place.Fill() }) => Layer = Layers.UI;

    public UiRect UiRect => (UiRect)Transform;
}
