using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A button of the map that answers once the game has started.</summary>
public abstract class SimpleButton : DeferredBehaviour
{
    public required VeltoButton Button { get; init; }

    public abstract void InvokeAction();

    protected override void DeferredAwake() => Button.OnClick += InvokeAction;
}

/// <summary>Shows itself while the store is switched on. There is no store to open.</summary>
public sealed class StoreButton : SimpleButton
{
    public required SceneObject StoreView { get; init; }

    public override void InvokeAction()
    {
    }

    protected override void DeferredAwake()
    {
        base.DeferredAwake();
        StoreView.IsActive = GameSettings.Instance.IAPSettings.IsStoreEnabled;
    }
}

/// <summary>The map's catalog button. It opens nothing: the catalog's tab does.</summary>
public sealed class DoreruvaviMapCatalogButton : SimpleButton
{
    public override void InvokeAction()
    {
    }
}
