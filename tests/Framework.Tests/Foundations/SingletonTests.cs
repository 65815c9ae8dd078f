namespace VeltoTools.Tests.Foundations;

public sealed class SingletonTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ASingletonIsSearchedForAgainWhenItIsGone()
    {
        Assert.False(Lamp.IsReady());
        var (first, second) = (_engine.Spawn(new Lamp()), _engine.Spawn(new Lamp()));
        Assert.Same(first, Lamp.Instance);

        first.Owner.DestroyNow();

        Assert.Same(second, Lamp.Instance);
    }

    [Fact]
    public void AFailedFetchCachesNothingAndTheFirstGoodOneDecides()
    {
        var error = Assert.Throws<NullReferenceException>(() => Pet.GetInstanceOnScene<Cat>(allowNull: false));
        Assert.Matches("^Failed to create singleton instance of VeltoTools.*Cat\\.$", error.Message);
        Assert.False(Pet.HasInstance);

        var cat = _engine.Spawn(new Cat());

        Assert.Same(cat, Pet.GetInstanceOnScene<Cat>(allowNull: false));
        Assert.Null(Pet.GetInstance<Dog>(allowCreate: true, allowNull: false));
    }

    [Fact]
    public void AnInstanceCanBeCreatedDestroyedAndSpawnedFromATemplate()
    {
        var dog = Pet.GetInstance<Dog>(allowCreate: true, allowNull: false)!;
        Assert.Equal(("Dog", Scenes.Lasting), (dog.Name, dog.Owner.Scene));

        dog.Destroy();
        _engine.Step();
        Assert.False(dog.Owner.IsAlive);
        Assert.Null(Pet.GetInstanceFromResources<Cat>("Pets/Cat", allowNull: true));

        Assets.Register("Pets/Cat", () => new Template<Cat>(() => new SceneObject("Tabby") { new Cat() }));
        Assert.Equal("Tabby", Pet.GetInstanceFromResources<Cat>("Pets/Cat", allowNull: false)!.Name);
    }

    [Fact]
    public void AnAssetIsTakenByNameOrMadeAndForgottenWhenDestroyed()
    {
        var made = Palette.GetInstance<Palette>(allowCreate: true, allowNull: false)!;
        Assets.Register(nameof(Palette), () => new Palette());
        Assert.Same(made, Palette.GetInstanceFromResources<Palette>(nameof(Palette), allowNull: false));

        made.DestroyNow();

        Assert.Same(Assets.Find<Palette>(nameof(Palette)), Palette.GetInstance<Palette>(allowCreate: false, allowNull: false));
    }

    private sealed class Palette : PolymorphicAssetSingleton<Palette>;

    private sealed class Lamp : Singleton<Lamp>;

    private abstract class Pet : PolymorphicComponentSingleton<Pet>;

    private sealed class Cat : Pet;

    private sealed class Dog : Pet;
}
