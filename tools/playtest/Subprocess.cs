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

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    public Subprocess(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Subprocess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    private string Command => string.Join(' ', process.StartInfo.ArgumentList.Skip(1));

    public static async Task<bool> Passes(IEnumerable<string> arguments)
    {
        using var run = new Subprocess(arguments);
        return await run.Succeeds();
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
