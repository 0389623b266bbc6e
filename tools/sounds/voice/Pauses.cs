namespace Zentoro.Sounds;

internal abstract partial record Voice
{
    /// <summary>As long as a pause between two sentences may be, that a small child keeps hold of the line.</summary>
    private const double LongestPause = 0.3;

    /// <summary>The share of the peak below which a stretch is a pause.</summary>
    private const double PauseLevel = 0.01;

    /// <summary>Each pause longer than <see cref="LongestPause"/> shortened to it, keeping its two ends.</summary>
    internal static float[] Tightened(float[] samples)
    {
        float limit = samples.Length == 0 ? 0 : samples.Max(MathF.Abs) * (float)PauseLevel;
        int longest = Wave.Count(LongestPause), half = longest / 2;
        var kept = new List<float>(samples.Length);
        for (int at = 0; at < samples.Length;)
        {
            bool quiet = MathF.Abs(samples[at]) <= limit;
            int end = at;
            while (end < samples.Length && MathF.Abs(samples[end]) <= limit == quiet)
                end++;

            // The silence before and after the words is left for the mastering to trim.
            if (quiet && at > 0 && end < samples.Length && end - at > longest)
            {
                kept.AddRange(samples.AsSpan(at, half));
                kept.AddRange(samples.AsSpan(end - half, half));
            }
            else
            {
                kept.AddRange(samples.AsSpan(at, end - at));
            }

            at = end;
        }

        return [.. kept];
    }
}
