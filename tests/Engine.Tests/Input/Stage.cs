using Engine.UI;

namespace Engine.Tests;

/// <summary>An engine with a pointer router and an overlay canvas whose units are pixels.</summary>
public sealed class Stage : TestEngine
{
    public Stage()
    {
        Router = Spawn(new PointerRouter());
        Canvas = Add(new UiObject("Canvas") { new Canvas() });
    }

    public PointerRouter Router { get; }

    public UiObject Canvas { get; }

    public void Show(SceneObject tree)
    {
        Canvas.Add(tree);
        Step();
    }

    /// <summary>Shows a component on a face of 200 by 100 in the middle of the screen.</summary>
    public T Show<T>(T component)
        where T : Component
    {
        Show(new UiObject(typeof(T).Name, Place.Center(200, 100)) { new Image(), component });
        return component;
    }
}
