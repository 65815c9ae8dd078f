/*
 * Passes progress on to the GiftBox material while the base class runs the timing. When the
 * animated progress reaches 1, the base calls ShowCompleteFx, which leaves the box idling until
 * OpenGiftBoxWithAnimation swaps it for the gift. SetGift has to come before both, as it supplies
 * the title and fills the holder.
 */
using Engine.UI;
using Tolvo.Extensions;
using VeltoTools;

namespace Doreruvavi;

/// <summary>A box that fills with colour, and bursts open to reveal its gift.</summary>
public sealed class GiftBoxController : BaseGiftController
{
    public required GiftBox GiftBox { get; init; }

    /// <summary>Holds the gift, and is switched off until the box opens.</summary>
    public required Transform GiftHolder { get; init; }

    public Vfx? OpenGiftBoxVfx { get; init; }

    public override bool IsProgressViewEmbedded => true;

    protected override float OverlayIntensity
    {
        get => GiftBox.OverlayIntensity;
        set => GiftBox.OverlayIntensity = value;
    }

    public override void SetGift(GiftType type)
    {
        var gift = GiftUtils.GetGiftAssetData(type);
        GiftTitle = gift.Title;
        FindTemplate<Transform>(gift.GiftBoxResourcePath)?.Spawn(GiftHolder).Owner.SetLayerRecursively(Owner.Layer);
    }

    public override void OpenGiftBoxWithAnimation(Action? callback)
    {
        Timeline().Pause(0.2f).Add(GiftBox.Transform.TweenScale(1.5f, 0.2f).Eased(Ease.OutSine));
        // The box's animation decides when the effect and Reveal run, and GiftBox clears each
        // stored action before invoking it, so one opening reveals the gift once.
        GiftBox.PlayOpen(jumpOn: true, () => OpenGiftBoxVfx.IfAlive()?.Play(), Reveal);

        void Reveal()
        {
            GiftBox.Owner.IsActive = false;
            GiftHolder.Owner.IsActive = true;
            StartRoutine(Spin(GiftHolder));
            Celebrate();
            callback?.Invoke();
        }
    }

    protected override void OnProgressChanged(float value) => GiftBox.IfAlive()?.Progress = value;

    protected override void ShowCompleteFx()
    {
        ShowGiftTitle(GiftTitle);
        ProgressView?.TweenAlpha(0, 0.2f).Unscaled().Tagged(this);
        GiftBox.SetFilled(true);
        ShowGiftBlinkFx();

        // Captured before the pulse so that its factors refer to the size at rest: a scale of 2
        // goes to 3.2, 1.8 and back to 2. Reading the live scale at each step would compound them.
        var scale = GiftBox.Transform.LocalScale;
        Pulse(1.6f, (factor, seconds) => GiftBox.Transform.TweenScale(scale * factor, seconds)).Call(GiftBox.PlayIdle);
    }
}
