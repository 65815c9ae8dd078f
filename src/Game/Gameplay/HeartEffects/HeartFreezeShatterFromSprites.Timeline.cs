/*
 * Builds the ice layers over the icon and the timeline that animates them. Freeze creates the
 * layers invisible under one root, then strings together the fade-in, an optional glint, a short
 * hold, an optional crack and the break. The callbacks Crack and Shatter switch layers on at their
 * moment and raise the events, while Flight moves each half. The rest of the class runs the
 * returned sequence and destroys the root, and the layers with it.
 */
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

public sealed partial class HeartFreezeShatterFromSprites
{
    private const string FX_ROOT = "__ice_fx_root__";
    private const float PuffSeconds = 0.2f;
    private const float HopHeight = 14;

    /// <summary>The glint's width as a share of the icon's. It starts and ends just beside the icon.</summary>
    private const float GlintWidth = 0.4f;

    private TweenSequence Freeze(Sprite whole, Sprite leftPiece, Sprite rightPiece)
    {
        // Must be set before the first AddLayer, which hangs each layer under it. It fills the
        // icon and shares its pivot.
        _fxRoot = new UiObject(FX_ROOT, Place.Fill() with { Pivot = UiRect.Pivot });
        var full = AddLayer("__full", whole);
        var left = AddLayer("__left", leftPiece);
        var right = AddLayer("__right", rightPiece);
        // Optional layers need both their switch and their sprite. A null one drops its step from
        // the timeline, which then gets shorter.
        var crack = UseCrack && CrackSprite is not null ? AddLayer("__crack", CrackSprite) : null;
        var glint = UseGlint && GlintSprite is not null ? AddLayer("__glint", GlintSprite) : null;
        var puff = UsePuff && PuffSprite is not null ? AddLayer("__puff", PuffSprite) : null;
        left.Transform.LocalScale = right.Transform.LocalScale = new Vector3(StartScale);
        puff?.Transform.LocalScale = new Vector3(0.6f);
        Owner.Add(_fxRoot);

        var timeline = Tween.Sequence()
            .Add(full.TweenAlpha(1, FullFadeIn).Eased(Ease.OutCubic))
            .With(full.Transform.PunchScale(new Vector3(0.06f, -0.06f, 0), 0.1f, elasticity: 0.9f));
        if (glint is not null)
            AddGlint(timeline, glint);

        timeline.Pause(HoldBeforeShatter);
        // OnCrack is raised from this step, so without a crack layer it stays silent; OnShatter
        // does not depend on one.
        if (crack is not null)
            timeline.Call(() => Crack(crack)).Add(crack.TweenAlpha(0, 0.08f).Eased(Ease.InQuad));

        // Read after the optional steps are in, so it follows their length. The whole ice fades in
        // 0.8 of CrossToPieces, 0.056 of 0.07 seconds, and is gone before the halves move.
        var flightStart = timeline.Duration + CrossToPieces;
        return timeline
            .Call(() => Shatter(left, right, puff))
            .Add(full.TweenAlpha(0, 0.8f * CrossToPieces).Eased(Ease.InQuad))
            .At(flightStart, Flight(left, LeftOffset, LeftRotDeg))
            .At(flightStart, Flight(right, RightOffset, RightRotDeg));
    }

    private Image AddLayer(string name, Sprite sprite)
    {
        var image = new Image { Sprite = sprite, Alpha = 0, IsHitTarget = false };
        _fxRoot!.Add(new UiObject(name, _fxRoot.UiRect.Place) { image });
        return image;
    }

    private void AddGlint(TweenSequence timeline, Image glint)
    {
        var rect = glint.UiRect;
        var rest = rect.Place;
        timeline
            .Call(() => glint.Alpha = 0.85f)
            .Add(Tween.Over(0.22f, MoveTo).Eased(Ease.InOutSine).BoundTo(rect))
            .With(glint.TweenAlpha(0, 0.2f).Eased(Ease.InQuad))
            .Call(() => rect.Place = rest);

        void MoveTo(float progress)
        {
            // The left edge runs from -0.4 to 1: the glint covers -0.4 to 0 at the start, 0.3 to
            // 0.7 halfway, and 1 to 1.4 at the end.
            var left = float.Lerp(-GlintWidth, 1, progress);
            rect.Place = Place.Share(left, 0, left + GlintWidth, 1);
        }
    }

    private void Crack(Image crack)
    {
        crack.Alpha = 1;
        OnCrack?.Invoke();
    }

    private void Shatter(Image left, Image right, Image? puff)
    {
        left.Alpha = right.Alpha = 1;
        // This moves the icon itself, not the ice; Stop puts its offset back.
        if (IconShakeDur > 0)
            Transform.ShakePosition(new Vector3(IconShakeStrength, 0), IconShakeDur, IconShakeVibrato, IconShakeRandom);

        puff?.Alpha = 0.9f;
        // The puff's tweens start here on their own and are not steps of the timeline, so they do
        // not lengthen it.
        puff?.Transform.TweenScale(1.25f, PuffSeconds).Eased(Ease.OutCubic);
        puff?.TweenAlpha(0, PuffSeconds).Eased(Ease.InSine);
        OnShatter?.Invoke();
    }

    private TweenSequence Flight(Image piece, Vector2 landing, float degrees)
    {
        var rect = piece.UiRect;
        var fall = 0.8f * PiecesFlight;
        // The hop's two legs, 0.45 and 0.35, add up to the 0.8 in fall. With the left landing at
        // (-28, -24), the piece first rises to (-28, -10) and then drops. The fade takes the
        // longer of PiecesFadeOut and fall less 0.05: 0.3 against 0.286 seconds.
        return Tween.Sequence()
            .Add(rect.TweenOffset(landing + new Vector2(0, HopHeight), 0.45f * PiecesFlight).Eased(Ease.OutCubic))
            .Add(rect.TweenOffset(landing, 0.35f * PiecesFlight).Eased(Ease.InQuad))
            .With(rect.TweenLocalRotation(new Vector3(0, 0, degrees), fall))
            .With(rect.TweenScale(EndScale, fall).Eased(Ease.OutSine))
            .With(piece.TweenAlpha(0, MathF.Max(PiecesFadeOut, fall - 0.05f)).Eased(Ease.InSine));
    }
}
