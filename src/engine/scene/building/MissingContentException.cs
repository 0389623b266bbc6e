namespace Zentoro.Engine;

/// <summary>The content lacks something that the code cannot go on without.</summary>
public sealed class MissingContentException(string what, string name) : Exception($"Missing {what} \"{name}\"");
