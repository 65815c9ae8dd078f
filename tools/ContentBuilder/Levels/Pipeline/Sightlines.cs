/*
 * Casts rays from sampled triangles towards the camera to find what share of an object is in view,
 * and compares views round the orbit to pick the best. The constructor separates what vanishes
 * with each wall from what stands throughout, so a view is tested only against what is there from
 * that side. LevelWriter aims hints with BestView, and LevelChecks reports objects whose best view
 * shows too little.
 */
using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>Measures how well each object of a level can be seen from the places the camera may go.</summary>
internal sealed class Sightlines
{
    private const int Samples = 160;

    private readonly CameraSetup _camera;
    private readonly RayCaster _standing;
    private readonly (Thing Wall, Thing[] Carried, RayCaster Rays)[] _walls;

    public Sightlines(LevelDesign level, Supports supports)
    {
        _camera = level.Camera;
        _walls =
        [
            .. from wall in level.Things
               where wall.Role == Role.Wall
               let carried = supports.CarriedBy(wall).Append(wall).ToArray()
               select (wall, carried, new RayCaster(carried.SelectMany(thing => thing.Opaque))),
        ];
        _standing = new RayCaster(level.Things.Except(_walls.SelectMany(wall => wall.Carried)).SelectMany(thing => thing.Opaque));
    }

    /// <summary>The view that shows most of the object, with a leaning towards the starting view.</summary>
    public Viewpoint BestView(Thing thing)
    {
        var start = _camera.Start;
        var views = from step in Enumerable.Range(0, 12)
                    from pitch in new[] { start.Pitch, _camera.MaxPitch - 4, _camera.MinPitch + 6 }
                    select new Viewpoint(start.Turn + step * 30, pitch);
        // Turning to the far side costs 0.3 and 20 degrees of pitch cost 0.1, so such a view must
        // show that much more to win.
        return views.MaxBy(view =>
            VisibleShare(thing, view) - view.DegreesFrom(start.Turn) / 600 - Math.Abs(view.Pitch - start.Pitch) / 200);
    }

    /// <summary>How much of the object's outline no other thing covers, from 0 to 1.</summary>
    public double VisibleShare(Thing thing, Viewpoint view)
    {
        if (_walls.Any(wall => view.IsBehind(wall.Wall) && wall.Carried.Contains(thing)))
            return 0;

        RayCaster[] blockers = [_standing, .. _walls.Where(wall => !view.IsBehind(wall.Wall)).Select(wall => wall.Rays)];
        var eye = _camera.Centre + view.Direction * (float)_camera.Distance;
        double seen = 0, whole = 1e-9;
        // The step is kept odd so that, where triangles come in pairs, both halves get sampled.
        // With 1000 triangles, 1000 / 160 gives 6, made 7, so 143 are tried.
        for (var i = 0; i < thing.Triangles.Length; i += Math.Max(1, thing.Triangles.Length / Samples) | 1)
        {
            var toEye = Vector3.Normalize(eye - thing.Triangles[i].Centre);
            var from = thing.Triangles[i].Centre + toEye * 0.02f;
            var area = Vector3.Dot(thing.Triangles[i].Facing, toEye);
            // What faces away or is hidden by the object itself counts in neither sum, so only
            // other things lower the share. The blockers include this object too, which does no
            // harm once its own body is ruled out here.
            if (area <= 0 || thing.Rays.Cast(from, toEye, 100) is not null)
                continue;

            whole += area;
            seen += blockers.All(blocker => blocker.Cast(from, toEye, 100) is null) ? area : 0;
        }

        return seen / whole;
    }
}
