namespace Zentoro.Desktop;

/// <summary>Something that the person at the computer can put right. The message says how, in one line.</summary>
public sealed class PlatformException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
