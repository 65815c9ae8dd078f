/*
 * Draws one life as a heart with its ice, and animates between their states. SetActiveImmediate
 * puts a state in place at once, while SetActive compares the wanted state with IsActive and
 * IsFrozen and starts ChangeLife or ChangeIce for what differs. Tweens are stopped by three
 * separate keys, so that one kind can end without the others: the component for fading the whole
 * heart, FilledHeart for losing a life, and FreezeFull for the ice.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>One heart: full or empty, and either under a coat of ice or not.</summary>
public sealed class LiveElement : UiComponent
{
    private const float PopInSeconds = 0.3f;
    private const float ShakeSeconds = 0.5f;
    private const float DrainSeconds = 0.1f;
    private const float IceSeconds = 0.5f;
    private const float ShardTravel = 50;
    private const float ShardTurn = 45;

    /// <summary>
    /// Where the heart stood before its last shake; null until a life is first lost.
    /// </summary>
    private Vector3? _restPosition;

    public required CanvasGroup Root { get; init; }

    public required Graphic FilledHeart { get; init; }

    public required Image FreezeFull { get; init; }

    public required Image FreezeLeftPart { get; init; }

    public required Image FreezeRightPart { get; init; }

    /// <summary>Whether the heart stands for a life that the player has.</summary>
    public bool IsActive { get; private set; }

    public bool IsFrozen { get; private set; }

    public void SetActiveImmediate(bool isActive, bool isFrozen)
    {
        (IsActive, IsFrozen) = (isActive, isFrozen);
        ShowFill(isActive);
        FreezeFull.IsEnabled = isFrozen;
        FreezeFull.Alpha = isFrozen ? 1 : 0;
    }

    /// <summary>Animates whatever differs from the heart's present state.</summary>
    public void SetActive(bool isActive, bool isFrozen)
    {
        // Both flags flip as a change starts, not when its animation ends, so a repeated call with
        // the same state does nothing.
        if (isActive != IsActive)
            ChangeLife(isActive);

        if (isFrozen != IsFrozen)
            ChangeIce(isFrozen);
    }

    public void AnimateInPreparation()
    {
        Root.Alpha = 0;
        Root.Transform.LocalScale = Vector3.Zero;
    }

    public void AnimateIn(float delay) => Utils.AnimateShow(Root, PopInSeconds, delay, this);

    public void FadeInImmediate()
    {
        // A fade still running would overwrite the alpha set below.
        Tween.KillAll(this);
        Root.Alpha = 1;
    }

    public void FadeOut(float duration, float delay) => Root.TweenAlpha(0, duration).After(delay).Unscaled().Tagged(this);

    protected override void OnDestroyed()
    {
        Tween.KillAll(this);
        Tween.KillAll(FilledHeart);
        Tween.KillAll(FreezeFull);
    }

    /// <summary>
    /// Throws one shard outwards while it turns and fades. Side -1 moves the left one to -50 and
    /// turns it to +45; side 1 mirrors that. PutShardsAway has to run first, as the shard's
    /// starting pose is not set here.
    /// </summary>
    private static void Scatter(TweenSequence sequence, Image shard, float side)
    {
        shard.IsEnabled = true;
        sequence
            .With(shard.Transform.ShakePosition(new Vector3(10, 10, 0), 0.2f))
            .With(shard.UiRect.TweenOffset(Axis.Horizontal, side * ShardTravel, IceSeconds).Eased(Ease.OutCubic))
            .With(shard.Transform.TweenAngles(new(0, 0, -side * ShardTurn), IceSeconds).Eased(Ease.OutCubic))
            .With(shard.TweenAlpha(0, IceSeconds));
    }

    private void ShowFill(bool isShown)
    {
        FilledHeart.Alpha = isShown ? 1 : 0;
        FilledHeart.Owner.IsActive = isShown;
    }

    private void ChangeLife(bool isActive)
    {
        IsActive = isActive;

        // A shake that is cut short would leave the heart out of line.
        if (Tween.IsAnimating(FilledHeart) && _restPosition is { } rest)
            Transform.LocalPosition = rest;

        // Stops a drain in progress, whose last step would hide a heart that has just been
        // refilled.
        Tween.KillAll(FilledHeart);
        if (isActive)
        {
            ShowFill(true);
            return;
        }

        // Noted only after a cut-off shake has been undone above, or the shaken place would become
        // the new rest.
        _restPosition = Transform.LocalPosition;
        Tween.Sequence()
            .Add(Transform.ShakePosition(new Vector3(15, 15, 0), ShakeSeconds, vibrato: 12))
            .Add(FilledHeart.TweenAlpha(0, DrainSeconds))
            .Then(() => ShowFill(false))
            .Unscaled()
            .Tagged(FilledHeart);
    }

    private void ChangeIce(bool isFrozen)
    {
        IsFrozen = isFrozen;
        Tween.KillAll(FreezeFull);
        PutShardsAway();
        FreezeFull.IsEnabled = isFrozen;
        if (isFrozen)
        {
            // Starts from 0, the alpha that a break or SetActiveImmediate has left.
            FreezeFull.TweenAlpha(1, IceSeconds);
            return;
        }

        FreezeFull.Alpha = 0;
        var breaking = Tween.Sequence().Then(PutShardsAway).Tagged(FreezeFull);
        Scatter(breaking, FreezeLeftPart, side: -1);
        Scatter(breaking, FreezeRightPart, side: 1);
    }

    /// <summary>
    /// Hides both shards and makes them opaque, centred and unturned for the next break. ChangeIce
    /// also calls it up front, to clear what a break cut short has left.
    /// </summary>
    private void PutShardsAway()
    {
        foreach (var shard in (ReadOnlySpan<Image>)[FreezeLeftPart, FreezeRightPart])
        {
            shard.IsEnabled = false;
            shard.Alpha = 1;
            shard.Transform.LocalPosition = Vector3.Zero;
            shard.Transform.LocalRotation = Quaternion.Identity;
        }
    }
}
