using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace VeltoTools;

/// <summary>Base of the resolvers for remote configuration: questions about a member's contract.</summary>
public class RemoteConfigContractResolver : DefaultContractResolver
{
    protected static T? GetPropertyAttribute<T>(JsonProperty property) where T : Attribute =>
        property.AttributeProvider?.GetAttributes(typeof(T), inherit: false).FirstOrDefault() as T;

    protected static bool HasJsonPropertyAttribute(JsonProperty property) =>
        GetPropertyAttribute<JsonPropertyAttribute>(property) is not null;

    protected static bool IsValue(JsonProperty property) => property.PropertyType is { IsPrimitive: true } or { IsEnum: true };

    protected static bool IsArray(JsonProperty property) => typeof(IEnumerable).IsAssignableFrom(property.PropertyType);

    protected static bool IsObject(JsonProperty property) => !IsValue(property) && !IsArray(property);

    // Settings are read once or twice in a run, which does not repay compiling an accessor for each of them.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);
}
