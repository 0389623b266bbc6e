namespace Zentoro.HarlTools;

/// <summary>Bobs round its starting place. Each axis has an amplitude, a speed and a phase, in radians.</summary>
public sealed class Floating : Component
{
    public float _xMoveDis;
    public float _xMoveRadian;
    public float _xRadian;
    public float _yMoveDis;
    public float _yMoveRadian;
    public float _yRadian;
    public float _zMoveDis;
    public float _zMoveRadian;
    public float _zRadian;

    private Vector3 origin;

    protected override void OnStart() => origin = Transform.Position;

    protected override void OnUpdate() => Transform.Position = origin + (
        Swing(ref _xRadian, _xMoveRadian) * _xMoveDis,
        Swing(ref _yRadian, _yMoveRadian) * _yMoveDis,
        Swing(ref _zRadian, _zMoveRadian) * _zMoveDis);

    private static float Swing(ref float phase, float speed) => MathF.Cos(phase += speed * Time.Delta);
}
