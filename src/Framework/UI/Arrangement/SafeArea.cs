using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Fits its rectangle inside the part of the screen that no notch or rounded corner hides.</summary>
public sealed class SafeArea : UiComponent, IResizeListener
{
    public const LayoutTrigger DefaultLayoutTrigger =
        LayoutTrigger.Creation | LayoutTrigger.Enabling | LayoutTrigger.DimensionsChange;

    private bool _layoutLocked;

    /// <summary>The moments at which the rectangle is fitted.</summary>
    [Flags]
    public enum LayoutTrigger
    {
        None = 0,
        Creation = 1,
        Startup = 2,
        Enabling = 4,
        DimensionsChange = 8,
    }

    [Flags]
    public enum Platforms
    {
        iOS = 1,
        Android = 2,
    }

    public LayoutTrigger Triggers { get; init; } = DefaultLayoutTrigger;

    public bool IgnoreTop { get; init; }

    public bool IgnoreRight { get; init; }

    public bool IgnoreBottom { get; init; }

    public bool IgnoreLeft { get; init; }

    /// <summary>How much of each inset is given back.</summary>
    public Padding ExpandArea { get; init; }

    /// <summary>Where <see cref="ExpandArea"/> applies. The game always runs as Android.</summary>
    public Platforms ExpandPlatforms { get; init; } = Platforms.iOS;

    /// <summary>Has no effect on Android.</summary>
    public bool DoNotExpandOnOldIphones { get; init; } = true;

    public Canvas? Canvas => UiRect.Canvas;

    public static void GetScreenData(out Vector2 screenSize, out Rect safeArea)
    {
        var platform = Runtime.Current.Platform;
        (screenSize, safeArea) = (platform.ScreenSize, platform.SafeArea);
    }

    public void UpdateRectTransform()
    {
        if (_layoutLocked || !IsEnabled || !Owner.IsLive)
            return;

        if (Canvas is not { ScaleFactor: var scale })
        {
            Log.Error("Cannot find canvas in parent.");
            return;
        }

        GetScreenData(out var screen, out var safe);
        var expand = ExpandPlatforms.HasFlag(Platforms.Android) ? ExpandArea : default;
        var left = Inset(IgnoreLeft, (int)safe.Left, expand.Left);
        var right = Inset(IgnoreRight, screen.X - (int)safe.Right, expand.Right);
        var top = Inset(IgnoreTop, screen.Y - (int)safe.Top, expand.Top);
        var bottom = Inset(IgnoreBottom, (int)safe.Bottom, expand.Bottom);
        if (IsFitted(new(left, bottom), new(-right, -top)))
            return;

        _layoutLocked = true;
        UiRect.Place = Place.Fill(left, right, top, bottom).Pivoted(UiRect.Pivot);
        _layoutLocked = false;

        // The canvas measures in units of scale pixels each.
        float Inset(bool isIgnored, float pixels, float givenBack) =>
            isIgnored || pixels <= 0 ? 0 : MathF.Max(0, pixels / scale - givenBack);
    }

    void IResizeListener.OnResized() => FitOn(LayoutTrigger.DimensionsChange);

    protected override void OnCreated() => FitOn(LayoutTrigger.Creation);

    protected override void OnEnabled() => FitOn(LayoutTrigger.Enabling);

    protected override void OnStarted() => FitOn(LayoutTrigger.Startup);

    protected override void OnDisabled() => Layout.Invalidate(UiRect);

    private void FitOn(LayoutTrigger trigger)
    {
        if (Triggers.HasFlag(trigger))
            UpdateRectTransform();
    }

    // A fit that would move nothing writes nothing, so that it neither disturbs the layout nor rounds the offsets afresh.
    private bool IsFitted(Vector2 minOffset, Vector2 maxOffset) =>
        IsNear(UiRect.MinAnchor, Vector2.Zero) && IsNear(UiRect.MaxAnchor, Vector2.One)
        && IsNear(UiRect.MinOffset, minOffset) && IsNear(UiRect.MaxOffset, maxOffset);

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
