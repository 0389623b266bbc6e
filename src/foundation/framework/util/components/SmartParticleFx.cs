namespace Zentoro.Olvo;

/// <summary>Hides a particle effect's object once its last particle has gone.</summary>
public sealed class SmartParticleFx : Behaviour
{
    /// <summary>Hide when the effect ends by itself, too.</summary>
    public bool AutoHide;

    private bool hiding;

    private ParticleSystem Particles => field ??= Require<ParticleSystem>();

    public void Play()
    {
        SetActive(true);
        Particles.Play();
    }

    /// <summary>Stops emitting, and lets the live particles finish.</summary>
    public void Hide()
    {
        if (!Particles.IsPlaying)
            return;

        Particles.Stop();
        hiding = true;
    }

    protected override void OnUpdate()
    {
        if (!(hiding || AutoHide) || Particles.IsPlayingWithChildren)
            return;

        hiding = false;
        SetActive(false);
    }
}
