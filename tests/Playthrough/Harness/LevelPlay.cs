using Doreruvavi;
using Doreruvavi.Scenes.Levels;
using Engine.Rendering;

namespace Playthrough;

/// <summary>Plays the running level as a player would, with the mouse.</summary>
/// <example><c>game.DragFromStrip("Lamp", to: game.FarFromEveryGhost); Assert.Equal(2, game.Lives);</c></example>
internal static class LevelPlay
{
    private const float DragDepth = 50;

    extension(TestEngine game)
    {
        public Level Level => Level.Current.IfAlive() ?? throw new InvalidOperationException("No level is running.");

        public LevelUI LevelHud => Scenes.Find<LevelUI>()!;

        public OrbitCameraController Orbit => game.Level.Require<OrbitCameraController>();

        public int Lives => game.Level.LivesController.LivesCount;

        /// <summary>The names of the objects that are still to be placed, in strip order.</summary>
        public List<string> Strip => [.. game.Level.StripObjects.Where(thing => !thing.IsSnapped).Select(thing => thing.Guid)];

        /// <summary>Whether a copy of an object is following the pointer.</summary>
        public bool IsCarrying => Scenes.FindAll<DragObject>().Exists(thing => thing.Owner.Layer == Layers.Foreground);

        /// <summary>A pixel of bare backdrop above the room.</summary>
        public Vector2 FarFromEveryGhost => game.Platform.ScreenSize * new Vector2(0.08f, 0.86f);

        public Vector2 ScreenCentre => game.Platform.ScreenSize / 2;

        /// <summary>Launches the game for a player past the tutorial, and waits until that level can be played.</summary>
        public void StartLevel(int number, int hints = 0, int freezes = 0, string? remoteConfig = null)
        {
            game.Launch(Saves.AtLevel(number, hints: hints, freezes: freezes), remoteConfig);
            game.Play();
            game.AwaitIntro();
        }

        /// <summary>Starts the second level with its file changed before the level sees it.</summary>
        public void StartEditedLevel(Action<LevelFile> edit)
        {
            game.Launch(Saves.AtLevel(2));
            Scenes.Register("Level_02", () =>
            {
                var file = LevelFile.Open("Level_02");
                var scene = LevelScenes.Build(file);
                edit(file);
                return scene;
            });
            game.Play();
            game.AwaitIntro();
        }

        /// <summary>Waits until the camera has flown in and the strip has filled.</summary>
        public void AwaitIntro() => game.RunUntil(() =>
            game.IsSettled && Level.Current.Exists() && !game.Orbit.IsFlying
            && game.LevelHud.LevelObjectsSelector.ScrollRect.ScrollsHorizontally);

        /// <summary>The real object of that name, placed or not.</summary>
        public DragObject Thing(string name) => game.Level.ColorView.Child(name)!.Require<DragObject>();

        /// <summary>Where the pointer is when a carried object just covers its ghost.</summary>
        public Vector2 GhostOf(string name)
        {
            var camera = game.Level.GameplayCamera;
            var ghost = game.Level.AoView.Child($"{name}_AO")!.Owner.FindAllBelow<MeshRenderer>(includeInactive: true)
                .Select(renderer => renderer.Bounds).Aggregate((all, one) => all.Including(one));
            var foot = camera.ScreenToWorld(camera.WorldToScreen(ghost.Center with { Y = ghost.Min.Y }).XY, DragDepth);
            return camera.WorldToScreen(foot - Vector3.UnitY * GameSettings.Instance.LevelsSettings.FingerOffset).XY;
        }

        /// <summary>Wheels the strip until the object's item is in view, and gives its pixel.</summary>
        public Vector2 ScrollTo(string name)
        {
            var item = game.Thing(name).ViewObject!;
            for (var turns = 0; item.ScreenPoint.X is var x && (x < 20 || x > game.Platform.ScreenSize.X - 20); turns++)
            {
                Assert.True(turns < 50, $"'{name}' cannot be scrolled into view.");
                game.TurnWheel(x < 20 ? 2 : -2, over: game.LevelHud.LevelObjectsSelector);
                game.RunFor(0.5);
            }

            return item.ScreenPoint;
        }

        /// <summary>Picks the object up and takes it to a pixel, without letting go.</summary>
        public void Carry(string name, Vector2 to)
        {
            var item = game.ScrollTo(name);
            var lifted = item + new Vector2(0, 30);
            game.Hold(item);
            game.MoveTo(lifted);
            game.Slide(lifted, to, frames: 4);
        }

        /// <summary>Picks the object up, drops it at a pixel, and waits for the strip to come to rest.</summary>
        public void DragFromStrip(string name, Vector2 to)
        {
            game.Carry(name, to);
            game.LetGo(to);
            game.RunFor(0.4);
        }

        /// <summary>Drops the object on its ghost, first turning the room if the ghost is off the screen.</summary>
        public void Place(string name)
        {
            var view = new Rect(Vector2.Zero, game.Platform.ScreenSize).Grow(-10);
            for (var turns = 0; !view.Contains(game.GhostOf(name)); turns++)
            {
                Assert.True(turns < 12, $"The ghost of '{name}' is off the screen from every side.");
                game.Turn(by: new(100, 0));
            }

            game.DragFromStrip(name, to: game.GhostOf(name));
            Assert.True(game.Thing(name).IsSnapped, $"'{name}' did not snap onto its ghost.");
        }

        /// <summary>Places all that is left. It returns while the camera is on its last flight.</summary>
        public void Win() => game.Strip.ForEach(game.Place);

        /// <summary>Drops the object where no ghost is.</summary>
        public void Miss(string name) => game.DragFromStrip(name, to: game.FarFromEveryGhost);

        /// <summary>Clicks the booster's button.</summary>
        public void Use(Currency booster) => game.Click(game.LevelHud.BoosterButtonsController.GetBooster(booster)!);

        /// <summary>Drags the room by so many pixels, and waits until the camera stands still.</summary>
        public void Turn(Vector2 by)
        {
            game.Drag(game.ScreenCentre, game.ScreenCentre + by);
            game.RunFor(0.2);
        }

        /// <summary>Turns the wheel over the room; positive notches zoom in.</summary>
        public void Zoom(float notches)
        {
            game.TurnWheel(notches, at: game.ScreenCentre);
            game.RunFor(0.8);
        }
    }
}
