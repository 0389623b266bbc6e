/*
 * Samples the frame rate each frame and turns the samples into text at intervals. OnUpdate adds to
 * accum and frames, and the TakeReadings routine averages and clears them, then builds the strings
 * that OnOverlay draws. Show creates the one window and keeps it across scenes; a world reset
 * forgets it.
 */
using System.Collections;

namespace Zentoro.HarlTools;

/// <summary>A small window with memory use and frame rate, which can be dragged about.</summary>
public sealed class ProfilerManager : Behaviour
{
    private const long BytesPerMegabyte = 1_000_000;
    private const int MostDecimals = 10;
    private const float FontSize = 15;

    /// <summary>Seconds between two readings.</summary>
    public float frequency = 0.5f;

    public int nbDecimal = 1;

    private Rect window0 = new(200, 0, 160, 60);
    private float accum;
    private int frames;

    static ProfilerManager() => World.OnReset(() => Instance = null);

    public static ProfilerManager? Instance { get; private set; }

    public string sFPS { get; private set; } = "";

    public string sUserMemory { get; private set; } = "";

    /// <summary>Does nothing outside a debug build.</summary>
    public static void Show()
    {
        if (!Application.IsDebugBuild || Instance != null)
            return;

        Instance = new SceneObject(nameof(ProfilerManager)).Add<ProfilerManager>();
        Instance.SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // Also covers a component that was added without Show, so a later Show makes no second
        // window.
        Instance = this;
        StartRoutine(TakeReadings());
    }

    protected override void OnUpdate()
    {
        // A paused game has no frame time to divide by.
        if (Time.Delta <= 0)
            return;

        // Multiplying by the scale undoes its effect on the delta: at scale 0.5, a delta of 0.01
        // adds 50 frames per second.
        accum += Time.Scale / Time.Delta;
        frames++;
    }

    protected override void OnOverlay()
    {
        window0 = Overlay.Window(window0);
        Overlay.Label(window0, sUserMemory, Color.White, FontSize, Anchor.Top);
    }

    private IEnumerator TakeReadings()
    {
        while (true)
        {
            // With no frames counted, dividing by 1 gives 0 instead of NaN. The clamp keeps the
            // format valid when nbDecimal is negative.
            sFPS = (accum / Math.Max(frames, 1)).ToString($"f{Maths.Clamp(nbDecimal, 0, MostDecimals)}");
            (accum, frames) = (0, 0);
            // Whole-number division drops the fraction, so 1,999,999 bytes read as 1M.
            sUserMemory = $"AllMemory:{Environment.WorkingSet / BytesPerMegabyte}M\n"
                + $"ScriptHeap:{GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte}M\nFPS:{sFPS}\n";
            yield return Wait.Seconds(frequency);
        }
    }
}
