namespace Zentoro.Olvo;

/// <summary>How a sound is placed in the world. See the members of <see cref="SoundSource"/>.</summary>
public struct AudioSpatialSettings
{
    public float SpatialBlend;
    public float DopplerLevel;
    public float Spread;
    public SoundRollOff RollOffMode;
    public float MinDistance;
    public float MaxDistance;

    public readonly void ApplyTo(SoundSource source)
    {
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = DopplerLevel;
        source.Spread = Spread;
        source.RollOffMode = RollOffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }
}
