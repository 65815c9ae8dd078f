using Engine.Rendering;
using Engine.UI;
using Tolvo.Extensions;
using VeltoTools.Localization;

namespace Doreruvavi;

/// <summary>Three ways to celebrate, each on its own: a word of praise, a scatter of smileys, and confetti.</summary>
public sealed class GoodJobHandler : UiComponent
{
    private const float PopSeconds = 0.5f;
    private const float PraiseLeavesAt = 1.5f;
    private const float SmileLeavesAt = 1;
    private const float LatestSmileStart = 0.5f;
    private const int MaxTilt = 30;

    public required Transform GoodJob { get; init; }

    public required LocalizedTextModule GoodJobText { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    /// <summary>The area over which the images below it are scattered.</summary>
    public required UiRect Smiles { get; init; }

    public int MinSmilesCount { get; init; } = 3;

    /// <summary>One more than the most that are shown.</summary>
    public int MaxSmilesCount { get; init; } = 6;

    public IReadOnlyList<string> GoodJobKeys { get; init; } =
        ["good_job_key", "result_perfect_job_key", "good_work_key", "amazing_job_key"];

    public void HideAll() => GoodJob.Owner.IsActive = Smiles.Owner.IsActive = Confetti.Owner.IsActive = false;

    /// <param name="callback">Called when the praise has gone.</param>
    public void ShowGoodJob(Action? callback = null)
    {
        GoodJob.Owner.IsActive = true;
        GoodJobText.SetKey(GoodJobKeys.GetRandom());
        GoodJob.LocalScale = Vector3.Zero;
        GoodJob.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        GoodJob.TweenScale(0, PopSeconds).Eased(Ease.InBack).After(PraiseLeavesAt)
            .Then(() => GoodJob.Owner.IsActive = false)
            .Then(callback);
    }

    /// <param name="callback">Called when the last smiley has gone.</param>
    public void ShowSmiles(Action? callback = null)
    {
        Smiles.Owner.IsActive = true;
        Image[] images = [.. Smiles.Owner.FindAllBelow<Image>(includeInactive: true)];
        foreach (var image in images)
            image.Owner.IsActive = false;

        var count = Chance.Between(MinSmilesCount, MaxSmilesCount);
        images.Shuffle();
        var scatter = Tween.Sequence().Then(callback);
        foreach (var image in images.Take(count))
            Scatter(image.UiRect, scatter);
    }

    public void PlayConfetti()
    {
        Confetti.Owner.IsActive = true;
        Confetti.Play();
        FeedbacksLibrary.Instance.GiftProgressComplete.Play();
    }

    private static Vector3 RandomTilt() => new(0, 0, Chance.Between(-MaxTilt, MaxTilt));

    private void Scatter(UiRect smile, TweenSequence scatter)
    {
        var start = Chance.Between(0, LatestSmileStart);
        smile.Owner.IsActive = true;
        smile.LocalScale = Vector3.Zero;
        smile.LocalAngles = RandomTilt();
        smile.Offset = Smiles.Size * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f);
        scatter
            .At(start, smile.TweenScale(1, PopSeconds).Eased(Ease.OutBack))
            .At(start, smile.TweenRotation(RandomTilt(), PopSeconds).Eased(Ease.OutBack))
            .At(start + SmileLeavesAt, smile.TweenScale(0, PopSeconds).Then(() => smile.Owner.IsActive = false));
    }
}
