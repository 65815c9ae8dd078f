using Doreruvavi.Home;
using Engine.UI;
using Profile.UI;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Robustness;

/// <summary>Checks in every frame what must always hold, and notes the wins and the languages.</summary>
internal sealed class Referee() : EngineSystem(FramePhase.Destruction)
{
    private const double LongestSceneChange = 10;

    private double _lastSteadyAt;
    private string? _language;
    private Level? _lastWon;

    /// <summary>The first rule that was broken.</summary>
    public string? Foul { get; private set; }

    protected override void RunPhase()
    {
        if (!GameManager.Instance.IsChangingScene || Runtime.Current.IsHeld)
            _lastSteadyAt = Clock.Frame * TestEngine.FrameSeconds;

        var language = LocalizationService.Instance.CurrentCultureName;
        if ((_language ??= language) != language)
            Notes.Saw($"language changed to {_language = language}");

        if (Level.Current is { IsAlive: true, IsCompleted: true } won && won != _lastWon)
            Notes.Saw($"won {(_lastWon = won).LevelSceneName}");

        Foul ??= FindFoul();
    }

    private string? FindFoul()
    {
        var screens = UIScreenLayout.Screens;
        if (Enum.GetValues<Currency>().Any(currency => GameSaveData.Instance.GetCurrency(currency) < 0))
            return "A currency is negative.";

        if (Level.Current is { IsAlive: true, LivesController.LivesCount: < 0 })
            return "The lives are negative.";

        if (screens.DistinctBy(screen => screen.GetType()).Count() < screens.Count)
            return $"A screen is open twice: {string.Join(", ", screens.Select(screen => screen.GetType().Name))}.";

        var open = screens.Where(screen => screen is not ResultScreen && CanvasGroup.AllowsInteraction(((UIScreen)screen).Transform)).ToList();
        if (Level.Current is { IsAlive: true } level && !GameManager.Instance.IsChangingScene
            && open.Find(screen => level.IsCompleted || screen is LobbyScreen or WorksCatalogScreen or ProfileScreen) is { } stray)
            return $"{stray.GetType().Name} is open over a level that is {(level.IsCompleted ? "won" : "running")}.";

        return Clock.Frame * TestEngine.FrameSeconds - _lastSteadyAt > LongestSceneChange ? "The scene never changes." : null;
    }
}
