/*
 * Checks which private methods are taken to be called by the engine, by running the suppressor
 * together with UnusedReports over small sources compiled in memory. UnusedReports supplies a
 * warning for each private method and each of its parameters, the suppressor marks some of them,
 * and InMemory hands back marked and unmarked alike. The sources share the same attribute
 * declarations, so the cases differ in the body of Barn alone.
 */
using Microsoft.CodeAnalysis;

namespace Zentoro.Analyzers.Tests;

public sealed class CalledByTheEngineSuppressorTests
{
    // The engine's attributes by their own names, and one of the same name elsewhere, which the engine never reads.
    private const string Attributes = """
        namespace Zentoro.Engine.Injection
        {
            [System.AttributeUsage(System.AttributeTargets.Method)] public class ListensAttribute<T> : System.Attribute { }
            [System.AttributeUsage(System.AttributeTargets.Method)] public class AfterInjectAttribute : System.Attribute { }
            public sealed class ListensFirstAttribute<T> : ListensAttribute<T> { }
        }

        namespace Elsewhere
        {
            [System.AttributeUsage(System.AttributeTargets.Method)] public class AfterInjectAttribute : System.Attribute { }
        }

        public sealed class Rained { }
        """;

    /// <summary>
    /// Each case declares one private method with exactly one parameter, since the assertion
    /// expects two reports. ListensFirst, which derives from Listens, has to quieten them as its
    /// base does.
    /// </summary>
    [Theory]
    [InlineData("[Zentoro.Engine.Injection.Listens<Rained>] private void Hear(Rained rain) { }", true)]
    [InlineData("[Zentoro.Engine.Injection.ListensFirst<Rained>] private void Hear(Rained rain) { }", true)]
    [InlineData("[Zentoro.Engine.Injection.AfterInject] private void Ready(int unused) { }", true)]
    [InlineData("[Elsewhere.AfterInject] private void Ready(int unused) { }", false)]
    [InlineData("[System.Obsolete] private void Hear(Rained rain) { }", false)]
    [InlineData("private void Hear(Rained rain) { }", false)]
    public void OnlyAMethodThatTheEngineCallsKeepsItsUnusedReportsQuiet(string method, bool suppressed)
    {
        var found = InMemory.Analyse(
            $$"""
            {{Attributes}}

            public sealed class Barn
            {
                {{method}}
            }
            """,
            new UnusedReports(), new CalledByTheEngineSuppressor());

        // The reports come sorted by position, so the method's name precedes its parameter, and
        // both must share one fate.
        Assert.Equal(
            [(UnusedReports.Member.Id, suppressed), (UnusedReports.Parameter.Id, suppressed)],
            found.Select(diagnostic => (diagnostic.Id, diagnostic.IsSuppressed)));
    }

    [Fact]
    public void ThePrivateMethodsBesideAHearerAreStillReported()
    {
        var found = InMemory.Analyse(
            $$"""
            {{Attributes}}

            public sealed class Barn
            {
                [Zentoro.Engine.Injection.Listens<Rained>] private void Hear() => Shelter(1);

                private void Shelter(int cows) { }

                private void Forgotten() { }
            }
            """,
            new UnusedReports(), new CalledByTheEngineSuppressor());

        // The message begins with the reported name, so its first word tells the reports apart.
        // Shelter gives two, itself and cows, and stays reported although Hear calls it, because
        // UnusedReports looks at no calls.
        Assert.Equal(
            [("Hear", true), ("Shelter", false), ("cows", false), ("Forgotten", false)],
            found.Select(diagnostic => (diagnostic.GetMessage().Split(' ')[0], diagnostic.IsSuppressed)));
    }
}
