namespace Zentoro.Playtest;

/// <summary>The options that every command that plays the game understands.</summary>
public sealed record PlayOptions
{
    public const string Usage = "[--seed N] [--shots DIR [--every SECONDS]] [--size WxH] [--from DIR] [--keep DIR]"
        + " [--data-dir DIR] [--lang CODE] [--debug] [--patient] [--verbose]";

    public int Seed { get; init; } = 1;

    /// <summary>Where to put the pictures of key moments; without it none are drawn.</summary>
    public string? Shots { get; init; }

    /// <summary>Seconds between further pictures, which show what happens between the key moments.</summary>
    public float? Every { get; init; }

    public (int Width, int Height)? Size { get; init; }

    /// <summary>A data folder to start from a copy of.</summary>
    public string? From { get; init; }

    /// <summary>Where to leave a copy of the data folder at the end.</summary>
    public string? Keep { get; init; }

    /// <summary>A data folder to play in directly.</summary>
    public string? DataFolder { get; init; }

    public string Language { get; init; } = "en";

    public bool Debug { get; init; }

    /// <summary>The child hears each spoken line out, and takes a breath, before putting the finger down.</summary>
    public bool Patient { get; init; }

    /// <summary>Prints the log, and all that the child does, as it happens.</summary>
    public bool Verbose { get; init; }

    public static PlayOptions Read(Arguments arguments) => new()
    {
        Seed = arguments.Value<int>("--seed") ?? 1,
        Shots = arguments.Text("--shots"),
        Every = arguments.Value<float>("--every"),
        Size = arguments.Size("--size"),
        From = arguments.Text("--from"),
        Keep = arguments.Text("--keep"),
        DataFolder = arguments.Text("--data-dir") is { } folder ? Directory.CreateDirectory(folder).FullName : null,
        Language = arguments.Language() ?? "en",
        Debug = arguments.Flag("--debug"),
        Patient = arguments.Flag("--patient"),
        Verbose = arguments.Flag("--verbose"),
    };
}
