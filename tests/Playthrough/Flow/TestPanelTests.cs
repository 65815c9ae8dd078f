/*
 * Replaces the first level's scene with a hand-built panel and presses its buttons to see the cube
 * turn, the tutorial shade toggle and the level end in a result screen. BuildPanel makes the
 * scene; the test registers it before Play, finds the GameSession in it and clicks the buttons
 * that session holds.
 */
using Doreruvavi;
using Doreruvavi.Scenes;
using Engine.UI;

namespace Playthrough;

public sealed class TestPanelTests
{
    [Fact]
    public void ThePanelTogglesTheHintsAndCompletesTheLevel() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(1));
        Engine.Scenes.Register("Level_01", BuildPanel);
        game.Play();
        var session = Engine.Scenes.Find<GameSession>()!;
        var shade = GameManager.Instance.TutorialController.Shade;

        session.RunLevel();
        game.RunFor(1);
        Assert.Equal(90, session.Cube.Angles.Y, 1f);

        game.Click(session.ClickTutorialButton);
        game.RunFor(1);
        Assert.True(shade.Owner.IsActive);
        game.Click(session.ClickTutorialButton);
        game.RunFor(1);
        Assert.False(shade.Owner.IsActive);

        game.Click(session.WinButton);
        game.WaitFor<ResultScreen>();
    });

    /// <summary>
    /// Order matters here: the out variables are assigned as the initialiser runs, so the cube and
    /// the panel must stand before the GameSession that refers to them.
    /// </summary>
    private static SceneObject BuildPanel() => new("Session")
    {
        new SceneObject("Cube").As(out var cube),
        new ScreenRoot("Panel")
        {
            Buttons.Primary("play_key", Place.Center(400, 150, y: 200)).Out(out var win),
            Buttons.Quiet("play_key", Place.Center(400, 150)).Out(out var lose),
            Buttons.Quiet("play_key", Place.Center(400, 150, y: -200)).Out(out var hints),
        }.As(out var panel),
        new GameSession
        {
            Canvas = panel.Canvas,
            WinButton = win,
            LoseButton = lose,
            ClickTutorialButton = hints,
            Cube = cube.Transform,
        },
    };
}
