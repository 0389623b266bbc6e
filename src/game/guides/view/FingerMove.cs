namespace Zentoro.Farmobile;

/// <summary>A hint hand that shows a drag again and again, and vanishes in between.</summary>
public class FingerMove : Behaviour
{
    /// <summary>The local position at which the drag ends.</summary>
    public Vector3 TargetPosition;
    public float IntervalTime = 1;
    public float MoveTime = 1;

    private Vector3 _start;

    protected override void OnWake() => _start = Transform.LocalPosition;

    protected override void OnEnable() => Move();

    protected override void OnDisable()
    {
        Transform.KillTweens();
        StopAllRoutines();
    }

    private void Move()
    {
        Transform.SetActiveInChildren(true);
        Transform.LocalPosition = _start;
        Transform.TweenLocalMove(TargetPosition, MoveTime).WithEase(Ease.Linear).OnComplete(() =>
        {
            Transform.SetActiveInChildren(false);
            this.InvokeWaitForSeconds(Move, IntervalTime);
        });
    }
}

/// <summary>The hand that shows how to drag the view sideways.</summary>
public sealed class FingerLeftRightMove : FingerMove;
