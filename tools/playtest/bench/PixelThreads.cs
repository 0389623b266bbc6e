namespace Zentoro.Playtest;

/// <summary>
/// The processor time of the threads with which a driver without a graphics card draws the pixels, all together. On
/// four cores a picture is held by them more than by the main thread: what they take a picture, shared among the
/// cores, is the least that the picture can take.
/// </summary>
public static class PixelThreads
{
    private const string Tasks = "/proc/self/task";

    /// <summary>In milliseconds, from some fixed moment; 0 where the system does not say or no such thread runs.</summary>
    public static double Milliseconds()
    {
        if (!Directory.Exists(Tasks))
            return 0;

        var nanoseconds = 0L;
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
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
