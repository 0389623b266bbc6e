using System.Runtime.InteropServices;

namespace Zentoro.Engine;

/// <summary>
/// Emits and moves little pictures or meshes. Lengths are in its object's own units, so scaling the object scales
/// the effect. It plays whenever it is shown, and loses its particles when hidden.
/// </summary>
/// <example><c>Add(new ParticleSystem { Burst = 12, Life = (0.4f, 0.7f), Speed = 3, Gravity = 6 })</c></example>
public sealed partial class ParticleSystem : Renderer
{
    private const float PrewarmStep = 0.1f;

    /// <summary>How many are born at once when it starts playing, and again with each loop.</summary>
    public int Burst;

    /// <summary>How many are born each second while it plays.</summary>
    public float Rate;

    /// <summary>Seconds for which it emits, or after which it loops.</summary>
    public float Duration = 1;

    public float Delay;
    public bool Loop;
    public bool PlayOnEnable = true;

    /// <summary>Starts as if it had been playing for a particle's lifetime.</summary>
    public bool Prewarm;

    public ParticleEnding Ending;
    public int MaxParticles = 500;
    public Emitter Emitter = Emitter.Point;

    /// <summary>Leaves particles behind when the object moves, as exhaust is.</summary>
    public bool InWorld;

    public FloatRange Life = 1;
    public FloatRange Speed = 1;
    public FloatRange Size = 0.3f;

    /// <summary>Degrees that each is turned by at birth.</summary>
    public FloatRange Angle;

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity;

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag;

    /// <summary>The speed at which they waver from side to side, as snow and leaves do.</summary>
    public float Sway;

    /// <summary>Each particle takes one of these, times the <see cref="StartColor"/> of that moment.</summary>
    public Color[] Colors = [Color.White];

    public Color StartColor = Color.White;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool mustBurst;
    private bool mustPrewarm;
    private bool hasPlayed;
    private float clock;
    private float owed;

    public int ParticleCount => particles.Count;

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>Whether this or any system under it is playing.</summary>
    public bool IsPlayingWithChildren => AnyPlays(Transform);

    /// <summary>Starts from the beginning; a loop that is running just goes on. A hidden system ignores it.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static system => system.Begin());

    /// <summary>Stops emitting. Live particles play out unless cleared.</summary>
    public void Stop(bool clear = false, bool withChildren = true)
    {
        Apply(withChildren, static system => system.isEmitting = false);
        if (clear)
            Clear(withChildren);
    }

    public void Clear(bool withChildren = true) => Apply(withChildren, static system => system.particles.Clear());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isEmitting = false;
        particles.Clear();
    }

    // Nothing is born before this, so an effect may be played first and put in its place afterwards.
    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            if (mustPrewarm)
            {
                mustPrewarm = false;
                for (var time = 0f; time < Life.Max + Delay; time += PrewarmStep)
                    Simulate(PrewarmStep);
            }

            Simulate(Time.Delta);
        }
        else if (Ending != ParticleEnding.Stay && hasPlayed && !IsPlayingWithChildren)
        {
            hasPlayed = false;
            if (Ending == ParticleEnding.Hide)
                SetActive(false);
            else
                SceneObject.Destroy();
        }
    }

    private static bool AnyPlays(Transform transform)
    {
        foreach (var child in transform)
        {
            if (AnyPlays(child))
                return true;
        }

        return transform.Get<ParticleSystem>() is { IsPlaying: true };
    }

    private void Apply(bool withChildren, Action<ParticleSystem> action)
    {
        if (withChildren)
            GetAllInChildren<ParticleSystem>().ForEach(action);
        else
            action(this);
    }

    private void Begin()
    {
        if (!IsRunning || (isEmitting && Loop))
            return;

        isEmitting = mustBurst = hasPlayed = true;
        (clock, owed, mustPrewarm) = (-Delay, 0, Prewarm);
    }

    private void Simulate(float seconds)
    {
        Move(seconds);
        if (!isEmitting)
            return;

        clock += seconds;
        if (clock < 0)
            return;

        owed += Rate * seconds + (mustBurst ? Burst : 0);
        mustBurst = false;
        for (; owed >= 1; owed--)
        {
            if (particles.Count < MaxParticles)
                particles.Add(Spawn());
        }

        if (clock >= Duration)
            (isEmitting, mustBurst, clock) = (Loop, true, clock - Duration);
    }

    private void Move(float seconds)
    {
        const float SwayDegreesPerSecond = 170;
        var unit = InWorld ? Unit : 1;
        var down = InWorld ? Vector3.Down : Transform.InverseTransformDirection(Vector3.Down);
        var pull = down * (Gravity * unit * seconds);
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds;
            if (Sway == 0)
                continue;

            var swing = Maths.SinDegrees(particle.Age * SwayDegreesPerSecond + particle.Axis.Y * 180);
            particle.Position += particle.Axis.WithY(0) * (swing * Sway * unit * seconds);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle Spawn()
    {
        var (position, direction) = Emitter.Spawn();
        var velocity = direction * Speed.Pick();
        return new Particle
        {
            Position = InWorld ? Transform.TransformPoint(position) : position,
            Velocity = InWorld ? Transform.LocalToWorld.TransformVector(velocity) : velocity,
            Color = Scatter.Pick(Colors) * StartColor,
            Life = Life.Pick(),
            Size = Size.Pick() * (InWorld ? Unit : 1),
            Angle = Angle.Pick(),
            Spin = Spin.Pick(),
            Axis = Scatter.AroundUp(180),
        };
    }
}
