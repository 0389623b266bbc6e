using System.Runtime.InteropServices;

namespace Zentoro.Playtest;

/// <summary>
/// The processor time of the calling thread. A frame's wall time also holds the waits for the threads that draw its
/// pixels, and a busy computer's other programs; the main thread's own time is the part that only a faster game saves.
/// </summary>
public static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>In milliseconds, from some fixed moment; 0 where the system does not say.</summary>
    public static double Milliseconds()
    {
        if (!IsAvailable || clock_gettime(ThreadCpuTime, out var time) != 0)
            return 0;

        return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, out Time time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
