/*
 * Plays a charge at the bay that Enter has picked; the later calls work on _bay, so Enter must
 * come first. Play turns the lid, Unfold starts the charger and FillBar fills the bar. Complete
 * and an early Back both go through End to the packing-up clip, whose event closes the lid and
 * then sends PackUpEndSignal. _isCharging is set from Play until either of them and tells Back
 * whether there is a show to undo.
 */
namespace Zentoro.Farmobile;

/// <summary>The farm's charging station: a coin button, and a charger that unfolds, charges and packs up.</summary>
public sealed class PetrolStationView : View
{
    public const string Charging = "加油";
    public const string PackingUp = "收起";
    public const float ButtonScale = 0.6f;

    private const string FillTween = "进度条";
    private const float Quick = 0.3f;
    private const float UnfoldSeconds = 0.8f;
    private const float BarPopSeconds = 0.5f;
    private const float FillSeconds = 3.5f;
    private const float CheerSeconds = 1.3f;

    private static readonly Vector3 OpenLid = (0, 0, 80);
    private static readonly Vector3 BarScale = (-0.007f, 0.007f, 0.007f);

    public List<ChargingBay> Bays = [];

    /// <summary>A cloud that may hide the first bay, with the local presets "移开" and "初始".</summary>
    public Transform? Cloud;

    [Inject] private readonly IButtonEffect _buttons = null!;

    private ChargingBay _bay = null!;
    private bool _isCharging;

    /// <summary>The coin button was pressed.</summary>
    public Signal DownSignal { get; } = new();

    public Signal PackUpEndSignal { get; } = new();

    private DownEvent Press => _bay.Button.Require<DownEvent>();

    public void Init()
    {
        foreach (var bay in Bays)
        {
            // The handlers act on _bay, not on the bay that they are added to.
            bay.Button.Add<DownEvent>().SetAction((_, _) => DownButton());
            bay.Button.SetActive(false);
            bay.Animator.GetClip(PackingUp).UnSubscription();
            AnimationEventListener.AddEvent(bay.Animator.SceneObject, PackingUp, 0, PackUpEnd);
        }
    }

    public void Enter(int index)
    {
        _bay = Bays[index];
        MoveCloud("移开");
    }

    public void Leave() => MoveCloud(InformationBase.Initial);

    public void ShowButton()
    {
        var button = _bay.Button.Transform;
        // While the button grows, the shared state makes other buttons that check it ignore
        // presses, as CribView does. Both locks are lifted when it has its full size.
        _buttons.State = true;
        Press.Enabled = false;
        button.LocalScale = Vector3.Zero;
        button.SetActive(true);
        button.TweenScale(ButtonScale, Quick).WithEase(Ease.OutBounce)
            .OnComplete(() => (Press.Enabled, _buttons.State) = (true, false));
    }

    /// <summary>Flashes the button, and lets the child try again.</summary>
    public void NOGoldCoin()
    {
        GlobalView.Ins?.NOGoldCoinTip(_bay.Button.Require<SpriteRenderer>());
        // DownButton switched the press off when its effect began, and a refused sale has no other
        // step that switches it on again.
        Press.Enabled = true;
    }

    public void Play()
    {
        // Set before the lid moves, so that Back also cleans up if the player leaves during the
        // turn.
        _isCharging = true;
        _bay.Button.Transform.TweenScale(0, Quick);
        _bay.Lid.TweenLocalRotate(OpenLid, Quick).OnComplete(Unfold);
    }

    public void Complete()
    {
        // The delayed steps below keep to this bay even if Enter picks another meanwhile. The bar
        // starts to shrink after 0.3 seconds, as the packing up begins, and the effect goes out
        // after 1.3.
        var bay = _bay;
        _isCharging = false;
        bay.StartEffect.SetActive(false);
        bay.CompleteEffect.SetActive(true);
        bay.Progress.TweenScale(0, Quick).WithDelay(Quick).OnComplete(() => bay.Progress.SetActive(false));
        this.InvokeWaitForSeconds(End, Quick);
        this.InvokeWaitForSeconds(() => bay.CompleteEffect.SetActive(false), CheerSeconds);
    }

    /// <summary>The player leaves before the charge is complete.</summary>
    public void Back()
    {
        _bay.Button.SetActive(false);
        if (!_isCharging)
            return;

        _isCharging = false;
        // The charge may have reached any stage. Stopping the lid keeps Unfold from following, and
        // removing the wait keeps FillBar from showing the effect after the player has gone.
        _bay.Lid.KillTweens();
        WaitActionManager.Instance.RemoveWaitAction(Charging);
        _bay.Progress.SetActive(false);
        _bay.StartEffect.SetActive(false);
        _bay.CompleteEffect.SetActive(false);
        End();
    }

    private void MoveCloud(string preset)
    {
        // Only the first bay has the cloud before it; for the others, or in a scene without a
        // cloud, nothing moves.
        if (Cloud != null && _bay == Bays[0])
            Cloud.TweenLocalMove(Cloud.GetLocalPosition(preset), Quick);
    }

    private void DownButton() =>
        _buttons.Play(_bay.Button.Transform, start: () => Press.Enabled = false, complete: DownSignal.Dispatch);

    private void Unfold()
    {
        _bay.Animator.Play(Charging);
        // Back leaves the fill tween running, so a tween from an abandoned charge is stopped here
        // before the bar is set to zero. Otherwise it would go on raising the new bar.
        Tweens.Kill(FillTween);
        _bay.Progress.LocalScale = Vector3.Zero;
        _bay.Image.FillAmount = 0;
        _bay.Progress.SetActive(true);
        WaitActionManager.Instance.AddWaitAction(FillBar, UnfoldSeconds, Charging);
    }

    private void FillBar()
    {
        _bay.Progress.TweenScale(BarScale, BarPopSeconds);
        _bay.StartEffect.SetActive(true);
        // The delay equals the time in which the bar pops up, so filling starts at full size and
        // ends 4 seconds after this call.
        _bay.Image.TweenFillAmount(1, FillSeconds).WithEase(Ease.Linear).WithDelay(BarPopSeconds).WithId(FillTween);
    }

    private void End() => _bay.Animator.CrossFade(PackingUp, Quick, progress: 0);

    /// <summary>
    /// The signal waits until the lid is shut, so the mediator does not send the exit while it is
    /// still turning.
    /// </summary>
    private void PackUpEnd() => _bay.Lid.TweenLocalRotate(Vector3.Zero, Quick).OnComplete(PackUpEndSignal.Dispatch);
}
