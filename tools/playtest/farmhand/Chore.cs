namespace Zentoro.Playtest;

/// <summary>The next thing that the child has made up its mind to do.</summary>
/// <param name="What">Reads on from "The child".</param>
internal sealed record Chore(string What, Func<Task> Do);
