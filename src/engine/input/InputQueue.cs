namespace Zentoro.Engine;

/// <summary>
/// Where the window or a scripted player reports what the hand does. Positions are logical pixels from the bottom
/// left. <see cref="Input"/> takes the reports in order, at most one press or release a step.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Report> Reports = new();

    static InputQueue() => World.OnReset(Reports.Clear);

    internal enum Kind
    {
        Move,
        Press,
        Release,
        SecondaryPress,
        Key,
        KeyRelease,
        Wheel,
    }

    public static void Move(Vector2 position) => Reports.Enqueue(new Report(Kind.Move, position));

    public static void Press(Vector2 position) => Reports.Enqueue(new Report(Kind.Press, position));

    public static void Release(Vector2 position) => Reports.Enqueue(new Report(Kind.Release, position));

    /// <summary>A press of the right mouse button.</summary>
    public static void PressSecondary() => Reports.Enqueue(new Report(Kind.SecondaryPress));

    public static void PressKey(Key key) => Reports.Enqueue(new Report(Kind.Key, Key: key));

    public static void ReleaseKey(Key key) => Reports.Enqueue(new Report(Kind.KeyRelease, Key: key));

    /// <summary>A turn of the wheel, positive away from the player.</summary>
    public static void TurnWheel(float notches) => Reports.Enqueue(new Report(Kind.Wheel, Notches: notches));

    internal static bool TryTake(out Report report) => Reports.TryDequeue(out report);

    internal readonly record struct Report(Kind Kind, Vector2 Position = default, Key Key = default, float Notches = 0);
}
