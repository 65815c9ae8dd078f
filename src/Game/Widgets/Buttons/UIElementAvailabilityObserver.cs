using Engine.UI;

namespace Doreruvavi;

/// <summary>A part of the interface that can be locked.</summary>
public interface IComponentAvailable
{
    void SetAvailable(bool isAvailable);
}

/// <summary>Locks or unlocks the <see cref="IComponentAvailable"/> components on its object by a condition.</summary>
public abstract class UIElementAvailabilityObserver : UiComponent
{
    public abstract bool IsAvailable { get; }

    /// <summary>Starts listening for changes of the condition.</summary>
    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }

    /// <summary>Tells the components how the condition stands now.</summary>
    protected void UpdateAvailability()
    {
        foreach (var component in Owner.Components.OfType<IComponentAvailable>().ToArray())
            component.SetAvailable(IsAvailable);
    }

    protected override void OnCreated()
    {
        UpdateAvailability();
        Subscribe();
    }

    protected override void OnDestroyed() => Unsubscribe();
}
