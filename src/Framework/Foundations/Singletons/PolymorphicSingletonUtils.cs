using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>The checks that the polymorphic singletons make on what they obtained.</summary>
public static class PolymorphicSingletonUtils
{
    public static void AssertInstanceExists<TImplementation>(object? instance, bool allowNull)
    {
        if (instance is null && !allowNull)
        {
            throw new NullReferenceException(
                $"Failed to create singleton instance of {TypeNameHelper.GetTypeDisplayName<TImplementation>()}.");
        }
    }

    /// <summary>As <see cref="AssertInstanceExists"/>, but a destroyed object counts as missing.</summary>
    public static void AssertLiveInstanceExists<TImplementation>(EngineObject? instance, bool allowNull) =>
        AssertInstanceExists<TImplementation>(instance.IfAlive(), allowNull);
}
