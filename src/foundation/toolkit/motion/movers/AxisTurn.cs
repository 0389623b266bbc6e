namespace Zentoro.HarlTools;

/// <summary>Spins its object about any of its own axes, in degrees a second.</summary>
public sealed class AxisTurn : Component
{
    public bool _isX;
    public float _xSpeed;
    public bool _isY;
    public float _ySpeed;
    public bool _isZ;
    public float _zSpeed;

    protected override void OnUpdate()
    {
        if (_isX)
            Transform.Rotate(Vector3.Right * (_xSpeed * Time.Delta));

        if (_isY)
            Transform.Rotate(Vector3.Up * (_ySpeed * Time.Delta));

        if (_isZ)
            Transform.Rotate(Vector3.Forward * (_zSpeed * Time.Delta));
    }
}
