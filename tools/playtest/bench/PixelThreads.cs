namespace Zentoro.Playtest;

/// <summary>
/// The processor time of the threads of a driver without a graphics card, all together: those with which it draws the
/// pixels, and the one on which it takes the calls for drawing, if it has one. On four cores a picture is held by them
/// more than by the main thread: what they take a picture, shared among the cores, is the least that the picture can
/// take.
/// </summary>
public static class PixelThreads
{
    private const string Tasks = "/proc/self/task";

    /// <summary>
    /// Of the threads that draw the pixels, in milliseconds from some fixed moment; 0 where the system does not say or
    /// no such thread runs.
    /// </summary>
    public static double Milliseconds() => Sum(static name => name.StartsWith("llvmpipe", StringComparison.Ordinal));

    /// <summary>The same of the driver's thread for the calls for drawing, named after the process.</summary>
    public static double CallsMilliseconds() =>
        Sum(static name => name.TrimEnd().EndsWith(":gl0", StringComparison.Ordinal));

    private static double Sum(Func<string, bool> named)
    {
        if (!Directory.Exists(Tasks))
            return 0;

        var nanoseconds = 0L;
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                if (named(File.ReadAllText(Path.Combine(task, "comm"))))
                    nanoseconds += long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0]);
            }
            catch (IOException)
            {
                // The thread ended while being read.
            }
        }

        return nanoseconds / 1e6;
    }
}
