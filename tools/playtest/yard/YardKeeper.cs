/*
 * Turns taps and the horn button into play, and logs the yard's opening, presses, releases, honks
 * and closing. A tap on its object gives the cart a new destination, while OnUpdate follows the
 * raw pointer wherever it is pressed. Cart and Horn must be set before the first tap or honk.
 */
namespace Zentoro.Playtest;

/// <summary>
/// Runs the <see cref="Yard"/>, and logs what it notices, which is all that a test of the real window sees.
/// </summary>
public sealed class YardKeeper : Component, IPointerDownHandler
{
    public const float HonkSeconds = 0.5f;

    public NavAgent Cart = null!;
    public SoundSource Horn = null!;

    /// <summary>
    /// Null when no honk is being timed; a second honk during the first restarts the count.
    /// </summary>
    private int? honkedAt;
    private int pressedAt;

    public int Honks { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => Cart.SetDestination(pointer.Hit.WorldPosition);

    public void Honk()
    {
        Horn.Play();
        honkedAt = Time.Frame;
        Log.Info($"honk {++Honks}");
    }

    protected override void OnStart() => Log.Info("the yard is open");

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            pressedAt = Time.Frame;
            Log.Info($"pressed at {Input.PointerPosition.X:0},{Input.PointerPosition.Y:0}");
        }

        // The press is handled first, so a press and release within one step compare equal frames.
        if (Input.PointerUp)
            Log.Info(Time.Frame > pressedAt ? "released in a later step" : "released in the same step");

        if (honkedAt is { } start && !Horn.IsPlaying)
        {
            honkedAt = null;
            // With steps of 1/60 s, 30 frames would print 0.5.
            Log.Info($"the honk took {(Time.Frame - start) * Time.StepSeconds:0.0} s");
        }

        if (Input.KeyDown(Key.Escape))
            Application.Quit();
    }

    protected override void OnDestroy() => Log.Info("the yard is closed");
}
