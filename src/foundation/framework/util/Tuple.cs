/*
 * Mutable tuples of two to four elements, each longer one derived from the shorter, so it can be
 * passed where that is expected.
 */
namespace Zentoro;

/// <summary>A pair whose elements can be replaced.</summary>
public class Tuple<TA, TB>(TA a, TB b)
{
    public TA A { get; set; } = a;

    public TB B { get; set; } = b;
}

public class Tuple<TA, TB, TC>(TA a, TB b, TC c) : Tuple<TA, TB>(a, b)
{
    public TC C { get; set; } = c;
}

public class Tuple<TA, TB, TC, TD>(TA a, TB b, TC c, TD d) : Tuple<TA, TB, TC>(a, b, c)
{
    public TD D { get; set; } = d;
}
