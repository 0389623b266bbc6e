namespace Zentoro.Playtest;

/// <summary>
/// The benchmarks' figures that any computer gives alike, on the build in hand, so that a test run can hold them to
/// their budgets: the timings are left to <see cref="BenchCommand"/>.
/// </summary>
public sealed class BudgetsCommand : BenchmarkCommand
{
    protected override string Name => "budgets";

    protected override bool OnlySteadyFigures => true;
}
