namespace Zentoro.Engine;

/// <summary>The sun, sky and fog of a scene. Each scene starts with a clear, sunny morning.</summary>
public sealed class Atmosphere
{
    private static Atmosphere current = new();

    private readonly int generation = Scenes.Generation;

    static Atmosphere() => World.OnReset(() => current = new());

    public static Atmosphere Current => current.generation == Scenes.Generation ? current : current = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = (-0.48f, -0.86f, 0.14f);

    /// <summary>What multiplies a surface in full sun.</summary>
    public Color SunColor { get; set; } = new(1.04f, 1.01f, 0.94f, 1);

    /// <summary>What multiplies a surface that faces up in the shade, lit by the sky alone.</summary>
    public Color ShadeColor { get; set; } = new(0.7f, 0.76f, 0.92f);

    /// <summary>What multiplies a surface that faces down, lit by the ground alone.</summary>
    public Color BounceColor { get; set; } = new(0.78f, 0.68f, 0.68f);

    public Color SkyColor { get; set; } = new(0.42f, 0.76f, 1, 1);

    /// <summary>The sky at the horizon. With fog, the fog's colour takes its place.</summary>
    public Color HorizonColor { get; set; } = new(0.75f, 0.91f, 1, 1);

    /// <summary>How far in front of the camera shadows reach at most. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 70;

    /// <summary>Baked light that a scene brings along. Ours bring none: they are lit by the sun alone.</summary>
    public Texture[] LightMaps { get; set; } = [];

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.75f, 0.91f, 1, 1);

    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 300;
}
