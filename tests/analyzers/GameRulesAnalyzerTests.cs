/*
 * Runs three analysers, for async void, for seeds and for layer numbers, over one-member classes.
 * The theories pass a member, the expected outcome and an analyser to AssertReported, which puts
 * the member into Barn behind the shared Engine source and counts the reports. Because Engine is
 * compiled into each of those sources, a report inside it would upset the counts as well; the last
 * seed test checks Engine by itself.
 */
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers.Tests;

/// <summary>The checks that hold the game's own rules: waits that can be awaited, seeds that repeat, named layers.</summary>
public sealed class GameRulesAnalyzerTests
{
    // The engine's generator and a scene object, by their own names, beside a table of layers.
    private const string Engine = """
        namespace Zentoro.Engine
        {
            public static class Rng
            {
                public static System.Random Shared { get; private set; } = new(0);
                public static int Range(int min, int max) => Shared.Next(min, max);
                public static void Seed(int seed) => Shared = new System.Random(seed);
            }

            public sealed class SceneObject
            {
                public int Layer { get; set; }
                public void SetLayer(int layer) => Layer = layer;
            }
        }

        public static class Layers
        {
            public const int Plots = 24;
        }
        """;

    /// <summary>
    /// Local functions, lambdas and anonymous methods count like methods. The same async lambda is
    /// reported as a System.Action and passes as a Func that returns a Task, so the type it is
    /// converted to decides.
    /// </summary>
    [Theory]
    [InlineData("async void Fire() => await System.Threading.Tasks.Task.Yield();", true)]
    [InlineData("void Run() { async void Fire() => await System.Threading.Tasks.Task.Yield(); Fire(); }", true)]
    [InlineData("System.Action Fire() => async () => await System.Threading.Tasks.Task.Yield();", true)]
    [InlineData("System.Action<int> Fire() => async delegate (int i) { await System.Threading.Tasks.Task.Yield(); };", true)]
    [InlineData("async System.Threading.Tasks.Task Fire() => await System.Threading.Tasks.Task.Yield();", false)]
    [InlineData("System.Func<System.Threading.Tasks.Task> Fire() => async () => await System.Threading.Tasks.Task.Yield();", false)]
    public void AnAsynchronousMethodThatReturnsNothingIsReported(string member, bool reported) =>
        AssertReported(AsyncVoidAnalyzer.Id, member, reported, new AsyncVoidAnalyzer());

    /// <summary>
    /// A constant may be an expression, such as Layers.Plots * 3, which is 72. A parameter is
    /// reported even though its caller might pass a constant, and a generator made without a seed
    /// passes.
    /// </summary>
    [Theory]
    [InlineData("new System.Random(\"farm\".GetHashCode())", true)]
    [InlineData("new System.Random(System.Environment.ProcessId)", true)]
    [InlineData("new System.Random(seed)", true)]
    [InlineData("new System.Random(12)", false)]
    [InlineData("new System.Random(Layers.Plots * 3)", false)]
    [InlineData("new System.Random(Zentoro.Engine.Rng.Range(0, 1000))", false)]
    [InlineData("new System.Random(Zentoro.Engine.Rng.Shared.Next())", false)]
    [InlineData("new System.Random()", false)]
    public void AGeneratorsSeedIsAConstantOrDrawnFromRng(string generator, bool reported) =>
        AssertReported(SeedAnalyzer.Id, $"System.Random Make(int seed) => {generator};", reported, new SeedAnalyzer());

    /// <summary>
    /// Zero is reported like any other number, and so are an object initialiser, a named argument
    /// and a sum of literals. A named constant or a value read from another layer passes.
    /// </summary>
    [Theory]
    [InlineData("thing.Layer = 12;", true)]
    [InlineData("thing = new Zentoro.Engine.SceneObject { Layer = 0 };", true)]
    [InlineData("thing.SetLayer(12);", true)]
    [InlineData("thing.SetLayer(layer: 1 + 2);", true)]
    [InlineData("thing.Layer = Layers.Plots;", false)]
    [InlineData("thing.SetLayer(Layers.Plots);", false)]
    [InlineData("thing.SetLayer(thing.Layer);", false)]
    public void ALayerWrittenAsANumberIsReported(string statement, bool reported) =>
        AssertReported(
            LayerNumberAnalyzer.Id,
            $"void Put(Zentoro.Engine.SceneObject thing) {{ {statement} }}",
            reported,
            new LayerNumberAnalyzer());

    /// <summary>
    /// Rng.Seed builds a System.Random from its parameter, the very form that is reported inside
    /// Barn, so this holds the exemption for the engine's generator. Without it the seed cases
    /// above would each count one report too many.
    /// </summary>
    [Fact]
    public void TheGamesOwnGeneratorTakesTheSeedItIsHanded() =>
        Assert.Empty(InMemory.Analyse(Engine, new SeedAnalyzer()));

    /// <summary>
    /// The member must compile inside Barn after Engine, as InMemory rejects a source with errors.
    /// </summary>
    private static void AssertReported(string id, string member, bool reported, DiagnosticAnalyzer analyzer)
    {
        var source = $$"""
            {{Engine}}

            public sealed class Barn
            {
                {{member}}
            }
            """;

        var found = InMemory.Analyse(source, analyzer).Where(diagnostic => diagnostic.Id == id);
        // The count is exact, so a member reported twice fails just as one that is missed.
        Assert.Equal(reported ? 1 : 0, found.Count());
    }
}
