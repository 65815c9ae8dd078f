using Engine.UI;

namespace Testing;

/// <summary>Puts pieces of interface on the screen of a test.</summary>
public static class UiTesting
{
    /// <summary>Shows the objects on a new overlay canvas, whose units are the screen's pixels.</summary>
    public static Canvas ShowOverlay(this TestEngine engine, params SceneObject[] content) =>
        engine.Add(new UiObject("Overlay") { new Canvas(), content }).Require<Canvas>();

    /// <summary>Shows a component on an overlay, in a rectangle whose own space starts at its bottom left corner.</summary>
    public static T ShowSized<T>(this TestEngine engine, T component, float width, float height)
        where T : Component
    {
        engine.ShowOverlay(new UiObject(typeof(T).Name, Place.BottomLeft(width, height)) { component });
        return component;
    }
}
