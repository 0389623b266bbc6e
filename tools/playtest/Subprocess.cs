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

    public async Task<bool> Succeeds()
    {
        var ended = process.WaitForExitAsync();
        if (await Task.WhenAny(ended, Task.Delay(Limit)) != ended)
        {
            Console.Error.WriteLine(
                $"Stopped after {Limit}: {string.Join(' ', process.StartInfo.ArgumentList.Skip(1))}");
            process.Kill();
            await ended;
        }

        Console.Out.Write(await output);
        Console.Error.Write(await errors);
        return process.ExitCode == 0;
    }

    /// <summary>Kills it without warning after a while. False when it had ended by itself before.</summary>
    public bool KillAfter(TimeSpan delay)
    {
        if (process.WaitForExit(delay))
            return false;

        process.Kill();
        process.WaitForExit();
        return true;
    }

    public void Dispose() => process.Dispose();
}
