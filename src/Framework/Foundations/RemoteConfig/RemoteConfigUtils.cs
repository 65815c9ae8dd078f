using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace VeltoTools;

/// <summary>Writes a JSON text onto an existing object: nested objects are updated in place, collections replaced.</summary>
public static class RemoteConfigUtils
{
    private static readonly JsonSerializerSettings Settings =
        new() { ContractResolver = new RemoteConfigRuntimeContractResolver() };

    /// <summary>Applies a text. A fault in it is logged, and the members written before it keep their new values.</summary>
    /// <exception cref="NotSupportedException">The target is a collection that cannot be emptied.</exception>
    public static void ApplyRemoteConfig(object target, string? json)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (json is null or "" or "{}" or "[]")
            return;

        var clear = FindClear(target);
        try
        {
            if (clear is not null)
            {
                RequireReadable(target.GetType(), json);
                clear();
            }

            Populate(target, json);
        }
        catch (Exception error)
        {
            Log.Error("Failed to apply remote config. See details below.");
            Log.Exception(error);
        }
    }

    /// <summary>Empties the target when it is a collection.</summary>
    public static void TryClearCollection(object target) => FindClear(target)?.Invoke();

    internal static void Populate(object target, string json)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        JsonSerializer.Create(Settings).Populate(reader, target);
    }

    // A collection is emptied only once the text is known to fill one: it is tried on a spare, where one can be made.
    private static void RequireReadable(Type collectionType, string json)
    {
        JToken.Parse(json);
        if (Settings.ContractResolver!.ResolveContract(collectionType).DefaultCreator is { } makeSpare)
            Populate(makeSpare(), json);
    }

    private static Action? FindClear(object target) => target switch
    {
        not IEnumerable => null,
        IList list => list.Clear,
        IDictionary dictionary => dictionary.Clear,
        _ when target.GetType().GetMethod("Clear", []) is { IsStatic: false } method => () => method.Invoke(target, null),
        _ => throw new NotSupportedException($"Type {target.GetType().FullName} cannot be used as a remote config target."),
    };
}
