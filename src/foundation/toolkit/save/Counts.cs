namespace Zentoro.HarlTools;

/// <summary>
/// Sums for the counts that a save keeps. The save's check refuses a negative count, so a count that wrapped past its
/// limit would cost the farm at its next start; one that stays at the limit is still a count.
/// </summary>
public static class Counts
{
    /// <summary><paramref name="count"/> and <paramref name="more"/>, at most <see cref="int.MaxValue"/>.</summary>
    public static int Add(int count, int more) =>
        more > 0 && count > int.MaxValue - more ? int.MaxValue
        : more < 0 && count < int.MinValue - more ? int.MinValue
        : count + more;
}
