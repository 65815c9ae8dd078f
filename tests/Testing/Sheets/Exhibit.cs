using Engine.UI;

namespace Testing;

/// <summary>One cell of a <see cref="Sheet"/>: something to show, and what its picture must look like.</summary>
/// <param name="Arrange">Fills the cell, which is live and <see cref="Sheet.CellSize"/> units and pixels square.</param>
/// <param name="Check">Judges the cell as it is drawn a second later.</param>
public sealed record Exhibit(Action<UiObject> Arrange, Action<CellPicture> Check)
{
    /// <summary>Shows one component in a rectangle of the given size in the middle of the cell.</summary>
    public static Exhibit Of(Component component, float width, float height, Action<CellPicture> check) =>
        Of(new UiObject(component.Name, Place.Center(width, height)) { component }, check);

    public static Exhibit Of(SceneObject tree, Action<CellPicture> check) => new(cell => cell.Add(tree), check);
}
