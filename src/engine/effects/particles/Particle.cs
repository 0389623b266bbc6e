namespace Zentoro.Engine;

/// <summary>One live particle: in the world if its system leaves them behind, else in the system's own space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>A random direction of its own, about which a mesh tumbles and by which it sways.</summary>
    public Vector3 Axis;
}

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level: ripples and marks on the ground.</summary>
    Ground,

    /// <summary>With its top pointing the way it flies: rain and sparks.</summary>
    Motion,
}

/// <summary>What becomes of a particle system's object once the system has played out.</summary>
public enum ParticleEnding
{
    Stay,
    Hide,
    Destroy,
}
