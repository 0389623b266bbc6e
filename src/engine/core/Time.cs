namespace Zentoro.Engine;

/// <summary>The game's clocks. All but the date advance by whole steps, however fast the steps are run.</summary>
public static class Time
{
    public const float StepSeconds = 1f / StepsPerSecond;
    public const float PhysicsStepSeconds = 1f / PhysicsStepsPerSecond;
    public const int StepsPerSecond = 60;
    public const int PhysicsStepsPerSecond = 50;

    /// <summary>Absorbs the rounding of summed steps, so that a wait of one second takes exactly sixty.</summary>
    internal const double Tolerance = 1e-5;

    private static double physicsDebt;

    /// <summary>How fast game time runs. At 0 steps still happen, with a <see cref="Delta"/> of 0.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Game seconds in this step; inside a physics step, in that step.</summary>
    public static float Delta { get; private set; } = StepSeconds;

    public static float UnscaledDelta => StepSeconds;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static float UnscaledNow => (float)PreciseUnscaledNow;

    public static double PreciseNow { get; private set; }

    public static double PreciseUnscaledNow => (double)Frame / StepsPerSecond;

    /// <summary>The number of steps begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>Where the date comes from. A run without a window hands in a <see cref="SteppedCalendar"/>.</summary>
    public static TimeProvider Calendar { get; set; } = ComputerCalendar;

    public static DateTime LocalDate => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcDate => Calendar.GetUtcNow().UtcDateTime;

    private static float scaledStep = StepSeconds;

    /// <param name="physics">False for a step of the scene in front of an opening, which runs no physics.</param>
    internal static void BeginStep(bool physics = true)
    {
        var seconds = (double)Scale / StepsPerSecond;
        Frame++;
        PreciseNow += seconds;
        physicsDebt += physics ? seconds : 0;
        Delta = scaledStep = (float)seconds;
    }

    /// <summary>Begins a physics step if one is due.</summary>
    internal static bool TakePhysicsStep()
    {
        const double length = 1.0 / PhysicsStepsPerSecond;
        var due = physicsDebt >= length - Tolerance;
        if (due)
            physicsDebt -= length;

        Delta = due ? PhysicsStepSeconds : scaledStep;
        return due;
    }

    internal static void Reset()
    {
        (Frame, PreciseNow, physicsDebt, Scale) = (0, 0, 0, 1f);
        Delta = scaledStep = StepSeconds;
        Calendar = ComputerCalendar;
    }

    // The computer's own date, until a run hands in another: the one place outside the host and the desktop that may
    // read it.
#pragma warning disable RS0030
    private static TimeProvider ComputerCalendar => TimeProvider.System;
#pragma warning restore RS0030
}
