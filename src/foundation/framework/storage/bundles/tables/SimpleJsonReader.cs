namespace Zentoro.Olvo;

/// <summary>Reads plain JSON, always with the stock reader, and logs a text that it cannot make sense of.</summary>
public static class SimpleJsonReader
{
    public static bool ReadFromFile<T>(ref T data, string? file_name) =>
        File.Exists(file_name) && ReadFromString(ref data, Attempt.OrDefault(() => File.ReadAllText(file_name)));

    public static bool ReadFromString<T>(ref T data, string? str)
    {
        if (string.IsNullOrEmpty(str))
            return false;

        try
        {
            data = new DefaultAssetBundleJsonReader().Read<T>(str);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(str);
            Log.Exception(exception);
            return false;
        }
    }
}
