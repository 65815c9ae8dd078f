/*
 * Builds the container's exceptions but throws none of them: the caller does, which keeps the
 * throw visible in its own control flow. Type names go through one helper, so they look alike in
 * each message.
 */
using System.Reflection;

namespace Kelvor.Ioc;

/// <summary>Every way in which the container refuses a registration or a request.</summary>
/// <remarks>Each text is on one line, however long, so that a search for a logged message finds it.</remarks>
internal static class ContainerErrors
{
    public static InvalidOperationException NoService(Type type) => new($"There is no service of type '{Name(type)}'.");

    public static InvalidOperationException DuplicateImplementation(Type type) => new(
        $"Unable to add a new service of type '{Name(type)}'. The service container already contains a service with the same type.");

    /// <summary>
    /// For an abstraction that an earlier service holds exclusively; ReservedByOthers is the
    /// reverse case, where the newcomer asks for exclusivity too late.
    /// </summary>
    public static InvalidOperationException ReservedExclusively(Type implementation, Type abstraction) => new(
        $"Unable to make a binding between a service of type '{Name(implementation)}' and a service abstraction of type '{Name(abstraction)}' because the abstraction is already reserved by another service and marked as exclusive.");

    public static InvalidOperationException ReservedByOthers(Type implementation, Type abstraction) => new(
        $"Unable to make an exclusive binding between a service of type '{Name(implementation)}' and a service abstraction of type '{Name(abstraction)}' because the abstraction is already reserved by other services.");

    /// <summary>
    /// Thrown when a registration has no instance, no factory and no implementation type.
    /// </summary>
    public static InvalidOperationException InvalidDescriptor() => new("Invalid service descriptor.");

    /// <summary>
    /// Thrown when reflection finds no public constructor at all, as for an interface or a class
    /// with only private ones.
    /// </summary>
    public static InvalidOperationException NoPublicConstructor(Type type) => new(
        $"A suitable constructor for type '{Name(type)}' could not be located. Ensure the type is concrete and services are registered for all parameters of a public constructor.");

    /// <summary>
    /// Here public constructors exist, but each has a parameter that cannot be served.
    /// </summary>
    public static InvalidOperationException NoUsableConstructor(Type type) => new(
        $"No constructor for type '{Name(type)}' can be instantiated using services from the service container and default values.");

    /// <summary>
    /// If (A, B) and (A, C) can both be served, neither covers the other, so the choice is refused.
    /// </summary>
    public static InvalidOperationException AmbiguousConstructors(Type type, ConstructorInfo best, ConstructorInfo other) =>
        Lines([$"Unable to activate type '{Name(type)}'. The following constructors are ambiguous:", $"{best}", $"{other}"]);

    /// <summary>
    /// For the path A, B and the repeated type A, the lines after the heading read "A -&gt;", "B
    /// -&gt;" and "A", which closes the circle.
    /// </summary>
    public static InvalidOperationException CircularDependency(IEnumerable<Type> path, Type repeated) => Lines(
    [
        $"A circular dependency was detected for the service of type '{Name(repeated)}'.",
        .. path.Select(type => $"{Name(type)} ->"),
        Name(repeated),
    ]);

    private static InvalidOperationException Lines(string[] lines) => new(string.Join(Environment.NewLine, lines));

    private static string Name(Type type) => TypeNameHelper.GetTypeDisplayName(type);
}
