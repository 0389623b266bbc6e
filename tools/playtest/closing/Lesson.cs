namespace Zentoro.Playtest;

/// <summary>One guide, as a <see cref="ClosingJourney"/> plays it.</summary>
/// <param name="Level">The level at its end.</param>
/// <param name="Farm">The save to start from; without one it follows on from the lesson before.</param>
/// <param name="Provoke">What starts it, if arriving on the farm does not.</param>
internal sealed record Lesson(
    string Name, int Level, Func<Child, bool> IsLearnt, Func<PreparedFarm>? Farm = null,
    Func<Child, Task>? Provoke = null);
