namespace Doreruvavi;

/// <summary>The lives of one level, and the ice that the freeze booster lays over them.</summary>
public sealed class LivesController
{
    private const string MissPlacement = "fail";

    private int _freezeCount;

    public LivesController(bool isLivesEnabled, int livesCount, bool isFreeForLives)
    {
        IsLivesEnabled = isLivesEnabled && !isFreeForLives;
        ChangeLives(livesCount, "start_count");
    }

    /// <summary>Raised with the lives and the frozen hits that are left.</summary>
    public event Action<int, int>? LivesCountChanged;

    public event Action<bool>? FreezeStatusChanged;

    public int LivesCount { get; private set; }

    public bool IsFreezeActive { get; private set; }

    /// <summary>Whether a miss costs anything in this level.</summary>
    public bool IsLivesEnabled { get; }

    /// <summary>Takes the top heart's ice, or else the heart. Losing the last one brings the offer of a refill.</summary>
    public void DecreaseLife()
    {
        if (!IsLivesEnabled || LivesCount <= 0)
            return;

        if (IsFreezeActive && LivesCount == _freezeCount)
        {
            ChangeFreeze(-1, MissPlacement);
        }
        else
        {
            ChangeLives(-1, MissPlacement);
            FeedbacksLibrary.Instance.LifeDecrease?.Play();
        }

        if (IsFreezeActive && _freezeCount == 0)
        {
            IsFreezeActive = false;
            FreezeStatusChanged?.Invoke(false);
        }

        LivesCountChanged?.Invoke(LivesCount, _freezeCount);
        if (LivesCount == 0)
            OfferRefill();
    }

    /// <summary>Covers every life with ice. It has no time limit, and ends only when the ice is used up.</summary>
    public void FreezeLives()
    {
        IsFreezeActive = true;
        ChangeFreeze(LivesCount, "booster");
        LivesCountChanged?.Invoke(LivesCount, _freezeCount);
        FreezeStatusChanged?.Invoke(true);
    }

    /// <summary>Changes the number and tells analytics, but raises no event.</summary>
    public void ChangeLives(int diff, string source)
    {
        LivesCount += diff;
        Track(diff, source);
    }

    /// <inheritdoc cref="ChangeLives"/>
    public void ChangeFreeze(int diff, string source)
    {
        _freezeCount += diff;
        Track(diff, source);
    }

    private void Track(int diff, string source) => AnalyticsHelper.TrackLivesChanged(LivesCount + _freezeCount, diff, source);

    private void OfferRefill() => LivesRefillPopup.Show(new LivesRefillPopup.Input { CurrentLivesCount = LivesCount }, refill =>
    {
        if (refill is { IsSuccessful: true })
        {
            ChangeLives(refill.PurchasedCount, refill.Placement);
            LivesCountChanged?.Invoke(LivesCount, _freezeCount);
        }
        else if (Level.Current is not { IsCompleted: true })
        {
            GameManager.Instance.RestartLevel();
        }
    });
}
