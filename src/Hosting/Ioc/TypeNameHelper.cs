/*
 * Builds the display name by recursion into one StringBuilder. Append picks the form for a type,
 * and AppendArray and AppendGeneric call back into it for element types and type arguments. The
 * two options travel unchanged through every level, so a short name is short in its arguments too.
 */
using System.Text;

namespace Kelvor.Ioc;

/// <summary>Names types the way they are written in C#, for messages.</summary>
public static class TypeNameHelper
{
    /// <summary>
    /// These keywords are used even when full names are asked for, so int never appears as
    /// System.Int32.
    /// </summary>
    private static readonly Dictionary<Type, string> BuiltInTypeNames = new()
    {
        [typeof(void)] = "void",
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(char)] = "char",
        [typeof(decimal)] = "decimal",
        [typeof(double)] = "double",
        [typeof(float)] = "float",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(object)] = "object",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(string)] = "string",
        [typeof(uint)] = "uint",
        [typeof(ulong)] = "ulong",
        [typeof(ushort)] = "ushort",
    };

    /// <inheritdoc cref="GetTypeDisplayName(Type, bool, bool)"/>
    public static string GetTypeDisplayName<T>(bool fullName = true, bool includeGenericParameterNames = false) =>
        GetTypeDisplayName(typeof(T), fullName, includeGenericParameterNames);

    /// <summary>A readable name such as <c>int[,]</c> or <c>Dictionary&lt;string, object&gt;</c>.</summary>
    public static string GetTypeDisplayName(Type type, bool fullName = true, bool includeGenericParameterNames = false)
    {
        var text = new StringBuilder();
        Append(text, type, new DisplayNameOptions(fullName, includeGenericParameterNames));
        return text.ToString();
    }

    private static void Append(StringBuilder text, Type type, DisplayNameOptions options)
    {
        // An array of a generic type is not itself generic, so List<int>[] goes to AppendArray.
        // Generic parameters need their own branch before the last one, since their FullName is
        // null.
        if (type.IsGenericType)
            AppendGeneric(text, type, type.GetGenericArguments(), options);
        else if (type.IsArray)
            AppendArray(text, type, options);
        else if (BuiltInTypeNames.TryGetValue(type, out var keyword))
            text.Append(keyword);
        else if (type.IsGenericParameter)
            text.Append(options.IncludeGenericParameterNames ? type.Name : "");
        else
            text.Append(options.FullName ? type.FullName : type.Name);
    }

    private static void AppendArray(StringBuilder text, Type type, DisplayNameOptions options)
    {
        var element = type;
        while (element.IsArray)
            element = element.GetElementType()!;

        Append(text, element, options);
        // Walks from the outermost array inwards, which is the order C# writes: an array of int[,]
        // gives "int", then "[]", then "[,]", so int[][,]. A rank of n takes n - 1 commas.
        for (var level = type; level.IsArray; level = level.GetElementType()!)
            text.Append('[').Append(',', level.GetArrayRank() - 1).Append(']');
    }

    private static void AppendGeneric(StringBuilder text, Type type, ReadOnlySpan<Type> arguments, DisplayNameOptions options)
    {
        // A nested type lists the arguments of the types around it before its own.
        var inherited = type.DeclaringType?.GetGenericArguments().Length ?? 0;
        if (options.FullName && type.DeclaringType is { } outer)
        {
            // DeclaringType is the open definition, so the real arguments are passed down from the
            // nested type. For Dictionary<string, int>.KeyCollection, inherited is 2 and the outer
            // call writes System.Collections.Generic.Dictionary<string, int>, to which
            // "+KeyCollection" is added.
            AppendGeneric(text, outer, arguments[..inherited], options);
            text.Append('+');
        }
        else if (options.FullName && !string.IsNullOrEmpty(type.Namespace))
        {
            text.Append(type.Namespace).Append('.');
        }

        var arityMark = type.Name.IndexOf('`');
        // A nested type with no parameters of its own, such as KeyCollection, has no arity mark;
        // its arguments were all inherited and belong to the outer name.
        if (arityMark <= 0)
        {
            text.Append(type.Name);
            return;
        }

        text.Append(type.Name, 0, arityMark).Append('<');
        for (var i = inherited; i < arguments.Length; i++)
        {
            // Unnamed parameters append nothing, so the bare comma makes the open dictionary type
            // end in Dictionary<,>; with names included it ends in Dictionary<TKey, TValue>.
            if (i > inherited)
                text.Append(arguments[i].IsGenericParameter && !options.IncludeGenericParameterNames ? "," : ", ");

            Append(text, arguments[i], options);
        }

        text.Append('>');
    }

    private readonly record struct DisplayNameOptions(bool FullName, bool IncludeGenericParameterNames);
}
