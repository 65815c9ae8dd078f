/*
 * Sets how Json.NET writes remote text into existing settings, member by member. CreateProperty
 * adjusts each property as a type's contract is built: collections are replaced, and values pass a
 * CheckedValueProvider before they are stored. Derived resolvers can choose another strategy
 * through the ApplyMergeStrategy overloads.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace VeltoTools;

/// <summary>Makes a remote collection replace the local one instead of being appended to it, and checks each value.</summary>
public class RemoteConfigRuntimeContractResolver : RemoteConfigContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // Json.NET by default adds to an existing list: local [1, 2] with remote [3] would become
        // [1, 2, 3], where Replace leaves [3]. IsArray also holds for strings and dictionaries.
        if (!property.Ignored && IsArray(property))
            ApplyMergeStrategy(property, MergeStrategy.Replace);

        property.ValueProvider = new CheckedValueProvider(member, property.ValueProvider!);
        return property;
    }

    protected static MergeStrategy GetDefaultMergeStrategy(JsonProperty property) =>
        IsObject(property) ? MergeStrategy.Join : MergeStrategy.Replace;

    protected static void ApplyMergeStrategy(JsonProperty property, MergeStrategy mergeStrategy)
    {
        property.ObjectCreationHandling = mergeStrategy switch
        {
            MergeStrategy.Replace => ObjectCreationHandling.Replace,
            MergeStrategy.Append or MergeStrategy.Join => ObjectCreationHandling.Reuse,
            _ => throw new NotSupportedException(mergeStrategy.ToString()),
        };
        // Reuse alone would append to a list; this converter is what makes Join go element by
        // element.
        if (mergeStrategy == MergeStrategy.Join)
            property.Converter = new JoinMergeJsonConverter();
    }

    protected static void ApplyMergeStrategy(JsonProperty property, Type mergeStrategyType) =>
        property.Converter = new CustomMergeJsonConverter((ICustomMergeStrategy)Activator.CreateInstance(mergeStrategyType)!);
}
