namespace Zentoro.Engine;

internal enum RoutinePhase
{
    PhysicsStep,
    Update,
    EndOfFrame,
}

/// <summary>The paused routines. Those due in the same step resume in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly ActiveList<Routine> Paused = new();

    /// <summary>Numbers the walks over the list, so that no routine resumes in the walk that paused it.</summary>
    public static int Pass { get; private set; }

    public static void Add(Routine routine) => Paused.Add(routine);

    public static void Remove(Routine routine) => Paused.Remove(routine);

    public static void Resume(RoutinePhase phase)
    {
        Pass++;
        foreach (var routine in Paused)
            routine.ResumeIfDue(phase);
    }

    public static void Reset()
    {
        Paused.Clear();
        Pass = 0;
    }
}
