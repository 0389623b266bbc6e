namespace Zentoro.Olvo;

/// <summary>Shows a hint once the player has done nothing for a while.</summary>
public sealed class Reminder : Behaviour
{
    /// <summary>Lets a delay of 0 count down too.</summary>
    private const float Moment = 0.001f;

    public SceneObject targetObj = null!;

    /// <summary>Seconds from <see cref="Suppress"/> until the hint returns.</summary>
    public float ActivateDelay;

    /// <summary>Seconds from <see cref="StartReminder"/> until the first hint.</summary>
    public float InitDelay;

    private float remaining;
    private bool started;

    public void StartReminder() => (started, remaining) = (true, InitDelay + Moment);

    public void StopReminder()
    {
        started = false;
        targetObj.SetActive(false);
    }

    /// <summary>The player has acted: hides the hint and begins to wait again.</summary>
    public void Suppress()
    {
        targetObj.SetActive(false);
        remaining = ActivateDelay;
    }

    protected override void OnWake() => targetObj.SetActive(false);

    protected override void OnUpdate()
    {
        if (started && remaining > 0 && (remaining -= Time.Delta) <= 0)
            targetObj.SetActive(true);
    }
}
