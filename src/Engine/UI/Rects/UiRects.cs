namespace Engine.UI;

/// <summary>Reaches the rectangle of any object or component of the interface.</summary>
public static class UiRects
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle; it is an error if its transform is a plain one.</summary>
        public UiRect UiRect =>
            owner.Transform as UiRect ?? throw new InvalidOperationException($"'{owner.Name}' is no object of the interface.");
    }

    extension(Component component)
    {
        /// <summary>The owner's rectangle; it is an error if its transform is a plain one.</summary>
        public UiRect UiRect => component.Owner.UiRect;
    }
}
