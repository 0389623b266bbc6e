namespace Zentoro.Engine;

/// <summary>
/// Lets a light scene, such as a loading screen, stay on screen and keep moving while the next scene opens behind it.
/// Building and waking a big scene, and the first drawing of it, take a few hundred milliseconds, which held in one
/// picture is a stall that a child sees; behind a curtain they are spread over pictures of the loading screen.
/// </summary>
/// <remarks>
/// The scene in front keeps only what shows it: its renderers, cameras, interface graphics and animators, and what
/// is marked <see cref="MovesInFrontAttribute"/>; what is kept across scenes shows and moves with it. Everything else of it ends, as a scene's close would end it, before
/// the next scene's builder runs, so that the next scene finds no sound, no singleton and no search result of it.
/// Without a <see cref="Host"/>, as in tests, a scene opens in one step as ever.
/// </remarks>
public static class SceneCurtain
{
    private static readonly List<Component> Movers = [];
    private static readonly List<SceneObject> WithBehind = [];
    private static Scene? held;
    private static Scene? front;
    private static Scene? behind;
    private static bool breathing;

    static SceneCurtain() => World.OnReset(() =>
    {
        (held, front, behind, Drawn, breathing) = (null, null, null, null, false);
        Movers.Clear();
        WithBehind.Clear();
    });

    /// <summary>What draws the curtain. Belongs to the process, not to the world, so a reset keeps it.</summary>
    public static ICurtainHost? Host { get; set; }

    /// <summary>The scene shown while another opens behind it, or null while none does.</summary>
    public static Scene? Front => front;

    /// <summary>The scene that opens behind the curtain, or null while none does.</summary>
    public static Scene? Behind => behind;

    /// <summary>
    /// While set, drawing takes the cameras and renderers of this scene and of the objects kept across scenes only.
    /// </summary>
    public static Scene? Drawn { get; set; }

    /// <summary>
    /// Keeps a scene in front of the next one that replaces it, for as long as that takes to open. It must be open.
    /// </summary>
    public static void Hold(Scene scene) => held = scene;

    /// <summary>
    /// Has what is kept across scenes but shown for the scene to come, such as the host's page over the title, drawn
    /// with that scene while it opens behind the curtain, and so readied with it unseen, and left out of the curtain,
    /// over which it would stand alone. Without a curtain it changes nothing.
    /// </summary>
    public static void ShowWithBehind(SceneObject kept)
    {
        var root = kept.Transform.Root.SceneObject;
        if (front is not null && !WithBehind.Contains(root))
            WithBehind.Add(root);
    }

    /// <summary>
    /// Whether drawing, while <see cref="Drawn"/> is set, leaves out what belongs to another scene, or what is kept to
    /// show with the scene behind the curtain.
    /// </summary>
    public static bool LeavesOut(SceneObject sceneObject)
    {
        if (Drawn is not { } drawn)
            return false;

        var root = sceneObject.Transform.Root.SceneObject;
        var scene = sceneObject.Scene;
        return scene != Scenes.Kept ? scene != drawn : drawn == front && WithBehind.Count > 0 && WithBehind.Contains(root);
    }

    /// <summary>
    /// One step of what moves in front, and of what is kept across scenes and shows with it: their animators and the
    /// components marked to move there.
    /// </summary>
    public static void StepFront()
    {
        if (front is null)
            return;

        Time.BeginStep(physics: false);
        foreach (var mover in Movers)
        {
            if (mover.IsRunning)
                Log.Guard(mover, static each => each.Run(Phase.Update));
        }

        foreach (var mover in Movers)
        {
            if (mover.IsRunning)
                Log.Guard(mover, static each => each.Run(Phase.LateUpdate));
        }

        Animator.StepAll(front);
        Animator.StepAll(Scenes.Kept);
    }

    /// <summary>The moment, if any, for a picture of the curtain. Called often while a scene opens.</summary>
    internal static void Breathe()
    {
        if (front is null || breathing || Host is not { } host)
            return;

        breathing = true;
        try
        {
            // What moves in front makes its objects in front, not among the dormant ones of the opening.
            Scenes.Aside(front, host.Breathe);
        }
        finally
        {
            breathing = false;
        }
    }

    /// <returns>The scene held in front, when it is open and a host can draw it; it is then taken out of the list.</returns>
    internal static Scene? TakeHeld(List<Scene> open)
    {
        var scene = held;
        held = null;
        if (scene is null || Host is null || !open.Remove(scene))
            return null;

        return scene;
    }

    /// <summary>Ends all of the scene in front but what shows it, and raises its curtain over the scene to come.</summary>
    internal static void Raise(Scene scene, Scene opening)
    {
        // An ending component may summon a service into the scene, which then ends too, but not for ever.
        const int MostRounds = 4;
        Movers.Clear();
        var ended = true;
        for (var round = 0; round < MostRounds && ended; round++)
        {
            var components = new List<Component>();
            foreach (var root in scene.RootList)
                root.Collect(components, includeInactive: true);

            ended = false;
            foreach (var component in components)
            {
                if (!component.IsAlive || Movers.Contains(component))
                    continue;
                if (component.Kind.MovesInFront)
                {
                    Movers.Add(component);
                    continue;
                }

                if (component is Transform or Animator or Renderer or Camera or Graphic or CanvasGroup)
                    continue;

                component.DestroyNow();
                ended = true;
            }
        }

        // What is kept across scenes, such as the host's splash, shows with the curtain and moves with it.
        var kept = new List<Component>();
        foreach (var root in Scenes.Kept.RootList)
            root.Collect(kept, includeInactive: true);
        Movers.AddRange(kept.FindAll(static component => component.Kind.MovesInFront));

        (front, behind) = (scene, opening);
    }

    /// <summary>Gives the host its last pictures to ready the scene behind, then lowers the curtain.</summary>
    internal static Scene Lower()
    {
        // The host draws the scene behind unseen, merging and sending a share at a time, until nothing is left, or
        // for two seconds' pictures at most: what is left then is readied as the scene shows.
        const int MostReadyings = 120;
        for (var i = 0; i < MostReadyings && Host is { } host; i++)
        {
            var ready = host.ReadyBehind(behind!);
            Breathe();
            if (ready)
                break;
        }

        var lowered = front!;
        (front, behind) = (null, null);
        Movers.Clear();
        WithBehind.Clear();
        return lowered;
    }
}

/// <summary>The window's side of <see cref="SceneCurtain"/>.</summary>
public interface ICurtainHost
{
    /// <summary>Steps and draws the scene in front, if a picture is due.</summary>
    void Breathe();

    /// <summary>Draws the scene behind the curtain unseen, readying a share of it; true once nothing is left.</summary>
    bool ReadyBehind(Scene scene);
}

/// <summary>
/// A component that goes on moving its object, by its update, while its scene is held in front of one that opens.
/// It must touch nothing but its own object.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class MovesInFrontAttribute : Attribute;
