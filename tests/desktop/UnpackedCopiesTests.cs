using System.Reflection;
using System.Reflection.Emit;

namespace Zentoro.Tests;

public sealed class UnpackedCopiesTests : IDisposable
{
    private static readonly Version Running = new(1, 0, 1, 0);

    private readonly string folder = Directory.CreateTempSubdirectory("farmobile-unpacked-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OnlyOlderCopiesOfThisGameThatNoGameRunsFromAreDeleted()
    {
        var copies = new[]
        {
            ("running", "Farmobile", Running),
            ("older", "Farmobile", new Version(1, 0, 0, 0)),
            ("much older", "Farmobile", new Version(0, 9, 0, 0)),
            ("as new", "Farmobile", Running),
            ("newer", "Farmobile", new Version(1, 0, 2, 0)),
            ("another program", "Other", new Version(0, 1, 0, 0)),
            ("older and in use", "Farmobile", new Version(1, 0, 0, 0)),
        };
        foreach (var (name, assembly, version) in copies)
            Library(Path.Combine(folder, name), assembly, version);
        Directory.CreateDirectory(Path.Combine(folder, "no game in it"));
        // The Doomed suffix alone marks this folder for deletion. It holds no library to read a
        // version from, so its line below names none.
        var begun = Directory.CreateDirectory(Path.Combine(folder, "half gone" + UnpackedCopies.Doomed)).FullName;
        File.WriteAllText(Path.Combine(begun, "left"), "from a start that ended while it deleted");
        File.WriteAllText(Path.Combine(folder, "a file"), "kept");
        var said = new List<string>();

        // A game that runs from a copy holds its runtime as Windows holds a program's libraries: for itself alone.
        var runtime = Path.Combine(folder, "older and in use", "coreclr.dll");
        // The handle has to stay open for the whole of Tidy, and be closed before Dispose deletes
        // the folder.
        using (new FileStream(runtime, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            var running = Path.Combine(folder, "running") + Path.DirectorySeparatorChar;
            UnpackedCopies.Tidy(folder, running, Running, said.Add);
        }

        // The file system promises no order, so both lists are sorted ordinally: "a file" precedes
        // "another program" because a space sorts before a letter.
        Assert.Equal(
            ["a file", "another program", "as new", "newer", "no game in it", "older and in use", "running"],
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(
            [
                $"Deleted the unpacked copy of Farmobile 0.9.0 in \"{Path.Combine(folder, "much older")}\", 0 MB",
                $"Deleted the unpacked copy of Farmobile 1.0.0 in \"{Path.Combine(folder, "older")}\", 0 MB",
                $"Deleted the unpacked copy of Farmobile that was begun before in \"{begun}\", 0 MB",
            ],
            said.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AFolderThatCannotBeReadCostsOnlyALine()
    {
        var said = new List<string>();
        // This folder was never created, so listing it fails; Tidy must turn that into one line
        // instead of throwing.
        UnpackedCopies.Tidy(Path.Combine(folder, "gone"), folder, Running, said.Add);
        Assert.StartsWith("The unpacked copies of older versions in", Assert.Single(said));
    }

    /// <summary>A copy of a game as the runtime unpacks it: its main library, of that name and version.</summary>
    private static void Library(string copy, string name, Version version)
    {
        Directory.CreateDirectory(copy);
        var identity = new AssemblyName(name) { Version = version };
        var assembly = new PersistedAssemblyBuilder(identity, typeof(object).Assembly);
        assembly.DefineDynamicModule(name);
        // The file name is the same for every copy, so only the identity inside tells "Other" from
        // the game. Save needs the module defined above.
        assembly.Save(Path.Combine(copy, "Farmobile.dll"));
        File.WriteAllText(Path.Combine(copy, "coreclr.dll"), "the runtime");
    }
}
