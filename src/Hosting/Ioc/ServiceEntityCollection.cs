namespace Kelvor.Ioc;

/// <summary>The registrations of one abstraction, oldest first. It is immutable, so readers need no lock.</summary>
internal readonly struct ServiceEntityCollection(ServiceEntity[] entities, ServiceBindingOptions bindingOptions)
{
    public ReadOnlySpan<ServiceEntity> Entities => entities;

    public bool Empty => Entities.IsEmpty;

    public ServiceEntity Last => Entities[^1];

    /// <summary>A copy with the entity appended; throws when the binding clashes with those made before.</summary>
    public ServiceEntityCollection CheckAndAdd(ServiceEntity entity, ServiceBinding binding)
    {
        if (bindingOptions.HasFlag(ServiceBindingOptions.Exclusive))
            throw ContainerErrors.ReservedExclusively(entity.ImplementationType, binding.Type);

        if (binding.Options.HasFlag(ServiceBindingOptions.Exclusive) && !Empty)
            throw ContainerErrors.ReservedByOthers(entity.ImplementationType, binding.Type);

        return new ServiceEntityCollection([.. Entities, entity], binding.Options);
    }
}
