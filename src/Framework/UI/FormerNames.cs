/*
 * Keeps old type names compiling by deriving an empty class from each renamed type, so all
 * behaviour comes from the new one. The inheritance goes one way: an object of an old type fits
 * where the new type is asked for, but not the reverse.
 */
namespace VeltoTools.UI;

// The former names of renamed types. Several differ only in letter case, so they cannot have files of their own.

[Obsolete("Use UIScreen instead.")]
public abstract class UiScreen<TScreen, TParameters, TResult> : UIScreen<TScreen, TParameters, TResult>
    where TScreen : UIScreen<TScreen, TParameters, TResult>;

/// <summary>
/// The constraint names the new base, so screens derived from either name satisfy it.
/// </summary>
[Obsolete("Use UIScreen instead.")]
public abstract class UiScreen<TScreen, TParameters> : UIScreen<TScreen, TParameters>
    where TScreen : UIScreen<TScreen, TParameters>;

[Obsolete("Use UIScreen instead.")]
public abstract class UiScreen<TScreen> : UIScreen<TScreen>
    where TScreen : UIScreen<TScreen>;

[Obsolete("Use UICamera instead.")]
public sealed class UiCamera : UICamera;

[Obsolete("Use UIShadow instead.")]
public sealed class UiShadow : UIShadow;

[Obsolete("Use UITextValue instead.")]
public class UiTextValue<T> : UITextValue<T>;

[Obsolete("Use UIIntTextValue instead.")]
public sealed class UiIntTextValue : UIIntTextValue;

/// <summary>
/// Using this name stops compilation, where the other names only give a warning.
/// </summary>
[Obsolete("Use SmartVeltoButton instead.", error: true)]
public sealed class ClickableVeltoButton2 : SmartVeltoButton;

[Obsolete("Use CurrencyButtonModule instead.")]
public sealed class CurrencyVeltoButtonModule : CurrencyButtonModule;

[Obsolete("Use RewardedVideoButtonModule instead.")]
public sealed class RewardedVideoVeltoButtonModule : RewardedVideoButtonModule;
