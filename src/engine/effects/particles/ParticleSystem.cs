using System.Runtime.InteropServices;

namespace Zentoro.Engine;

/// <summary>
/// Emits and moves little pictures or meshes. Lengths are in its object's own units, so scaling the object scales
/// the effect. It plays whenever it is shown, and loses its particles when hidden.
/// </summary>
/// <example><c>Add(new ParticleSystem { Burst = 12, Life = (0.4f, 0.7f), Speed = 3, Gravity = 6 })</c></example>
[MovesInFront]
public sealed class ParticleSystem : Renderer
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

    // All particles of a system are drawn as one mesh, which is only filled when a camera asks for it.
    private static readonly Material PictureMaterial = new(Shaders.Tinted, "Particles");
    private static readonly Material ModelMaterial = new(Shaders.Cloud, "Mesh particles");

    private static readonly Texture SoftDot = Texture.Generate(64, 64, static (u, v) =>
        Color.White.WithAlpha(
            Maths.SmoothStep(1, 0, Maths.InverseLerp(0.3f, 0.5f, Vector2.Distance((u, v), (0.5f, 0.5f))))));

    /// <summary>Each particle's picture. Without one it is the material's texture, or else a soft dot.</summary>
    public Sprite? Sprite;

    /// <summary>A small model, about a unit across, to show tumbling in place of a picture.</summary>
    public Mesh? Mesh;

    public ParticleFacing Facing;

    /// <summary>How many times taller than wide a picture is drawn.</summary>
    public float Stretch = 1;

    /// <summary>Factors at even intervals from birth to death, such as <c>[0, 1, 1, 0]</c>.</summary>
    public float[] SizeOverLife = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public float[] AlphaOverLife = [1, 1, 1, 0];

    /// <inheritdoc cref="SizeOverLife"/>
    public Color[] ColorOverLife = [Color.White];

    private Mesh? batch;

    protected override Material DefaultMaterial => Mesh is null ? PictureMaterial : ModelMaterial;

    private float Unit => MathF.Abs(Transform.WorldScale.X);

    public override void Collect(DrawList list, Camera camera)
    {
        if (particles.Count == 0)
            return;

        batch ??= new Mesh("Particles");
        batch.Clear();
        var origin = Transform.Position;
        var toWorld = InWorld ? Matrix.Identity : Transform.LocalToWorld;
        var unit = InWorld ? 1 : Unit;
        var view = camera.Transform.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var position = toWorld.TransformPoint(particle.Position) - origin;
            var size = particle.Size * unit * Sample(SizeOverLife, progress, Maths.Lerp);
            var angle = particle.Angle + particle.Spin * particle.Age;
            var color = particle.Color * Sample(ColorOverLife, progress, Color.Lerp);
            color.A *= Sample(AlphaOverLife, progress, Maths.Lerp);
            if (Mesh is not null)
                AddModel(batch, Mesh, position, Quaternion.AroundAxis(particle.Axis, angle), size, color);
            else
                AddPicture(batch, position, Turn(view, toWorld.TransformVector(particle.Velocity), angle), size, color);
        }

        var dot = Mesh is null && SharedMaterial.MainTexture is null ? SoftDot : null;
        list.Add(new DrawItem(batch, SharedMaterial, Matrix.Translate(origin)) { Texture = Sprite?.Texture ?? dot });
    }

    private static T Sample<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        var place = progress * (keys.Length - 1);
        var key = Math.Min((int)place, keys.Length - 1);
        return blend(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
    }

    private static void AddModel(Mesh batch, Mesh model, Vector3 position, Quaternion turn, float size, Color color)
    {
        var first = batch.Positions.Count;
        for (var i = 0; i < model.Positions.Count; i++)
        {
            batch.Positions.Add(position + turn * model.Positions[i] * size);
            batch.Normals.Add(model.Normals.Count > 0 ? turn * model.Normals[i] : Vector3.Up);
            batch.Colors.Add(model.Colors.Count > 0 ? model.Colors[i] * color : color);
        }

        batch.Uv.AddRange(model.Uv);
        foreach (var index in model.Indices)
            batch.Indices.Add(first + index);
    }

    private Quaternion Turn(Quaternion view, Vector3 velocity, float angle)
    {
        if (Facing == ParticleFacing.Motion)
            angle = Vector2.SignedAngle(Vector2.Up, view.Inverse * velocity);

        return (Facing == ParticleFacing.Ground ? Quaternion.Euler(90, 0, 0) : view) * Quaternion.Euler(0, 0, angle);
    }

    private void AddPicture(Mesh batch, Vector3 center, Quaternion turn, float size, Color color)
    {
        var tallness = Stretch * (Sprite is null ? 1 : Sprite.Size.Y / Sprite.Size.X);
        var right = turn * new Vector3(size / 2, 0, 0);
        var up = turn * new Vector3(0, size / 2 * tallness, 0);
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        batch.AddQuad(center - right - up, center - right + up, center + right + up, center + right - up, uv, color);
    }
}
