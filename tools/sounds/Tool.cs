using System.Diagnostics;

namespace Zentoro.Sounds;

/// <summary>Runs another program as a filter.</summary>
internal static class Tool
{
    public static byte[] Run(string program, byte[] input, params string[] arguments)
    {
        byte[] output = Run(program, input, out string errors, arguments);
        Console.Error.Write(errors);
        return output;
    }

    /// <summary>Runs a program that writes its result to a file of its own, and passes on its errors.</summary>
    public static void Call(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} gave exit code {process.ExitCode}. {errors}");
        Console.Error.Write(errors);
    }

    /// <summary>Hands back what the program wrote as errors or warnings, rather than passing it on.</summary>
    public static byte[] Run(string program, byte[] input, out string errors, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        Task reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        Task<string> complaints = process.StandardError.ReadToEndAsync();
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        errors = complaints.Result;
        if (process.ExitCode != 0 || output.Length == 0)
            throw new IOException($"{program} gave {output.Length} bytes and exit code {process.ExitCode}. {errors}");
        return output.ToArray();
    }
}
