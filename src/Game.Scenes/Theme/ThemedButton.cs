using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>A raised button that squashes while it is held. What it shows goes on its <see cref="Face"/>.</summary>
public sealed class ThemedButton : UiObject
{
    /// <summary>The height of the darker lip below the face.</summary>
    private const float Lip = 14;

    /// <param name="sprite">The button's whole shape, lip included.</param>
    public ThemedButton(string name, string sprite, Place place, params IEnumerable<SceneObject> content)
        : base(name, place.Pivoted(Alignment.Center))
    {
        Face = new("Face", Place.Fill(bottom: Lip)) { content };
        Body = new(sprite) { Face };
        Add(Body);
        Button = Add(new ScalableVeltoButton
        {
            ContentTransform = Body.Transform,
            PressScale = new(0.96f, 0.9f),
            PressDuration = 0.07f,
        });
    }

    public VeltoButton Button { get; }

    /// <summary>The part that squashes, which leaves the object's own scale free for other animations.</summary>
    public Plate Body { get; }

    public UiObject Face { get; }

    /// <summary>Hands the control out from the middle of a tree that is being written.</summary>
    public ThemedButton Out(out VeltoButton button)
    {
        button = Button;
        return this;
    }
}
