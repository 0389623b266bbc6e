using System.Diagnostics;

namespace Zentoro.Sounds;

/// <summary>Runs another program as a filter.</summary>
internal static class Tool
{
    public static byte[] Run(string program, byte[] input, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        Task reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        if (process.ExitCode != 0 || output.Length == 0)
            throw new IOException($"{program} gave {output.Length} bytes and exit code {process.ExitCode}.");
        return output.ToArray();
    }
}
