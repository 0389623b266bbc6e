namespace Zentoro.Playtest;

/// <summary>Every figure of the benchmarks, on the published build: playtest.sh publishes it first.</summary>
public sealed class BenchCommand : BenchmarkCommand
{
    protected override string Name => "bench";

    protected override bool OnlySteadyFigures => false;
}
