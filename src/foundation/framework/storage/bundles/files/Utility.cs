namespace Zentoro.Olvo;

public static class Utility
{
    static Utility() => World.OnReset(() => reachabilityTest = Reachability.None);

    public static Reachability internetReachability => Network.Reachability;

    /// <summary>A tester's note of the network to pretend. The query above does not go by it.</summary>
    public static Reachability reachabilityTest { get; set; }

    public static void Swap<T>(ref T p1, ref T p2) => (p1, p2) = (p2, p1);
}
