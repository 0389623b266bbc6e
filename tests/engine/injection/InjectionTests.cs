/*
 * Tests the injection container: which instance a type, name and scope select, how members are
 * filled and hooks run, what related binders share and what a pool hands out again. Each test
 * binds the small classes at the end to a new binder and asks for them, directly or through
 * Inject.
 */
namespace Zentoro.Tests.Injection;

public sealed class InjectionTests : WorldTest
{
    private readonly InjectionBinder binder = new();

    /// <summary>
    /// Left.First and Right.First share a name and a number, so only the enum's type tells the two
    /// bindings apart.
    /// </summary>
    private enum Left { First }

    private enum Right { First }

    [Fact]
    public void NamesAndScopesChooseTheInstance()
    {
        binder.BindSingleton<Seed>(Left.First);
        binder.BindSingleton<Seed>(Right.First);
        binder.BindFactory<Seed, Seed>();

        // Both sowers get the one singleton for Named but a new seed each for Fresh. Named is
        // filled through a private field of the base class, which the binder must find from Sower.
        var (one, other) = (binder.Inject(new Sower()), binder.Inject(new Sower()));

        Assert.Same(one.Named, other.Named);
        Assert.NotSame(one.Named, binder.GetInstance<Seed>(Right.First));
        Assert.NotSame(one.Fresh, other.Fresh);
    }

    [Fact]
    public void AMissingBindingNamesTheMemberAndCanBeSuppliedLater()
    {
        binder.BindSingleton<Sower>();
        binder.BindFactory<Seed, Seed>();

        var failure = Assert.Throws<InjectionException>(() => binder.GetInstance<Sower>());
        // The message names the class that was asked for, Sower, although the field is declared in
        // Worker.
        Assert.Equal("Sower.named: Nothing is bound to Seed named \"First\".", failure.Message);

        var seed = new Seed();
        // The failed attempt must leave no half-filled Sower behind as the singleton, or this
        // later binding would not reach it.
        binder.BindValue(seed, Left.First);
        Assert.Same(seed, binder.GetInstance<Sower>().Named);
    }

    [Fact]
    public void HooksOfACycleRunOnceAllIsFilledAndDependenciesGoFirst()
    {
        List<string> hooks = [];
        binder.BindValue(hooks);
        binder.BindSingleton<Hen>();
        binder.BindSingleton<Egg>();

        var hen = binder.GetInstance<Hen>();

        Assert.Same(hen, hen.Egg.Hen);
        // Hen and Egg need each other. Egg's hook writes through Hen.Hooks, which would still be
        // null if it ran before Hen was filled. Egg is what Hen depends on, so its hook comes
        // first.
        Assert.Equal(["egg", "hen"], hooks);
    }

    [Fact]
    public void OnlyCrossContextBindingsReachARelative()
    {
        binder.BindSingleton<Seed>("shared", crossContext: true);
        binder.BindSingleton<Seed>("own");
        var seed = binder.GetInstance<Seed>("shared");

        var relative = new InjectionBinder(binder);
        // The relative binds the same key again, yet must receive the seed that the first binder
        // has already made.
        relative.BindSingleton<Seed>("shared", crossContext: true);

        Assert.Same(seed, relative.GetInstance<Seed>("shared"));
        Assert.False(relative.IsBound<Seed>("own"));
    }

    [Fact]
    public void APoolReusesWhatCameBackOnceAndStillLives()
    {
        var pool = new Pool<SceneObject> { InstanceProvider = new Maker() };
        var (kept, lost) = (pool.GetInstance(), pool.GetInstance());
        pool.ReturnInstance(lost);
        pool.ReturnInstance(kept);
        // Returning an object twice must not store it twice, or two callers would later share it.
        pool.ReturnInstance(kept);
        lost.DestroyNow();

        Assert.Same(kept, pool.GetInstance());
        // After "kept" is taken, only the destroyed object could be left in the pool, so the pool
        // has to make a new one.
        Assert.DoesNotContain(pool.GetInstance(), new[] { kept, lost });
    }

    private sealed class Seed;

    private class Worker
    {
        [Inject(Left.First)] private readonly Seed named = null!;

        public Seed Named => named;
    }

    private sealed class Sower : Worker
    {
        /// <summary>
        /// Injection also fills a property that has no setter.
        /// </summary>
        [Inject] public Seed Fresh { get; } = null!;
    }

    private sealed class Hen
    {
        [Inject] public Egg Egg { get; set; } = null!;
        [Inject] public List<string> Hooks { get; set; } = null!;

        [AfterInject]
        private void Init() => Hooks.Add("hen");
    }

    private sealed class Egg
    {
        [Inject] public Hen Hen { get; set; } = null!;

        [AfterInject]
        private void Init() => Hen.Hooks.Add("egg");
    }

    private sealed class Maker : IInstanceProvider
    {
        public T GetInstance<T>() => (T)GetInstance(typeof(T));

        public object GetInstance(Type type) => new SceneObject();
    }
}
