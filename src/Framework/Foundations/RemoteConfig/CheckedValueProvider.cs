using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace VeltoTools;

/// <summary>
/// Refuses a value that a member's declaration rules out: a null where none is allowed, also within a list, or what fails its
/// <see cref="ValidationAttribute"/>. Let in, it would fail much later, far from the text that brought it.
/// </summary>
internal sealed class CheckedValueProvider(MemberInfo member, IValueProvider inner) : IValueProvider
{
    private readonly ValidationAttribute[] _rules = [.. member.GetCustomAttributes<ValidationAttribute>()];

    private NullabilityInfo Nullability => field ??= member is PropertyInfo property
        ? new NullabilityInfoContext().Create(property)
        : new NullabilityInfoContext().Create((FieldInfo)member);

    public object? GetValue(object target) => inner.GetValue(target);

    public void SetValue(object target, object? value)
    {
        if (FaultOf(value) is { } fault)
            throw new JsonSerializationException($"{member.DeclaringType!.Name}.{member.Name} {fault}.");

        inner.SetValue(target, value);
    }

    private string? FaultOf(object? value) => value switch
    {
        null when Nullability.WriteState == NullabilityState.NotNull => "must not be null",
        IList list when list.Cast<object?>().Contains(null) && !AllowsNullItems() => "must not hold a null",
        _ when !_rules.All(rule => rule.IsValid(value)) => FormattableString.Invariant($"cannot be {value}"),
        _ => null,
    };

    private bool AllowsNullItems() =>
        (Nullability.ElementType ?? Nullability.GenericTypeArguments.FirstOrDefault())?.ReadState != NullabilityState.NotNull;
}
