/*
 * Checks what ServiceContainer accepts as a registration and which service then answers for a
 * bound type. A chain begun with CreateService takes effect at its closing AsSingleton, so
 * refusals surface there and that method itself is handed to Assert.Throws. The test framework
 * makes a new instance, and with it an empty container, for each case.
 */
using Kelvor.Ioc;

namespace Kelvor.Tests;

public sealed class RegistrationTests
{
    private readonly ServiceContainer _container = new();

    private interface IPet;

    private interface IHunter;

    [Fact]
    public void TheLastSharedBindingAnswersAndACollectionListsAllInOrder()
    {
        // Binding the same type twice counts once, so Cat is listed a single time below.
        _container.CreateService<Cat>().BindTo<IPet>().BindTo<IPet>().AsSingleton();
        _container.CreateService<Dog>().BindTo<IPet>().AsSingleton();

        Assert.IsType<Dog>(_container.GetService<IPet>());
        Assert.Equal([typeof(Cat), typeof(Dog)], _container.GetRequiredService<IEnumerable<IPet>>().Select(pet => pet.GetType()));
        Assert.Equal(_container.GetService<IReadOnlyList<IPet>>(), _container.GetService<IReadOnlyCollection<IPet>>());
        // Both classes implement IHunter, but only bindings count, and a collection nobody is
        // bound for is null rather than empty.
        Assert.Null(_container.GetService<IReadOnlyList<IHunter>>());
        Assert.Null(_container.GetService<List<IPet>>());
    }

    [Theory]
    [InlineData(ServiceBindingOptions.Exclusive, ServiceBindingOptions.None, "marked as exclusive.")]
    [InlineData(ServiceBindingOptions.Exclusive, ServiceBindingOptions.Exclusive, "marked as exclusive.")]
    [InlineData(ServiceBindingOptions.None, ServiceBindingOptions.Exclusive, "already reserved by other services.")]
    public void AnExclusiveBindingSharesWithNobody(ServiceBindingOptions first, ServiceBindingOptions second, string ending)
    {
        _container.CreateService<Cat>().BindTo<IPet>(first).AsSingleton();

        var error = Assert.Throws<InvalidOperationException>(_container.CreateService<Dog>().BindTo<IPet>(second).AsSingleton);

        // When both bindings are exclusive, the message blames the one already there.
        Assert.EndsWith(ending, error.Message);
        Assert.IsType<Cat>(_container.GetService<IPet>());
    }

    [Fact]
    public void ARefusedRegistrationLeavesNoTrace()
    {
        _container.CreateService<Cat>().BindTo<IPet>().ExclusivelyBindTo<IHunter>().AsSingleton();
        _container.CreateService<Kitten>().BindTo<IPet>().AsSingleton();

        // IPet alone could be shared, but Cat holds IHunter exclusively, so Dog is refused as a
        // whole and must not appear under IPet either.
        Assert.Throws<InvalidOperationException>(_container.CreateService<Dog>().BindTo<IPet>().BindTo<IHunter>().AsSingleton);

        Assert.IsType<Kitten>(_container.GetService<IPet>());
        Assert.Equal(2, _container.GetRequiredService<IReadOnlyList<IPet>>().Count);
        // This would throw if the refused attempt had left Dog behind as a known implementation.
        _container.CreateService<Dog>().BindTo<Dog>().AsSingleton();
    }

    [Fact]
    public void ARegistrationIsKnownByItsDeclaredTypeOrElseByThatOfItsInstance()
    {
        _container.CreateService<Cat>(new Kitten()).AsSingleton();
        // Not a duplicate of the line above, which is known as Cat although its instance is a
        // Kitten.
        _container.CreateService().SetImplementationInstance(new Kitten()).AsSingleton();

        var error = Assert.Throws<InvalidOperationException>(_container.CreateService<Cat>().BindTo<IPet>().AsSingleton);

        Assert.StartsWith($"Unable to add a new service of type '{typeof(Cat).FullName}'.", error.Message);
        Assert.Throws<InvalidOperationException>(_container.CreateService().SetImplementationType<Kitten>().AsSingleton);
        // With neither a type nor an instance there is nothing to know the service by.
        Assert.Throws<ArgumentNullException>(_container.CreateService().BindTo<IPet>().AsSingleton);
        Assert.False(_container.ContainsAbstraction<Cat>() || _container.ContainsAbstraction<IPet>());
    }

    [Theory]
    [InlineData(typeof(int), "int")]
    [InlineData(typeof(string[][,]), "string[][,]")]
    [InlineData(typeof(IFluentGeneral<ServiceBinding>), "Kelvor.Ioc.IFluentGeneral<Kelvor.Ioc.ServiceBinding>")]
    [InlineData(typeof(Dictionary<,>), "System.Collections.Generic.Dictionary<,>")]
    [InlineData(typeof(Dictionary<int, bool>.KeyCollection), "System.Collections.Generic.Dictionary<int, bool>+KeyCollection")]
    public void MessagesNameTypesAsTheyAreWritten(Type type, string name)
    {
        // Reflection names the second case String[,][], while the expected text keeps the C# order
        // of ranks.
        Assert.Equal(name, TypeNameHelper.GetTypeDisplayName(type));
    }

    private class Cat : IPet, IHunter;

    private sealed class Kitten : Cat;

    private sealed class Dog : IPet, IHunter;
}
