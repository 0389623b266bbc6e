using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>
/// Steps the world sixty times a second, however many frames can be drawn, until something asks it to end.
/// </summary>
internal sealed class GameLoop(Display display) : ICurtainHost
{
    /// <summary>
    /// While a scene opens behind a curtain, a picture of the curtain comes once the opening's work and the time that
    /// the last picture took come to this much, which leaves a few milliseconds for the piece of work that may come
    /// between: nine milliseconds of work and then a picture came to 17-18 ms a picture, under sixty a second. At 13,
    /// the loading screens on the way from the title to the town and back took 16.2-17.5 ms a picture on four cores,
    /// and their seconds 59 or 60 pictures; at 12, 15.4-17.4 ms, and no longer in all.
    /// </summary>
    private const double CurtainFrameMilliseconds = 12;

    /// <summary>
    /// The least work between two pictures of a curtain, however long one takes to draw. The truck's road, drawn in
    /// 10-12 ms on four cores, came with four to 15-17 ms a picture, and the road's loading screen under sixty a second.
    /// </summary>
    private const double CurtainLeastMilliseconds = 2;

    /// <summary>
    /// The corners that a drawing of the scene behind a curtain merges at most, about half as many milliseconds: with
    /// the drawing itself it stays a piece of the opening like the others.
    /// </summary>
    private const int CornersReadiedAPicture = 16_000;

    /// <summary>
    /// How long such a drawing sends textures, at least one: a text or picture made on the spot takes a few
    /// milliseconds, and four in one drawing took 18.
    /// </summary>
    private const double UploadMillisecondsAPicture = 3;

    /// <summary>
    /// The characters of text that such a drawing lays out at most, about 5 ms of it: the farm's interface, all laid
    /// out in one, held it 20 ms, and the privacy page's paragraphs 11 ms.
    /// </summary>
    private const int CharactersReadiedAPicture = 600;

    /// <summary>
    /// How long such a drawing goes on to the cameras after one that left some of its share for later. The farm's first
    /// drew the shadows of its scenery in 13-19 ms, and then its interface, sending its icons beside the collections
    /// that the painting of others brought, in 18-30 ms more.
    /// </summary>
    private const double ReadyingMilliseconds = 5;

    /// <summary>
    /// After a stall, such as a scene load, the game goes on from where it was instead of racing ahead.
    /// </summary>
    private const int MostStepsInFrame = 8;

    /// <summary>A step may come this early, so that a 60 Hz display gets exactly one for each frame.</summary>
    private const double EarlySteps = 0.2;

    /// <summary>How often the game looks whether its data folder is still there, when it writes nothing.</summary>
    private static readonly TimeSpan FolderLooks = TimeSpan.FromSeconds(2);

    private volatile bool signalled;
    private readonly LongFrameLog? longFrames = Application.IsDebugBuild ? new(FaultReport.Write) : null;
    private long last;
    private long stepping;
    private double stepsDue;
    private double curtainStepsDue;
    private double curtainDrawing = CurtainLeastMilliseconds;
    /// <summary>The scene whose opening was collected before its first drawing, by <see cref="Scenes.Generation"/>.</summary>
    private int? collectedBefore;

    /// <summary>The scene that is ready, to be collected after its last drawing.</summary>
    private int? collectionDue;

    /// <summary>Whether the curtain shows at the next chance, however little went by since it last did.</summary>
    private bool pictureDue;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndInOrder);
        SceneCurtain.Host = this;
        try
        {
            Loop();
        }
        finally
        {
            SceneCurtain.Host = null;
            // Also after a failure of the graphics driver: this is what stores the farm.
            Application.Shutdown();
        }
    }

    private void Loop()
    {
        last = Stopwatch.GetTimestamp();
        var lookedAtFolder = last;
        stepsDue = 1.0;
        while (!signalled && !Application.IsQuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            stepsDue += Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.StepsPerSecond;
            (stepsDue, last) = (Math.Min(stepsDue, MostStepsInFrame), now);
            if (stepsDue < 1 - EarlySteps)
            {
                Thread.Sleep(1);
                continue;
            }

            if (Stopwatch.GetElapsedTime(lookedAtFolder, now) >= FolderLooks)
                (_, lookedAtFolder) = (DataFolderHold.IsHeld(), now);
            WindowEvents.Pump(display);
            var generation = Scenes.Generation;
            stepping = Stopwatch.GetTimestamp();
            for (; stepsDue >= 1 - EarlySteps && !Application.IsQuitRequested; stepsDue--)
                World.Step();
            var drawing = Stopwatch.GetTimestamp();
            display.Present();
            longFrames?.Note(Scenes.Active.Name, Stopwatch.GetElapsedTime(stepping, drawing).TotalMilliseconds,
                Scenes.Generation != generation, Stopwatch.GetElapsedTime(drawing).TotalMilliseconds, display.Device.Stats);
        }
    }

    /// <summary>
    /// Between pieces of a scene's opening: once enough of it has gone by, steps the scene in front as often as is due
    /// and shows it. The loop then goes on from this picture, as if the opening had taken no more than the last piece.
    /// </summary>
    public void Breathe()
    {
        var now = Stopwatch.GetTimestamp();
        if (!pictureDue && Stopwatch.GetElapsedTime(stepping, now).TotalMilliseconds
            < Math.Max(CurtainLeastMilliseconds, CurtainFrameMilliseconds - curtainDrawing))
            return;

        pictureDue = false;

        // A few steps at most, however long a piece took: the curtain shows no more than a loading screen's motion.
        const int MostSteps = 2;
        curtainStepsDue = Math.Min(
            curtainStepsDue + Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.StepsPerSecond, MostSteps);
        for (; curtainStepsDue >= 1 - EarlySteps; curtainStepsDue--)
            SceneCurtain.StepFront();

        // The step that opens the scene counts as the one due now, and the next frame's are counted from here.
        (last, stepsDue) = (now, 1);

        var front = SceneCurtain.Front!;
        var drawing = Stopwatch.GetTimestamp();
        SceneCurtain.Drawn = front;
        try
        {
            display.Present();
        }
        finally
        {
            SceneCurtain.Drawn = null;
        }

        curtainDrawing = Stopwatch.GetElapsedTime(drawing).TotalMilliseconds;
        longFrames?.Note($"{front.Name} before {SceneCurtain.Behind?.Name}",
            Stopwatch.GetElapsedTime(stepping, drawing).TotalMilliseconds, opened: true, curtainDrawing,
            display.Device.Stats);
        stepping = Stopwatch.GetTimestamp();
    }

    public bool ReadyBehind(Scene scene)
    {
        // What the opening made and left is collected behind the curtain, not in the first picture of the scene: that
        // picture took the collector's pauses of 30-41 ms. The collection has a picture of the curtain to itself,
        // before the first drawing of the scene and after the last: in the same picture as a drawing, the two held
        // the loading screen 65-98 ms, and a collection that the drawings' merging brought paused them 11-15 ms.
        var generation = Scenes.Generation;
        if (collectedBefore != generation)
        {
            (collectedBefore, pictureDue) = (generation, true);
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            return false;
        }

        if (collectionDue == generation)
        {
            collectionDue = null;
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            return true;
        }

        SceneCurtain.Drawn = scene;
        try
        {
            var ready = display.Device.DrawUnseen(
                CornersReadiedAPicture, UploadMillisecondsAPicture, CharactersReadiedAPicture, ReadyingMilliseconds);
            (collectionDue, pictureDue) = (ready ? generation : null, ready);
            return false;
        }
        finally
        {
            SceneCurtain.Drawn = null;
        }
    }

    private void EndInOrder(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
