using SharpCompress.Compressors.LZMA;

namespace Zentoro.Olvo;

/// <summary>
/// Whole files in the classic LZMA format: five bytes of coder properties, the plain length in eight, and the stream.
/// </summary>
public static class Compress
{
    public const string EXTENSION = ".7z";

    private const int PropertiesSize = 5;

    public static bool IsCompressFile(string name) => name.Contains(EXTENSION);

    public static string GetCompressFileName(string name) => name + EXTENSION;

    public static string GetDefaultFileName(string name) => name.Replace(EXTENSION, "");

    /// <returns>False when there is no such file.</returns>
    public static bool CompressFile(string in_file, string? out_file = null) =>
        CompressFileLZMA(in_file, out_file ?? GetCompressFileName(in_file));

    /// <inheritdoc cref="CompressFile"/>
    public static bool CompressFileLZMA(string inFile, string outFile)
    {
        if (!File.Exists(inFile))
            return false;

        using var input = File.OpenRead(inFile);
        using var packed = new MemoryStream();
        byte[] properties;
        using (var encoder = new LzmaStream(LzmaEncoderProperties.Default, false, packed))
        {
            properties = encoder.Properties;
            input.CopyTo(encoder);
        }

        using var output = new BinaryWriter(File.Create(outFile));
        output.Write(properties);
        output.Write(input.Length);
        output.Write(packed.ToArray());
        return true;
    }

    /// <returns>False when the input is missing or damaged. The output is then as it was.</returns>
    public static bool DecompressFile(string in_file, string? out_file = null) =>
        DecompressFileLZMA(in_file, out_file ?? GetDefaultFileName(in_file));

    /// <inheritdoc cref="DecompressFile"/>
    /// <param name="accepts">Judges the decoded file, by its temporary path, before it gets its name.</param>
    public static bool DecompressFileLZMA(string inFile, string outFile, Predicate<string>? accepts = null)
    {
        if (!File.Exists(inFile))
            return false;

        var temporary = outFile + ".tmp";
        try
        {
            Decode(inFile, temporary);
            if (accepts?.Invoke(temporary) == false)
                return false;

            File.Move(temporary, outFile, overwrite: true);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"\"{inFile}\" cannot be decompressed: {failure.Message}");
            return false;
        }
        finally
        {
            Attempt.Succeeds(() => File.Delete(temporary));
        }
    }

    private static void Decode(string inFile, string outFile)
    {
        using var input = File.OpenRead(inFile);
        using var header = new BinaryReader(input);
        var (properties, length) = (header.ReadBytes(PropertiesSize), header.ReadInt64());
        using var output = File.Create(outFile);
        using var decoder = new LzmaStream(properties, input, input.Length - input.Position, length);
        decoder.CopyTo(output);
        if (length >= 0 && output.Length != length)
            throw new EndOfStreamException("It ends too soon.");

        output.Flush(flushToDisk: true);
    }
}
