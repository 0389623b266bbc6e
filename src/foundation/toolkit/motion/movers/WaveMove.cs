namespace Zentoro.HarlTools;

/// <summary>Rocks its object about its z axis.</summary>
public sealed class WaveMove : Component
{
    /// <summary>Radians of phase a frame.</summary>
    public float _add = 0.1f;

    /// <summary>Degrees to either side.</summary>
    public float _r = 15;

    private float phase;

    protected override void OnUpdate()
    {
        phase += _add;
        Transform.SetLocalAngleZ(_r * MathF.Sin(phase));
    }
}
