/*
 * Places a level and one camera in the scene, then renders them to PNG on request. Room and Item
 * choose what is visible and leave the camera's position and the rendering to Shoot. They may be
 * called in any order, because Room sets the switches it needs and Item puts the camera back to
 * perspective. The studio takes the level over: Dispose destroys it along with the camera.
 */
using Doreruvavi.Scenes.Levels;
using Engine.Rendering;

namespace LevelPreview;

/// <summary>Puts a level into the scene and photographs it. Pictures are square PNG files.</summary>
internal sealed class Studio : IDisposable
{
    // What the width of a portrait window shows.
    private const float FieldOfView = 26.2f;

    private readonly LevelFile _level;
    private readonly Camera _camera;

    public Studio(LevelFile level)
    {
        _level = level;
        level.Root.PlaceUnder(null);
        _camera = level.Camera.Build(level.Backdrop).PlaceUnder(null).Require<Camera>();
        _camera.FieldOfView = FieldOfView;
    }

    /// <summary>
    /// Leaves out each child that another links to: if A links to B, only A is listed.
    /// </summary>
    public IEnumerable<Transform> StripObjects =>
        _level.Objects.Children.Except(_level.Objects.Children.SelectMany(_level.LinkedTo));

    /// <summary>The level before or after it is played, seen some degrees round from its starting view.</summary>
    public byte[] Room(int size, bool isFinished, float turn = 0, float? pitch = null)
    {
        // Item leaves the root switched off, so it is switched on again here.
        _level.Root.IsActive = true;
        _level.Ghosts.Owner.IsActive = !isFinished;
        _level.Objects.Owner.IsActive = isFinished;
        foreach (var effect in _level.Effects)
            effect.Owner.IsActive = isFinished;

        return Shoot(size, _level.Camera.Centre, _level.Camera.Distance, turn, pitch);
    }

    /// <summary>One object alone, scaled and lit as in the strip.</summary>
    public byte[] Item(int size, Transform thing)
    {
        // Hides the level, so that only the copy made next is in the picture.
        _level.Root.IsActive = false;
        var copy = thing.Owner.Clone();
        var renderers = copy.FindAllBelow<MeshRenderer>();
        renderers.ForEach(renderer => renderer.LiftOut());
        // DefaultIfEmpty keeps Aggregate from throwing when the object has no renderers.
        var bounds = renderers.Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        _camera.IsOrthographic = true;
        // The view follows the largest of the three extents, so big and small objects fill a
        // similar share: 2, 1 and 0.5 give 1.4.
        _camera.OrthographicSize = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) * 0.7f;
        var picture = Shoot(size, bounds.Center, _level.Camera.Distance, 0, null);
        _camera.IsOrthographic = false;
        // Destroyed at once, or the copy would show up in the next picture.
        copy.DestroyNow();
        return picture;
    }

    public void Dispose()
    {
        _level.Root.DestroyNow();
        _camera.Owner.DestroyNow();
    }

    private byte[] Shoot(int size, Vector3 centre, float distance, float turn, float? pitch)
    {
        // The rotation comes first because the position depends on Forward: the camera backs away
        // from the centre along its line of sight, which keeps the centre in the middle.
        _camera.Transform.Rotation = Rotations.Euler(pitch ?? _level.Camera.StartPitch, _level.Camera.Yaw - turn, 0);
        _camera.Transform.Position = centre - _camera.Transform.Forward * distance;
        var target = RenderTarget.Rent(size, size, hasDepth: true, samples: 4);
        _camera.RenderTo(target);
        // The pixels are taken before the target is returned, as it may then be rented again.
        var picture = target.ToPng();
        target.Return();
        return picture;
    }
}
