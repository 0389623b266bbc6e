using System.Text.Json;

namespace Zentoro.Playtest;

/// <summary>
/// A scripted player. It may read the scene and the models to decide and to assert, but it acts only through its
/// <see cref="Child"/>. The class FirstHarvestJourney is the journey "first-harvest".
/// </summary>
public abstract class Journey
{
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(Kind, ""));

    /// <summary>False for one that is too long for test.sh, or that only makes sense after something else.</summary>
    public virtual bool IsRoutine => true;

    /// <summary>The date and time at which the game is first started.</summary>
    public virtual DateTime Date => new(2025, 6, 2, 9, 0, 0);

    /// <summary>The word at the end of the class name that is no part of <see cref="Name"/>.</summary>
    protected virtual string Kind => nameof(Journey);

    public static List<Journey> All => Discovery.All<Journey>().FindAll(journey => journey is not Benchmark);

    public static Journey Named(string name) => All.Find(journey => journey.Name == name)
        ?? throw new PlatformException(
            $"There is no journey \"{name}\". There are: {string.Join(", ", All.Select(journey => journey.Name))}.");

    public virtual void RegisterContent() => GameContent.Register();

    /// <summary>
    /// Writes the save to start from. It runs once, in a world of its own that has the content, the host and the data
    /// folder, but no scene.
    /// </summary>
    public virtual void PrepareSave()
    {
    }

    /// <summary>Runs before the first step of every start of the game: the place to set the host's switches.</summary>
    public virtual void OnLaunch()
    {
    }

    public abstract Task Play(Child child);
}
