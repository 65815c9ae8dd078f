/*
 * Flies a burst of icons from a source to a target, usually a counter in the HUD. Show checks the
 * options, takes each image from a pool and starts its tweens at once: Move carries it, Fade and
 * Shrink change its look. When Move ends, Arrive stops what still runs on that image, returns it
 * to the pool and, for the last icon, reports the end. The options are read again at each arrival,
 * so ParticlesCount must stay unchanged until then.
 */
using Engine.UI;
using VeltoTools;

namespace Doreruvavi;

/// <summary>Icons that burst from a point and stream into a counter. It changes no amounts and ignores the time scale.</summary>
public static partial class FlyingCurrencyFx
{
    /// <summary>
    /// From here on the amount is divided by 10, or by 100 for Stars, before clamping: 250 gives 25
    /// icons, but 250 Stars give 2, raised to 15.
    /// </summary>
    private const int FullBurst = 15;
    private const int LargestBurst = 30;
    private const float DefaultSide = 100;
    private const float NearestBurstPoint = 30;
    private const float FarthestBurstPoint = 150;
    /// <summary>
    /// Icon n lands after 0.2 + 0.03n + 0.7 seconds, so icons land in order, and the last of 15
    /// after 1.32.
    /// </summary>
    private const float BurstDuration = 0.2f;
    private const float FlightDuration = 0.7f;
    private const float Stagger = 0.03f;
    private const float FadeDuration = 0.1f;
    private const float OpaqueDuration = 0.75f;

    /// <summary>
    /// One pool for each currency, made at its first burst and kept; pools that callers pass in are
    /// not stored.
    /// </summary>
    private static readonly Dictionary<Currency, IParticlesPool> Pools = [];

    /// <summary>One icon for each unit of a small amount; 15 to 30 for any other.</summary>
    public static int GetParticlesCountFor(int value, Currency type) =>
        value < FullBurst ? value : Math.Clamp(value / (type == Currency.Stars ? 100 : 10), FullBurst, LargestBurst);

    /// <summary>Runs a burst of the currency's icon. The caller's list, if any, holds the icons that are in the air.</summary>
    public static void Show(ShowOptions options, List<Image>? particles = null)
    {
        if (!Pools.TryGetValue(options.Currency, out var pool))
            Pools[options.Currency] = pool = new CurrencyDefinitionParticlesPool(options.Currency);

        Show(options, pool, particles);
    }

    /// <summary>Runs a burst of whatever the pool gives.</summary>
    public static void Show(ShowOptions options, IParticlesPool pool, List<Image>? particles = null)
    {
        if (!options.Validate())
        {
            // A caller that waits for the callback still goes on, for instance when the amount is
            // zero and so gives no icons.
            options.Callback?.Invoke();
            return;
        }

        for (var index = 0; index < options.ParticlesCount; index++)
        {
            if (pool.Get(options.Parent) is not { } image)
            {
                // Icons already launched fly on, but none has the last order, so Arrive does not
                // call back a second time.
                options.Callback?.Invoke();
                return;
            }

            Resize(image, options);
            particles?.Add(image);
            options.SetCurrencyControlOnTop?.Invoke(true);

            // The lambda needs its own copy: the loop variable is shared and would equal
            // ParticlesCount by the time icons land.
            var order = index;
            Move(image, order, options).Call(() =>
            {
                particles?.Remove(image);
                Arrive(image, order, options, pool);
            });
            Fade(image, order);
            Shrink(image, order, options);
        }
    }

    private static void Resize(Image image, ShowOptions options)
    {
        image.PreservesAspect = options.PreserveImageAspect;
        if (options.UseImageNativeSize)
            image.UseNativeSize();
        else
            image.UiRect.Size = new(options.PreferredImageWidth ?? DefaultSide, options.PreferredImageHeight ?? DefaultSide);
    }

    private static TweenSequence Move(Image image, int order, ShowOptions options)
    {
        var radius = Chance.Between(NearestBurstPoint, FarthestBurstPoint);
        var (sin, cos) = MathF.SinCos(Chance.Between(0, MathF.Tau));
        // The sine is the horizontal part, so its sign tells the side of the burst and picks the
        // direction of the arc below.
        var burstPoint = options.SourcePosition + new Vector3(sin, cos, 0) * radius;

        var transform = image.Transform;
        transform.Position = options.SourcePosition;
        var flight = TweenPresets.FlyTo(transform, options.TargetPosition!.Value, FlightDuration, arcDirection: sin > 0 ? -1 : 1);
        return Tween.Sequence()
            .Add(transform.TweenPosition(burstPoint, BurstDuration).Eased(Ease.OutExpo))
            .Pause(order * Stagger)
            .Add(flight.Eased(Ease.InOutQuad))
            .Unscaled().Tagged(image).BoundTo(image);
    }

    private static void Arrive(Image image, int order, ShowOptions options, IParticlesPool pool)
    {
        if (order == 0)
            options.FirstHitCallback?.Invoke();

        if (options.IsFeedbackActive)
            FeedbacksLibrary.Instance.FlyingCurrencyParticle.Play();

        // The fade ends 0.05 s after the landing, so it must be stopped before the image goes back
        // to the pool.
        Tween.KillAll(image);
        pool.Return(image);
        options.FlyEndRepeatFx?.Invoke();
        // The highest order has the longest pause and lands last, so only that icon ends the
        // burst.
        if (order < options.ParticlesCount - 1)
            return;

        options.SetCurrencyControlOnTop?.Invoke(false);
        options.Callback?.Invoke();
    }

    private static void Fade(Image image, int order)
    {
        image.Color = Color.White.WithAlpha(0);
        Tween.Sequence()
            .Add(image.TweenAlpha(1, FadeDuration))
            .Pause(order * Stagger + OpaqueDuration)
            .Add(image.TweenAlpha(0, FadeDuration))
            .Unscaled().Tagged(image);
    }

    private static void Shrink(Image image, int order, ShowOptions options)
    {
        // Scales below 1 grow and those above shrink; both reach 1 as the flight ends. Within 0.01
        // of 1 no tween is needed.
        var scale = Chance.Between(options.StartingScaleMin, options.StartingScaleMax);
        if (MathF.Abs(scale - 1) <= 0.01f)
            return;

        image.Transform.LocalScale = new(scale);
        image.Transform.TweenScale(1, FlightDuration)
            .After(order * Stagger + BurstDuration).Eased(Ease.InSine).Unscaled().Tagged(image);
    }
}
