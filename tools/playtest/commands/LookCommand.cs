namespace Zentoro.Playtest;

/// <summary>Draws one scene or template by itself, for whoever is working on its looks.</summary>
public sealed class LookCommand : ICommand
{
    private const float FieldOfView = 35;

    /// <summary>From the front right and above, where a model's face and side both show.</summary>
    private static readonly Vector3 UsualSide = new Vector3(0.6f, 0.6f, 1).Normalized;

    public string Usage =>
        "look SCENE|TEMPLATE FILE.png [--from X,Y,Z] [--at X,Y,Z] [--fov N] [--seconds N] [--size WxH] [--lang CODE]"
        + " [--subtitle KEY]";

    public bool Run(Arguments arguments)
    {
        var (from, at) = (Point(arguments, "--from"), Point(arguments, "--at"));
        var fieldOfView = arguments.Value<float>("--fov") ?? FieldOfView;
        var seconds = arguments.Value<float>("--seconds") ?? 0.1f;
        var size = arguments.Size("--size");
        var language = arguments.Language() ?? "en";
        var subtitle = arguments.Text("--subtitle");
        var (subject, file) = (arguments.Word("The scene or template"), arguments.Word("The file"));
        arguments.End();

        using var folder = new ScratchFolder();
        using var log = new LogWatch();
        Launcher.Prepare(new LaunchSettings(folder.Path) { Language = language });
        var model = Show(subject);
        for (var step = 0; step <= seconds * Time.StepsPerSecond; step++)
            World.Step();

        // The subtitles are off as the game ships; this shows a voice line's as they would show when switched on.
        if (subtitle is not null)
        {
            Subtitles.ShowAudioSubtitles(subtitle);
            World.Step();
        }

        if (model is not null || from is not null)
            Aim(model is null ? default : Measure(model), from, at, fieldOfView);
        Photographer.Save(file, size);
        Application.Shutdown();
        return log.Report();
    }

    private static Vector3? Point(Arguments arguments, string name) => arguments.Text(name)?.Split(',') switch
    {
        null => null,
        [var a, var b, var c] when float.TryParse(a, out var x) && float.TryParse(b, out var y)
            && float.TryParse(c, out var z) => new Vector3(x, y, z),
        _ => throw arguments.Mistake($"{name} must look like 1,2.5,-3"),
    };

    /// <summary>Loads a scene, or makes a template's object and gives that.</summary>
    private static SceneObject? Show(string subject)
    {
        if (Scenes.Exists(subject))
        {
            StartUp();
            Scenes.Load(subject);
            return null;
        }

        var template = Resources.TryLoad<Template>(subject)
            ?? throw new PlatformException($"There is no scene or template \"{subject}\".");
        return template.Instantiate();
    }

    /// <summary>Runs the first scene, which sets up the sound and storage that the others count on.</summary>
    private static void StartUp()
    {
        const int MostSteps = 10 * Time.StepsPerSecond;
        Scenes.Load(0);
        while (Time.Frame < MostSteps && (Scenes.Active.BuildIndex < 1 || HostScreens.IsSplashShown))
            World.Step();
    }

    private static Bounds Measure(SceneObject model) => model.GetAllInChildren<Renderer>()
        .Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    private static void Aim(Bounds subject, Vector3? from, Vector3? at, float fieldOfView)
    {
        foreach (var other in Camera.All.ToList())
            other.Enabled = false;

        var camera = new SceneObject("Looking").Add(new Camera { FieldOfView = fieldOfView, FarClip = 5000 });
        var distance = subject.Extents.Length / Maths.SinDegrees(fieldOfView / 2);
        camera.Transform.Position = from ?? subject.Center + UsualSide * MathF.Max(distance, 1);
        camera.Transform.LookAt(at ?? subject.Center);
        Atmosphere.Current.ShadowDistance = 3 * Vector3.Distance(camera.Transform.Position, at ?? subject.Center);
    }
}
