using System.Diagnostics;

namespace Zentoro.Playtest;

/// <summary>
/// Another run of this tool, and so another world. What it prints is passed on in one piece at its end.
/// </summary>
public sealed class Subprocess : IDisposable
{
    /// <summary>
    /// Every wait of a journey runs out by itself, so only an endless loop in one step takes this long.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    /// <summary>Runs a program on the given cores alone; Debian has it in every system.</summary>
    private const string Pinner = "/usr/bin/taskset";

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="cores">The cores that it may run on alone, as taskset -c takes them, or null for all.</param>
    public Subprocess(IEnumerable<string> arguments, string? cores = null)
    {
        string[] command = ["dotnet", typeof(Subprocess).Assembly.Location, .. arguments];
        if (cores is not null)
            command = [Pinner, "-c", cores, .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    private string Command =>
        string.Join(' ', process.StartInfo.ArgumentList.SkipWhile(word => !word.EndsWith(".dll")).Skip(1));

    public static async Task<bool> Passes(IEnumerable<string> arguments, string? cores = null)
    {
        using var run = new Subprocess(arguments, cores);
        return await run.Succeeds();
    }

    /// <summary>
    /// The first <paramref name="count"/> of the cores that this process may use, as taskset -c takes them; null
    /// where it has fewer, or where the system cannot pin a process.
    /// </summary>
    public static string? FirstCores(int count)
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Pinner))
            return null;

        using var self = Process.GetCurrentProcess();
        var mask = (long)self.ProcessorAffinity;
        var first = Enumerable.Range(0, 64).Where(core => (mask & (1L << core)) != 0).Take(count).ToList();
        return first.Count == count ? string.Join(',', first) : null;
    }

    public async Task<bool> Succeeds()
    {
        var ended = process.WaitForExitAsync();
        if (await Task.WhenAny(ended, Task.Delay(Limit)) != ended)
        {
            Console.Error.WriteLine($"Stopped after {Limit}: {Command}");
            process.Kill();
            await ended;
        }

        Console.Out.Write(await output);
        Console.Error.Write(await errors + (process.ExitCode == 0 ? "" : $"That was: {Command}\n"));
        return process.ExitCode == 0;
    }

    /// <summary>Kills it without warning, a while after it is ready. False when it has ended by itself.</summary>
    public async Task<bool> Kill(Func<bool> isReady, TimeSpan delay)
    {
        while (!isReady() && !process.HasExited)
            await Task.Delay(10);
        await Task.Delay(delay);
        if (process.HasExited)
            return false;

        process.Kill();
        await process.WaitForExitAsync();
        return true;
    }

    public void Dispose() => process.Dispose();
}
