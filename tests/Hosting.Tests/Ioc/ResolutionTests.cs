/*
 * Checks how ServiceContainer makes, shares and disposes services. Add registers a class as a
 * singleton bound to itself, and Get resolves through GetRequiredService, so a failure throws
 * instead of giving null. The nested classes each give the container one situation to deal with:
 * Room tells through Arguments which constructor ran, and Candle and its heirs note their disposal
 * in a shared list.
 */
using Kelvor.Ioc;

namespace Kelvor.Tests;

public sealed class ResolutionTests
{
    private ServiceContainer _container = new();

    [Theory]
    [InlineData(ServiceLifetime.Singleton, true)]
    [InlineData(ServiceLifetime.Scoped, true)]
    [InlineData(ServiceLifetime.Transient, false)]
    public void TheLifetimeDecidesWhetherADependencyIsShared(ServiceLifetime lifetime, bool isShared)
    {
        _container.CreateService<Lamp>().BindTo<Lamp>().SetLifetime(lifetime).Apply();
        Add<Room>();

        // No scope is opened, so a scoped Lamp is shared just like a singleton, while a transient
        // one is made anew for Room and for the direct request.
        Assert.Equal(isShared, Get<Room>().Lamp == Get<Lamp>());
    }

    [Fact]
    public void TheLongestConstructorThatCanBeServedIsChosen()
    {
        Add<Lamp>();
        Add<Room>();
        // Rug is not registered, so the constructor with two parameters cannot be served and the
        // one taking a Lamp is the longest left.
        Assert.Equal(1, Get<Room>().Arguments);

        // Lamp and Rug are both missing from this container. With defaults allowed they are passed
        // as null, so the longest constructor runs after all.
        _container = new ServiceContainer(new ServiceContainerOptions { AllowToInjectDefaults = true });
        Add<Room>();
        Assert.Equal((2, null), (Get<Room>().Arguments, Get<Room>().Lamp));
    }

    [Theory]
    [InlineData(typeof(Hidden), "A suitable constructor for type")]
    [InlineData(typeof(Egg), "No constructor for type")]
    [InlineData(typeof(Undecided), "Unable to activate type")]
    [InlineData(typeof(Broken), "It broke.")]
    public void AServiceThatCannotBeMadeSaysWhy(Type type, string beginning)
    {
        // Lamp and Rug make both constructors of Undecided servable. The longer one takes no Rug
        // and so does not cover the shorter, which leaves no clear choice. Egg still lacks its
        // Hen.
        Add<Lamp>();
        Add<Rug>();
        _container.CreateService().SetImplementationType(type).BindTo<object>().AsSingleton();

        Assert.StartsWith(beginning, Assert.Throws<InvalidOperationException>(Get<object>).Message);
    }

    [Fact]
    public void ACycleIsReportedWithItsPathEveryTimeEvenThroughACollection()
    {
        // Hen asks for a collection of objects, Egg is in that collection, and Egg asks for Hen
        // again.
        Add<Hen>();
        _container.CreateService<Lamp>().BindTo<object>().AsSingleton();
        _container.CreateService<Egg>().BindTo<object>().AsSingleton();
        var (hen, egg) = (typeof(Hen).FullName, typeof(Egg).FullName);
        // The path names neither the collection nor Lamp, which is resolved from it without being
        // part of the cycle.
        string[] lines = [$"A circular dependency was detected for the service of type '{hen}'.", $"{hen} ->", $"{egg} ->", hen!];

        Assert.Equal(lines, Assert.Throws<InvalidOperationException>(Get<Hen>).Message.Split(Environment.NewLine));
        // A failed attempt must not leave Hen half made or marked as in progress, so the second
        // request reports the same path.
        Assert.Equal(lines, Assert.Throws<InvalidOperationException>(Get<Hen>).Message.Split(Environment.NewLine));
    }

    [Fact]
    public void AMissingServiceIsAnErrorOnlyWhenItIsRequired()
    {
        Assert.Null(_container.GetService<string>());
        Assert.Equal("There is no service of type 'string'.", Assert.Throws<InvalidOperationException>(Get<string>).Message);
    }

    [Fact]
    public void AFactoryResolvesItsDependenciesFromTheProviderItIsGiven()
    {
        Add<Lamp>();
        _container.AddService(new Factory(typeof(Room), services => new Room(services.GetRequiredService<Lamp>())));

        Assert.Same(Get<Lamp>(), Get<Room>().Lamp);
        Assert.Same(Get<Room>(), Get<IServiceProvider>().GetService<Room>());
    }

    [Fact]
    public void DisposalTakesWhatTheContainerMadeNewestFirstAndLeavesWhatItWasGiven()
    {
        var disposed = new List<string>();
        _container.CreateService(disposed).BindTo<List<string>>().AsSingleton();
        _container.CreateService(new Candle(disposed)).BindTo<Candle>().AsSingleton();
        Add<Oven>();
        Add<Kitchen>();
        Get<Candle>();
        // Kitchen needs Oven, so Oven is made first and disposed last. The plain Candle was handed
        // over as an instance and stays undisposed, even though it was resolved.
        Get<Kitchen>();

        _container.Dispose();
        // Disposing again must do nothing, or names would be repeated in the list.
        _container.Dispose();

        Assert.Equal([nameof(Kitchen), nameof(Oven)], disposed);
        Assert.Equal("IServiceContainer", Assert.Throws<ObjectDisposedException>(Get<Oven>).ObjectName);
        Assert.Throws<ObjectDisposedException>(Add<Lamp>);
    }

    private void Add<T>() => _container.CreateService<T>().BindTo<T>().AsSingleton();

    private T Get<T>()
        where T : class => _container.GetRequiredService<T>();

    private sealed class Lamp;

    private sealed class Rug;

    private sealed class Room
    {
        public Room()
        {
        }

        public Room(Lamp lamp) => (Lamp, Arguments) = (lamp, 1);

        public Room(Lamp lamp, Rug rug) => (Lamp, Arguments) = (lamp, 2);

        public Lamp? Lamp { get; }

        public int Arguments { get; }
    }

    private sealed class Hidden
    {
        private Hidden()
        {
        }
    }

    private sealed class Undecided
    {
        public Undecided(Lamp lamp, IServiceProvider services)
        {
        }

        public Undecided(Rug rug)
        {
        }
    }

    private sealed class Broken
    {
        public Broken() => throw new InvalidOperationException("It broke.");
    }

    private sealed record Hen(IEnumerable<object> Eggs);

    private sealed record Egg(Hen Mother);

    private class Candle(List<string> disposed) : IDisposable
    {
        /// <summary>
        /// Writes the run-time type, so an heir is listed under its own name.
        /// </summary>
        public void Dispose() => disposed.Add(GetType().Name);
    }

    private sealed class Oven(List<string> disposed) : Candle(disposed);

    private sealed class Kitchen(List<string> disposed, Oven oven) : Candle(disposed)
    {
        public Oven Oven => oven;
    }

    /// <summary>
    /// A descriptor written by hand instead of through CreateService; it has no instance, so the
    /// container must call the delegate.
    /// </summary>
    private sealed record Factory(Type ImplementationType, Func<IServiceProvider, object?> ImplementationFactory)
        : IServiceDescriptor
    {
        public ServiceLifetime Lifetime => ServiceLifetime.Singleton;

        public ServiceBinding[] Bindings => [new(ImplementationType, ServiceBindingOptions.None)];

        public object? ImplementationInstance => null;
    }
}
