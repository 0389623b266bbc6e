namespace Zentoro.Farmobile;

/// <summary>Draws numbers that differ from one another.</summary>
public static class TitleData
{
    /// <summary>So many different numbers from 0 to <paramref name="dataCount"/>, both included.</summary>
    public static List<int> RandomNum(int wantNum, int dataCount)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(wantNum, dataCount + 1);
        List<int> drawn = [];
        while (drawn.Count < wantNum)
        {
            var number = Rng.Range(0, dataCount + 1);
            if (!drawn.Contains(number))
                drawn.Add(number);
        }

        return drawn;
    }
}
