namespace Zentoro.Farmobile;

/// <summary>
/// A sliding speed lever that snaps to stop, half or full. It sets off by itself, so the town uses
/// the gear lever instead.
/// </summary>
public sealed class SpeedControl : SceneSingleton<SpeedControl>
{
    private const string SnapId = "AutoSpeedControl";
    private const float SpeedPerPixel = 0.01f;
    private const float SnapSecondsPerUnit = 3;

    /// <summary>The lever, whose blend shape 0 pulls it down to stop.</summary>
    public MeshRenderer _blendAnima = null!;

    private float _speed = 0.5f;
    private float _lastY;
    private Vector3 _originLocalPosition;

    public void SetControlSpeed(float n)
    {
        _speed = n;
        SetBlendShapeWeight(n);
        DriveCar.Ins._controlSpeed = n;
    }

    public void SetBlendShapeWeight(float percent) =>
        _blendAnima.SetBlendShapeWeight(0, 100 * (1 - Maths.Clamp01(percent)));

    public int GetNowSpeedClutch() => _speed switch { >= 0.66f => 2, > 0.2f => 1, _ => 0 };

    public void OnDown(PointerEvent pointer, SceneObject target, DragGestures3D drag)
    {
        _lastY = pointer.Position.Y;
        Tweens.Kill(SnapId);
    }

    public void OnDrag(PointerEvent pointer, SceneObject target, DragGestures3D drag)
    {
        SetControlSpeed(Maths.Clamp01(_speed + (pointer.Position.Y - _lastY) * SpeedPerPixel));
        _lastY = pointer.Position.Y;
        Transform.LocalPosition = _originLocalPosition;
    }

    public void OnEndDrag(PointerEvent pointer, SceneObject target, DragGestures3D drag)
    {
        var step = GetNowSpeedClutch() / 2f;
        Tweens.Value(_speed, step, MathF.Abs(step - _speed) * SnapSecondsPerUnit, SetControlSpeed)
            .WithEase(Ease.OutBounce).WithId(SnapId).WithTarget(this);
    }

    protected override void OnStart()
    {
        SetControlSpeed(_speed);
        SceneObject.Add<DragGestures3D>().SetAction(OnDown, OnDrag, OnEndDrag);
        _originLocalPosition = Transform.LocalPosition;
    }
}
