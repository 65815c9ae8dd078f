using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Testing;

/// <summary>Runs a test on fresh copies of the program's assemblies, so that every static starts as in a new process.</summary>
/// <remarks>The body must be a static lambda or method; what it needs comes as arguments of framework types, or enums.</remarks>
public static class Isolated
{
    public static void Run(Action body) => Invoke(body);

    public static void Run<T>(T argument, Action<T> body) => Invoke(body, argument);

    public static void Run<T1, T2>(T1 first, T2 second, Action<T1, T2> body) => Invoke(body, first, second);

    public static void Run<T1, T2, T3>(T1 first, T2 second, T3 third, Action<T1, T2, T3> body) => Invoke(body, first, second, third);

    private static void Invoke(Delegate body, params object?[] arguments)
    {
        var assembly = new FreshContext().LoadFromAssemblyName(body.Method.Module.Assembly.GetName());
        var method = assembly.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;
        if (!method.IsStatic && method.DeclaringType!.GetFields(BindingFlags.Instance | BindingFlags.Public).Length > 0)
            throw new ArgumentException("An isolated test cannot capture variables: pass them as arguments.", nameof(body));

        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        var translated = arguments.Zip(method.GetParameters(), (value, parameter) =>
            value is Enum && parameter.ParameterType.IsEnum ? Enum.ToObject(parameter.ParameterType, value) : value);

        var cultures = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. translated], null);
        }
        finally
        {
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (null, null);
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = cultures;
        }
    }

    /// <summary>Loads our own assemblies again, known by their symbol files, and shares the packages.</summary>
    private sealed class FreshContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name)
        {
            var path = Path.Combine(AppContext.BaseDirectory, name.Name + ".dll");
            return File.Exists(Path.ChangeExtension(path, ".pdb")) ? LoadFromAssemblyPath(path) : null;
        }
    }
}
