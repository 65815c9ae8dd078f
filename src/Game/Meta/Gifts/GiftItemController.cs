using Engine.UI;

namespace Doreruvavi;

/// <summary>The gift itself, as a silhouette that fills with colour from below.</summary>
public sealed class GiftItemController : BaseGiftController
{
    public required Template<UI3DGiftView> DefaultGift { get; init; }

    /// <summary>The view on show; the default one from the first frame on, unless another was set.</summary>
    public UI3DGiftView? Gift { get; private set; }

    public override bool IsProgressViewEmbedded => false;

    protected override float OverlayIntensity
    {
        get => Gift?.OverlayIntensity ?? 0;
        set => Gift?.OverlayIntensity = value;
    }

    public override void SetGift(GiftType type)
    {
        var gift = GiftUtils.GetGiftAssetData(type);
        SetGift(FindTemplate<UI3DGiftView>(gift.GiftItemResourcePath), gift.Title);
    }

    /// <summary>Replaces the view; without a template, by the default one.</summary>
    public void SetGift(Template<UI3DGiftView>? template, string? title)
    {
        GiftTitle = title;
        Gift?.Owner.Destroy();
        Gift = (template ?? DefaultGift).Spawn(Transform);
        Gift.Transform.LocalScale = Vector3.One;
        Gift.UiRect.Place = Place.Fill();
        Gift.Progress = Progress;
    }

    /// <summary>There is no box, so this calls back at once.</summary>
    public override void OpenGiftBoxWithAnimation(Action? callback) => callback?.Invoke();

    protected override void OnStarted()
    {
        if (Gift is null)
            SetGift(DefaultGift, null);
    }

    protected override void OnProgressChanged(float value) => Gift?.Progress = value;

    protected override void ShowCompleteFx()
    {
        ShowGiftTitle(GiftTitle);
        ShowGiftBlinkFx();
        Celebrate();
        if (Gift is not { } view)
            return;

        view.Progress = view.TopBound = 1;
        var size = view.UiRect.Size;
        Pulse(1.4f, (factor, seconds) => view.UiRect.TweenSize(size * factor, seconds))
            .Call(() => StartRoutine(Spin(view.GiftObjectTransform)))
            .Unscaled(false);
    }
}
