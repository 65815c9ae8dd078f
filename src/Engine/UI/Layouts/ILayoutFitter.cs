namespace Engine.UI;

/// <summary>A component that sizes its own rectangle, before the rectangle's children are arranged.</summary>
public interface ILayoutFitter
{
    void Fit(Axis axis);
}
