/*
 * Carries a test method and its arguments into a child process as three lines of text: assembly
 * name, metadata token and tab-separated JSON. Isolated makes the call with To and sends it with
 * WriteTo; IsolatedProgram restores it with ReadFrom and runs it with Invoke. Both processes must
 * load the same build of the assembly, since a token has meaning only within its own module.
 */
using System.Reflection;
using System.Text.Json;

namespace Testing;

/// <summary>A method and its arguments, in a form that can be sent to another process.</summary>
internal sealed record IsolatedCall(string AssemblyName, int MethodToken, string[] Arguments)
{
    // Tuples keep their items in fields.
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static IsolatedCall To(MethodInfo method, object?[] arguments)
    {
        // A lambda that captures variables keeps them in public instance fields of its closure
        // class, and these would not travel with the token.
        if (!method.IsStatic && method.DeclaringType!.GetFields(BindingFlags.Instance | BindingFlags.Public).Length > 0)
            throw new ArgumentException("An isolated test cannot capture variables: pass them as arguments.", nameof(method));

        var texts = arguments.Select(argument => JsonSerializer.Serialize(argument, Json));
        return new(method.Module.Assembly.FullName!, method.MetadataToken, [.. texts]);
    }

    public static IsolatedCall ReadFrom(TextReader reader) =>
        new(reader.ReadLine()!, int.Parse(reader.ReadLine()!),
            reader.ReadLine()!.Split('\t', StringSplitOptions.RemoveEmptyEntries));

    // JSON holds no bare tab or line break.
    public void WriteTo(TextWriter writer) => writer.WriteLine($"{AssemblyName}\n{MethodToken}\n{string.Join('\t', Arguments)}");

    public void Invoke()
    {
        var method = Assembly.Load(AssemblyName).ManifestModule.ResolveMethod(MethodToken)!;
        // A lambda that captures nothing can still be an instance method, so it gets a new, empty
        // closure object.
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        var values = Arguments.Zip(
            method.GetParameters(), (text, parameter) => JsonSerializer.Deserialize(text, parameter.ParameterType, Json));
        // Without this flag the caller would record a TargetInvocationException instead of what
        // the test threw.
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. values], null);
    }
}
