namespace Zentoro.Olvo;

public static class Utility
{
    public static Reachability internetReachability => Network.Reachability;

    public static void Swap<T>(ref T p1, ref T p2) => (p1, p2) = (p2, p1);
}
