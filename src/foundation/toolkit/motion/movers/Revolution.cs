namespace Zentoro.HarlTools;

/// <summary>Carries one transform round another.</summary>
public sealed class Revolution : Component
{
    public Transform? RevolutionTarget;
    public Transform? RevolutionSelf;

    // How far the orbit's centre lies from the target.
    public float XDeviation;
    public float YDeviation;
    public float ZDeviation;

    // Not speeds, despite their names: they stretch the orbit along each axis.
    public float XRotateSpeed = 2;
    public float YRotateSpeed = 2;
    public float ZRotateSpeed = 2;

    /// <summary>Degrees a second.</summary>
    public float RevolutionSpeed = 50;

    private float radius;
    private float angle;

    public void Init() => (angle, radius) = (0, Vector3.Distance(RevolutionTarget!.Position, RevolutionSelf!.Position));

    public void Going()
    {
        if (RevolutionTarget == null || RevolutionSelf == null)
            return;

        angle += RevolutionSpeed * Time.Delta;
        if (angle > 360)
            angle -= 360;

        var (cos, sin) = (Maths.CosDegrees(angle), Maths.SinDegrees(angle));
        var onOrbit = new Vector3(cos * XRotateSpeed, sin * YRotateSpeed, sin * ZRotateSpeed) * radius;
        RevolutionSelf.Position = RevolutionTarget.Position + (XDeviation, YDeviation, ZDeviation) + onOrbit;
    }

    protected override void OnWake() => Init();

    protected override void OnUpdate() => Going();
}
