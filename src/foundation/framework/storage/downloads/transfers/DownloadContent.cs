using System.Globalization;
using System.Text;

namespace Zentoro.Olvo;

/// <summary>
/// The partial file of one transfer. After a failure it ends in a trailer, the server's date for the data in
/// 32 digits, by which a later transfer knows that it can go on from there.
/// </summary>
public sealed class DownloadContent
{
    public const int FILE_LAST_MODIFIED_SIZE = 32;
    public const int BUFFER_SIZE = 1024;
    public const string TEMP_EXTENSION_NAME = ".download";

    private readonly FileStream FS;

    /// <summary>The bytes of data in the file; null until an answer is being received.</summary>
    private long? written;

    /// <summary>Throws when the partial file cannot be made.</summary>
    public DownloadContent(string file_name, bool is_new)
    {
        FileFullName = file_name;
        ZTFileUtil.CreateParentDirectory(file_name);
        FS = OpenFile(is_new);
    }

    public enum emState { Downloading, Canceling, Completed, Failed }

    public emState State { get; set; }

    public string FileFullName { get; }

    public string TempFileFullName => FileFullName + TEMP_EXTENSION_NAME;

    /// <summary>The bytes that an earlier transfer left.</summary>
    public long LastTimeCompletedLength { get; private set; }

    /// <summary>The server's date for the data, in local time; the earliest date when it is not known.</summary>
    public DateTime LastModified { get; private set; }

    /// <summary>Makes ready for an answer's body, which either goes on from the old data or replaces it.</summary>
    public void Begin(bool resumes, DateTime lastModified)
    {
        LastTimeCompletedLength = resumes ? LastTimeCompletedLength : 0;
        LastModified = lastModified;

        // The trailer goes first: a rest of fewer than 32 bytes would not cover it.
        CutTo(LastTimeCompletedLength);
        written = LastTimeCompletedLength;
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        FS.Write(bytes);
        written += bytes.Length;
    }

    /// <summary>Gives a completed file its final name, and keeps any other for resuming.</summary>
    public void Close()
    {
        using (FS)
        {
            if (State == emState.Completed)
                FS.Flush(flushToDisk: true);
            else if (written is { } length)
                WriteTrailer(length);
        }

        if (State == emState.Completed)
            File.Move(TempFileFullName, FileFullName, overwrite: true);
    }

    /// <summary>Drops data that is of no use to a later transfer.</summary>
    public void Discard()
    {
        written = null;
        FS.Dispose();
        File.Delete(TempFileFullName);
    }

    private FileStream OpenFile(bool is_new)
    {
        if (!is_new && File.Exists(TempFileFullName))
        {
            if (!HttpAsyDownload.SpecialEscape && TryResume() is { } resumed)
                return resumed;

            Log.Info("ready old file is error,delete file and restart download.");
            File.Delete(TempFileFullName);
        }

        return Open(FileMode.Create);
    }

    // Unbuffered, so that a failure loses no more than the piece in hand.
    private FileStream Open(FileMode mode) =>
        new(TempFileFullName, mode, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);

    private FileStream? TryResume()
    {
        FileStream? file = null;
        try
        {
            file = Open(FileMode.OpenOrCreate);
            ReadTrailer(file);
            return file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            Log.Info(failure.Message);
            return null;
        }
    }

    private void ReadTrailer(FileStream file)
    {
        var dataLength = file.Length - FILE_LAST_MODIFIED_SIZE;
        if (dataLength <= 0)
            return;

        Span<byte> trailer = stackalloc byte[FILE_LAST_MODIFIED_SIZE];
        file.Position = dataLength;
        file.ReadExactly(trailer);
        if (long.TryParse(trailer, NumberStyles.None, null, out var ticks) && ticks <= DateTime.MaxValue.Ticks)
            (LastTimeCompletedLength, LastModified) = (dataLength, new(ticks, DateTimeKind.Local));
        else
            Log.Warning($"\"{TempFileFullName}\" does not end in a date, so it is downloaded anew.");
    }

    private void WriteTrailer(long dataLength)
    {
        CutTo(dataLength);
        FS.Write(Encoding.ASCII.GetBytes(LastModified.Ticks.ToString($"D{FILE_LAST_MODIFIED_SIZE}")));
    }

    private void CutTo(long length)
    {
        if (FS.Length != length)
            FS.SetLength(length);
        FS.Position = length;
    }
}
