namespace Zentoro.HarlTools;

/// <summary>Slides its object along one local axis over and over, as a hint.</summary>
public sealed class PositionMoveTip : Component
{
    public float _startX;
    public float _endX;
    public float _startY;
    public float _endY;
    public float _startZ;
    public float _endZ;
    public Direction _direction;
    public float _speed;

    /// <summary>Up, down, left, right, towards the viewer, away.</summary>
    public enum Direction { 从下到上, 从上到下, 从右到左, 从左到右, 从前到后, 从后到前 }

    protected override void OnUpdate()
    {
        var (axis, start, end) = _direction switch
        {
            Direction.从右到左 or Direction.从左到右 => (0, _startX, _endX),
            Direction.从下到上 or Direction.从上到下 => (1, _startY, _endY),
            _ => (2, _startZ, _endZ),
        };
        var sign = _direction is Direction.从下到上 or Direction.从左到右 or Direction.从后到前 ? 1 : -1;
        var position = Transform.LocalPosition;
        var moved = position[axis] + sign * _speed * Time.Delta;
        position[axis] = (moved - end) * sign > 0 ? start : moved;
        Transform.LocalPosition = position;
    }
}
