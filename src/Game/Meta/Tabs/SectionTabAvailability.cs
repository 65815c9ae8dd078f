using Engine.UI;

namespace Doreruvavi;

/// <summary>Dims a tab's icon and shows a lock while its section is switched off.</summary>
public sealed class SectionTabAvailability : Component, IComponentAvailable
{
    private const float LockedAlpha = 0.5f;

    public required Graphic Icon { get; init; }

    public required SceneObject Lock { get; init; }

    public void SetAvailable(bool isAvailable)
    {
        Icon.Alpha = isAvailable ? 1 : LockedAlpha;
        Lock.IsActive = !isAvailable;
    }
}

/// <summary>Follows the settings' switch of the catalog.</summary>
public sealed class CatalogButtonAvailabilityObserver : UIElementAvailabilityObserver
{
    public override bool IsAvailable => GameSettings.Instance.RoadmapSettings.IsWorksCatalogEnabled;
}

/// <summary>Follows the settings' switch of the store.</summary>
public sealed class StoreButtonAvailabilityObserver : UIElementAvailabilityObserver
{
    public override bool IsAvailable => GameSettings.Instance.IAPSettings.IsStoreEnabled;
}
