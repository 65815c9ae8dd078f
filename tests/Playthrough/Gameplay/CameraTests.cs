/*
 * Drives the orbit camera with drags, the wheel, a key and the zoom slider, and reads back yaw,
 * pitch and distance. The tests open level 3 and note the first yaw, so that a later change can be
 * put down to the gesture.
 */
using Doreruvavi;

namespace Playthrough.Gameplay;

public sealed class CameraTests
{
    [Fact]
    public void DraggingTheRoomTurnsItAndTheStripWithinThePitchLimits() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        var (orbit, yaw) = (game.Orbit, game.Orbit.Yaw);
        game.Hold(game.ScreenCentre);
        game.Slide(game.ScreenCentre, game.ScreenCentre + new Vector2(100, 0));
        // A drag of 100 pixels turns 30 degrees, or 0.3 a pixel, while the finger is down.
        Assert.Equal(yaw + 30, orbit.Yaw, tolerance: 0.01);

        game.LetGo(game.ScreenCentre + new Vector2(100, 0));
        game.RunFor(1);
        var rest = orbit.Yaw;
        // After the release the room coasts on by another 5 to 30 degrees before it rests.
        Assert.InRange(rest, yaw + 35, yaw + 60);

        game.Turn(by: new(0, -300));
        // Equality is exact: the pitch stops on the limit and an upright drag leaves the yaw
        // alone.
        Assert.Equal((rest, orbit.YMaxLimit), (orbit.Yaw, orbit.Pitch));
        game.Turn(by: new(0, 400));
        Assert.Equal(orbit.YMinLimit, orbit.Pitch);
        // The strip's item carries the inverse of the camera's rotation, so it turns along with
        // the room.
        Near.Equal(Quaternion.Inverse(orbit.CameraTransform.Rotation), game.Thing(game.Strip[0]).ViewObject!.Root.Rotation);
    });

    [Fact]
    public void TheWheelTheKeysAndTheSliderZoomTogetherWithoutTurning() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        var (orbit, slider, yaw) = (game.Orbit, game.LevelHud.ZoomController.Slider, game.Orbit.Yaw);
        game.Zoom(2);
        // Two notches bring the camera 8 units closer, or 4 a notch.
        Assert.Equal(orbit.Distance - 8, orbit.CurrentDistance, tolerance: 0.1);
        Assert.Equal(orbit.ZoomNormalized, slider.Value, tolerance: 0.001);

        game.Press(Key.Minus);
        game.RunFor(1);
        Assert.True(orbit.CurrentDistance > orbit.Distance - 7);

        game.Drag(slider.Handle!, by: new(40, -200));
        game.RunFor(0.5);
        Assert.Equal((1, 1, yaw), (slider.Value, orbit.ZoomNormalized, orbit.Yaw));
    });

    [Fact]
    public void NoDragThatStartsOnTheHudTurnsTheRoom() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        var hud = game.LevelHud;
        var (yaw, strip) = (game.Orbit.Yaw, hud.LevelObjectsSelector);
        Vector2[] starts =
        [
            strip.CurrentCount.ScreenPoint,
            new(4, 40),
            hud.BoosterButtonsController.GetBooster(Currency.LightBulbBooster)!.ScreenPoint,
            hud.BoosterButtonsController.GetBooster(Currency.LivesFreezeBooster)!.ScreenPoint,
            GameHudManager.Instance.SettingsButton.ScreenPoint,
        ];
        foreach (var start in starts)
        {
            // The drags share an end point over the room, so the start alone decides.
            game.Drag(start, game.ScreenCentre + new Vector2(60, 0));
            Assert.True(yaw == game.Orbit.Yaw, $"A drag from {start} turned the room.");
        }

        game.Turn(by: new(50, 0));
        // Shows that the camera was free to turn, without which the loop above would prove
        // nothing.
        Assert.NotEqual(yaw, game.Orbit.Yaw);
    });
}
