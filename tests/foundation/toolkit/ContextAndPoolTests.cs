/*
 * Checks the order in which a context runs its binding hooks, and how the toolkit pools and loads
 * scene objects. RecordingContext and its Module write to one shared list of steps, so the list
 * shows how their hooks interleave. The loading tests register templates under short resource
 * names and ask for them by full asset paths.
 */
namespace Zentoro.Tests;

public sealed class ContextAndPoolTests : WorldTest
{
    [Fact]
    public void ModulesBindFirstAndALaterContextTakesTheOtherHooks()
    {
        // The order of these two lines matters: the first context built takes the "first" hooks,
        // the next one the "later" hooks.
        var town = new RecordingContext(new SceneObject().Add<Root>());
        var station = new RecordingContext(new SceneObject().Add<Root>());

        Assert.Equal(["module", "first", "additional", "module after", "after first", "after"], town.Steps);
        Assert.Equal(["module", "later", "additional", "module after", "after later", "after"], station.Steps);
        // The later context must bind the coroutine host to its own root, not to the town's.
        Assert.Same(station.Root, station.injectionBinder.GetInstance<MyCoroutine>().Host);
    }

    [Fact]
    public void AKeyedPoolParksWhatComesBackAndHandsItOutAgain()
    {
        Resources.AddTemplate("Models/1", () => new SceneObject());
        var pool = new MyPool();
        // The key is appended to this folder, and the part up to Resources/ is dropped: key 1
        // leads to the template "Models/1".
        pool.Init("Assets/Resources/Models/", "shed");
        var first = pool.GetInstance(1);
        Assert.NotSame(first, pool.GetInstance(1));

        pool.ReturnInstance(1, first);

        // A returned object is switched off and parked under the object named in Init, until the
        // same key is asked for again.
        Assert.Equal((false, "shed"), (first.ActiveSelf, first.Transform.Parent?.Name));
        Assert.Same(first, pool.GetInstance(1));
    }

    [Fact]
    public void ALoadedObjectBecomesAChildOrTakesThePlace()
    {
        const string path = "Assets/Resources/Farm/Hen.prefab";
        var nest = new SceneObject().Transform;
        nest.Position = (1, 2, 3);
        // No template is registered yet, so the result is null and the log names the path without
        // folder prefix and extension.
        Assert.Null(RM.Resources.LoadSceneObject(path, nest));
        ExpectLogged("Farm/Hen：为空");
        Resources.AddTemplate("Farm/Hen", () => new SceneObject());

        // With newPosition the object takes over the nest's position but gets no parent; the last
        // call, without it, makes the object a child.
        var placed = RM.Resources.LoadSceneObject(path, nest, newPosition: true)!.Transform;

        Assert.Equal((null, nest.Position), (placed.Parent, placed.Position));
        Assert.Same(nest, RM.Resources.LoadSceneObject(path, nest)!.Transform.Parent);
    }

    private sealed class Root : ContextRoot;

    private sealed class Module(List<string> steps) : ContextModuleBase
    {
        public override void mapBindings() => steps.Add("module");

        public override void postBindings() => steps.Add("module after");
    }

    private sealed class RecordingContext(ContextRoot root) : MyContext(root)
    {
        /// <summary>
        /// The hooks already run while the context is being constructed. C# runs this initialiser
        /// before the base constructor, so the list exists when they write to it.
        /// </summary>
        public List<string> Steps { get; } = [];

        protected override void InstantiateModuleComponents() => _contextModules.Add(new Module(Steps));

        protected override string[] GetNamespacesForMapBindings() => ["Zentoro.HarlTools"];

        protected override void MapBindingsWhenFirstContext() => Steps.Add("first");

        protected override void MapBindingsWhenNonFirstContext() => Steps.Add("later");

        protected override void MapAdditionalBindings() => Steps.Add("additional");

        protected override void AfterMapBindingWhenFirstContext() => Steps.Add("after first");

        protected override void AfterMapBindingWhenNonFirstContext() => Steps.Add("after later");

        protected override void AfterMapBinding() => Steps.Add("after");
    }
}
