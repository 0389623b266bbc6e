namespace Zentoro.Tests;

/// <summary>The folder that the tests were built from, for a test that reads the scripts or the shipped assets.</summary>
public static class Repository
{
    public static string Root { get; } = FolderOf("Farmobile.slnx");

    private static string FolderOf(string file)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, file)))
            folder = folder.Parent;
        return folder?.FullName ?? throw new FileNotFoundException($"No folder above the tests holds {file}");
    }
}
