namespace Zentoro.Playtest;

/// <summary>A table is too malformed for a rule to go on. The message names the file and the row.</summary>
public sealed class TableException(string message) : Exception(message);
