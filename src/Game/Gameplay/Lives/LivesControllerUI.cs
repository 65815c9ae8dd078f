/*
 * Keeps a row of hearts in step with a LivesController. Initialize spawns them and subscribes to
 * LivesCountChanged; after that, each event hands every heart its new state, and the heart
 * animates what differs.
 */
using Engine.UI;

namespace Doreruvavi;

/// <summary>The row of hearts: one for each life that the level starts with.</summary>
public sealed class LivesControllerUI : UiComponent
{
    private const float PopInStep = 0.05f;

    private readonly List<LiveElement> _lives = [];
    private LivesController? _controller;

    public required UiRect Root { get; init; }

    public required Template<LiveElement> LiveTemplate { get; init; }

    public IReadOnlyList<LiveElement> Hearts => _lives;

    public void Initialize(LivesController livesController)
    {
        _controller = livesController;
        _controller.LivesCountChanged += OnLivesCountChanged;
        for (var i = 0; i < livesController.LivesCount; i++)
        {
            _lives.Add(LiveTemplate.Spawn(Root));
            _lives[i].SetActiveImmediate(isActive: true, isFrozen: false);
        }
    }

    public void AnimateInPreparation() => _lives.ForEach(static heart => heart.AnimateInPreparation());

    /// <summary>Pops the hearts in one after another.</summary>
    public void AnimateIn(float delay)
    {
        // With a delay of 1, the third heart starts at 1 + 0.05 * 2 = 1.1 seconds.
        for (var i = 0; i < _lives.Count; i++)
            _lives[i].AnimateIn(delay + PopInStep * i);
    }

    public void FadeInImmediate() => _lives.ForEach(static heart => heart.FadeInImmediate());

    public void FadeOut(float duration, float delay) => _lives.ForEach(heart => heart.FadeOut(duration, delay));

    /// <summary>
    /// The controller is null if Initialize was never called.
    /// </summary>
    protected override void OnDestroyed() => _controller?.LivesCountChanged -= OnLivesCountChanged;

    /// <summary>
    /// Hearts thaw and empty from the end of the row. From 3 lives and 3 frozen hits, a miss sends
    /// (3, 2): the third heart loses its ice but stays full. The next sends (2, 2), which empties
    /// it.
    /// </summary>
    private void OnLivesCountChanged(int lives, int freeze)
    {
        for (var i = 0; i < _lives.Count; i++)
            _lives[i].SetActive(isActive: i < lives, isFrozen: i < freeze);
    }
}
