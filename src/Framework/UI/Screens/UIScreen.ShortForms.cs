namespace VeltoTools.UI;

/// <summary>What every screen is, whatever it takes and returns.</summary>
public abstract class UIScreen : Component
{
    /// <summary>Closes the screen without a result, unless it is closing already.</summary>
    public abstract void Dismiss();
}

/// <summary>A screen that takes parameters and has no result of its own.</summary>
public abstract class UIScreen<TScreen, TParameters> : UIScreen<TScreen, TParameters, object?>
    where TScreen : UIScreen<TScreen, TParameters>;

/// <summary>A screen with neither parameters nor a result of its own.</summary>
public abstract class UIScreen<TScreen> : UIScreen<TScreen, object?, object?>
    where TScreen : UIScreen<TScreen>;
