namespace Zentoro.Desktop;

/// <summary>
/// Chooses the scale at which the world is drawn from how long the last pictures took, so that a slow computer keeps
/// sixty a second and a fast one keeps every pixel.
/// </summary>
/// <remarks>
/// It judges the median of a run of pictures, so that one stall, such as a scene opening, changes nothing. With the
/// display's refresh holding the swap, a graphics card that keeps up takes a whole refresh and is not lowered: it keeps
/// full resolution unless it really misses pictures. Held so, it cannot show the room that it has to grow either; so a
/// scale that was lowered, and now keeps up, tries a step larger now and then, and waits twice as long after each try
/// that misses.
/// </remarks>
/// <param name="top">The largest scale that it chooses, <see cref="Most"/> unless told.</param>
public sealed class ResolutionGovernor(float start, bool adapts, float top = ResolutionGovernor.Most)
{
    /// <summary>
    /// Half the interface's resolution: a pixel of the world is then two of the interface's, and the toys still read
    /// under the sharp interface. Below it, their faces and edges blur together.
    /// </summary>
    public const float Least = 0.5f;
    public const float Most = 1f;

    /// <summary>Small enough to go unseen from one picture to the next.</summary>
    public const float Step = 0.05f;

    public const double BudgetMs = 1000.0 / 60;

    /// <summary>Half a second of pictures at sixty a second.</summary>
    public const int Judged = 30;

    /// <summary>Over this share of the budget the scale drops; it grows only with this much room to spare.</summary>
    private const double TooSlow = 1.05;

    private const double RoomToGrow = 0.8;

    /// <summary>Twice this far over the budget, it drops two steps at once.</summary>
    private const double FarTooSlow = 1.5;

    /// <summary>Two seconds of runs that keep up, before a lowered scale tries a step larger.</summary>
    private const int RunsBeforeTrying = 4;

    /// <summary>Over a minute, however often the tries have missed.</summary>
    private const int LongestWait = 128;

    private readonly double[] times = new double[Judged];
    private int count;
    private int runsKeepingUp;
    private int wait = RunsBeforeTrying;
    private bool trying;

    public float Scale { get; private set; } = Math.Clamp(start, Least, top);

    /// <summary>Notes how long one picture took, swap included, and now and then moves the scale.</summary>
    public void Observe(double milliseconds)
    {
        if (!adapts)
            return;

        times[count++] = milliseconds;
        if (count < Judged)
            return;

        count = 0;
        Array.Sort(times);
        var median = times[Judged / 2];
        var steps = (median / BudgetMs) switch
        {
            > FarTooSlow => -2,
            > TooSlow => -1,
            < RoomToGrow => 1,
            _ => 0,
        };

        if (steps < 0 && trying)
            wait = Math.Min(2 * wait, LongestWait);
        trying = false;
        runsKeepingUp = steps == 0 && Scale < top ? runsKeepingUp + 1 : 0;
        if (runsKeepingUp >= wait)
            (steps, runsKeepingUp, trying) = (1, 0, true);

        // Rounded to whole steps, so that the picture takes one of a few sizes.
        Scale = Math.Clamp(MathF.Round((Scale + steps * Step) / Step) * Step, Least, top);
    }
}
