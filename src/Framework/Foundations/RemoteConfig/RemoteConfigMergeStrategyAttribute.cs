namespace VeltoTools;

/// <summary>Records how a member wants to be merged, for resolvers that consult it; the run-time one does not.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteConfigMergeStrategyAttribute : Attribute
{
    public RemoteConfigMergeStrategyAttribute(MergeStrategy mergeStrategy) => MergeStrategy = mergeStrategy;

    public RemoteConfigMergeStrategyAttribute(Type customMergeStrategy) => CustomMergeStrategy = customMergeStrategy;

    public MergeStrategy MergeStrategy { get; }

    /// <summary>A type that implements <see cref="ICustomMergeStrategy"/>.</summary>
    public Type? CustomMergeStrategy { get; }

    public bool IsCustomMergeStrategy => CustomMergeStrategy is not null;
}
