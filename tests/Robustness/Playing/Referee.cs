/*
 * Watches the running game as a system in the Destruction phase and keeps the first broken rule in
 * Foul, which RandomPlay reads after each act. RunPhase updates two counters of consecutive
 * frames, notes language changes and wins, and then asks FindFoul. States such as a negative
 * currency are fouls at once, while a long scene change or a stray screen becomes one only after
 * more than Grace frames.
 */
using Doreruvavi;
using Doreruvavi.Home;
using Profile.UI;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Robustness;

/// <summary>Checks in every frame what must always hold, and notes the wins and the languages.</summary>
internal sealed class Referee() : EngineSystem(FramePhase.Destruction)
{
    /// <summary>The frames for which a change of scene may last, or a screen may stay where it does not belong.</summary>
    private const int Grace = 120;

    private int _changingFrames;
    private int _strayFrames;
    private string? _language;
    private Level? _lastWon;

    /// <summary>The first rule that was broken.</summary>
    public string? Foul { get; private set; }

    private static IReadOnlyList<IUIScreen> Screens => UIScreenLayout.Screens;

    /// <summary>
    /// On a completed level every screen but the result is out of place; before that, only the
    /// lobby, catalog and profile are.
    /// </summary>
    private static IUIScreen? Stray => Level.Current is { IsAlive: true } level
        ? Screens.FirstOrDefault(screen =>
            level.IsCompleted ? screen is not ResultScreen : screen is LobbyScreen or WorksCatalogScreen or ProfileScreen)
        : null;

    protected override void RunPhase()
    {
        // While the runtime is held both counters stand still, so held frames do not use up the
        // grace.
        if (!Runtime.Current.IsHeld)
        {
            _changingFrames = GameManager.Instance.IsChangingScene ? _changingFrames + 1 : 0;
            _strayFrames = Stray is null ? 0 : _strayFrames + 1;
        }

        var language = LocalizationService.Instance.CurrentCultureName;
        if ((_language ??= language) != language)
            Notes.Saw($"language changed to {_language = language}");

        // A completed level can stay current for many frames, and _lastWon keeps it from being
        // noted in each of them.
        if (Level.Current is { IsAlive: true, IsCompleted: true } won && won != _lastWon)
            Notes.Saw($"won {(_lastWon = won).LevelSceneName}");

        Foul ??= FindFoul();
    }

    private string? FindFoul()
    {
        if (Enum.GetValues<Currency>().Any(currency => GameSaveData.Instance.GetCurrency(currency) < 0))
            return "A currency is negative.";

        if (Level.Current is { IsAlive: true, LivesController.LivesCount: < 0 })
            return "The lives are negative.";

        if (Screens.DistinctBy(screen => screen.GetType()).Count() < Screens.Count)
            return $"A screen is open twice: {string.Join(", ", Screens.Select(screen => screen.GetType().Name))}.";

        // Stray is not null here: the counter passes Grace only in a frame that found one, and
        // Foul is set in that same frame, after which FindFoul is not called again.
        if (_strayFrames > Grace)
            return $"{Stray!.GetType().Name} stays open over the level.";

        return _changingFrames > Grace ? "The change of scene never ends." : null;
    }
}
