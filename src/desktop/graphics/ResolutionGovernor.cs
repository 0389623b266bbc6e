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
/// <param name="aim">
/// The share of the budget over which the median picture lowers the scale. A graphics card held by the display's
/// refresh takes a whole refresh however fast it is, and is lowered only when it misses: <see cref="HeldByRefresh"/>. A
/// processor that draws every pixel takes each picture's own time, which swings from one to the next, so it aims
/// lower (<see cref="WithRoom"/>): at the budget itself its median sat on it, and half its pictures were late.
/// </param>
public sealed class ResolutionGovernor(
    float start, bool adapts, float top = ResolutionGovernor.Most, double aim = ResolutionGovernor.HeldByRefresh)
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

    /// <summary>A picture that misses the refresh takes two; one a little over the budget is only a slow swap.</summary>
    public const double HeldByRefresh = 1.05;

    /// <summary>15 ms: the median keeps room under the budget for the slower pictures of each second.</summary>
    public const double WithRoom = 0.9;

    /// <summary>A scale grows only with this share of its aim to spare, so that a step up does not overshoot it.</summary>
    private const double RoomToGrow = 0.76;

    /// <summary>
    /// Over this share of the budget, the scale is judged after a third of the pictures, and a stretch of pictures
    /// that are far too slow, such as the world coming back at a scale that an interface let climb, is short.
    /// </summary>
    private const double FarTooSlow = 1.5;

    /// <summary>Two seconds of runs that keep up, before a lowered scale tries a step larger.</summary>
    private const int RunsBeforeTrying = 4;

    /// <summary>Over a minute, however often the tries have missed.</summary>
    private const int LongestWait = 128;

    private readonly double[] times = new double[Judged];
    private readonly double[] sorted = new double[Judged];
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
        if (count < Judged && (count < Judged / 3 || Median() / BudgetMs <= FarTooSlow))
            return;

        var median = Median();
        count = 0;
        var steps = (median / BudgetMs) switch
        {
            var share when share > aim => -StepsDown(median),
            var share when share < aim * RoomToGrow => 1,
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

    /// <summary>
    /// The steps down to the scale at which the median would sit between growing and dropping, taking a picture's time
    /// as its pixels: one step at a time, a processor that took twice the budget at the top scale drew a second and a
    /// half of such pictures on its way down.
    /// </summary>
    private int StepsDown(double median)
    {
        var fits = Scale * Math.Sqrt(aim * (1 + RoomToGrow) / 2 * BudgetMs / median);
        return Math.Max(1, (int)MathF.Round((Scale - (float)fits) / Step));
    }

    private double Median()
    {
        Array.Copy(times, sorted, count);
        Array.Sort(sorted, 0, count);
        return sorted[count / 2];
    }
}
