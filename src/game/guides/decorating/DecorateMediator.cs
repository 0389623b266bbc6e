namespace Zentoro.Farmobile;

/// <summary>
/// Decoration mode: asks yes or no about each drop and each tap on something placed. What yes and no do is
/// <c>DecorateMediator.Answers.cs</c>, the one place where coins change hands.
/// </summary>
public sealed partial class DecorateMediator : Mediator<DecorateView>
{
    private const string RefocusKey = "删除装饰对焦";

    /// <summary>Panning further than this from an open dialog closes it.</summary>
    private const float PanThatCancels = 1;
    private const float PanThatCounts = 0.5f;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly IDecorateModel _model = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly ChoseBoxDispose _picker = null!;
    [Inject] private readonly ChoseBoxShowPanelSignal _showPanel = null!;
    [Inject] private readonly SureCancelSignal _dialog = null!;
    [Inject] private readonly SureCancelDownSureSignal _yes = null!;
    [Inject] private readonly SureCancleDownCancelSignal _no = null!;
    [Inject] private readonly FocusDecorateSignal _focus = null!;

    private DecorateCheck _check = null!;
    private DecorateChoseBox? _chooser;
    private bool _isOpen;
    private Vector3? _rigAtDialog;
    private Vector3 _rigAtPress;

    private static Vector3 Rig => Camera.Main!.Transform.Position;

    /// <summary>The coins that an item costs; none for one that the table lacks, such as the plain fence.</summary>
    public int PriceOf(string item) => _model.DecorateConfig.List.Find(row => row.Name == item)?.Cost ?? 0;

    /// <param name="rise">How many pixels above the thing the dialog stands; by default a fifth of the screen.</param>
    public void ShowSureCancel(Transform thing, int? rise = null)
    {
        _rigAtDialog = Rig;
        _dialog.Dispatch(true, ScreenPointOf(thing) + new Vector2(0, rise ?? Screen.Height / 5));
    }

    /// <summary>Closes the dialog, and takes back whatever it asked about.</summary>
    public void HideChose()
    {
        _rigAtDialog = null;
        _dialog.Dispatch(false, Vector2.Zero);
        DiscardDrop();
        View.Cancel();
        WaitActionManager.Instance.RemoveWaitAction(RefocusKey);
    }

    protected override void OnRegister()
    {
        View.Init();
        View.DownDecorateSignal.AddListener(DownDecorate);
    }

    protected override void OnUpdate()
    {
        if (!_isOpen)
            return;

        if (Input.PointerDown)
            _rigAtPress = Rig;
        if (Input.PointerHeld && _rigAtDialog is { } before && Vector3.Distance(Rig, before) > PanThatCancels)
            HideChose();
        if (Input.PointerUp && !_guide.IsGuiding && Vector3.Distance(Rig, _rigAtPress) > PanThatCounts)
            EventCollect.Sends("FMEV069");
    }

    private static Vector2 ScreenPointOf(Transform thing) => Camera.Main!.WorldToScreenPoint(thing.Position);

    [Listens<DecorateSignal>]
    private void DecorateState(bool isOpen)
    {
        if (isOpen)
            EnterDecorate();
        else if (_isOpen)
            ExitDecorate();
        View.GridState(_isOpen = isOpen);
    }

    private void EnterDecorate()
    {
        if (_chooser is null)
        {
            _check = new(View, _guide, _sounds);
            _chooser = _binder.Inject(new DecorateChoseBox(this, View, _check));
        }

        _picker.Dispose(_chooser);
        _yes.AddListener(DownSure);
        _no.AddListener(DownCancel);
    }

    private void ExitDecorate()
    {
        HideChose();
        _yes.RemoveListener(DownSure);
        _no.RemoveListener(DownCancel);
        Tweens.Kill(RefocusKey);
    }

    private void DownDecorate(SceneObject placed)
    {
        if (!_isOpen)
            return;

        DiscardDrop();
        if (DecorateCheck.CheckIsInLimit(ScreenPointOf(placed.Transform)))
        {
            ShowSureCancel(placed.Transform);
            return;
        }

        _rigAtDialog = null;
        _focus.Dispatch(placed.Transform);
        WaitActionManager.Instance.AddWaitAction(() => ShowSureCancel(placed.Transform), 0.5f, RefocusKey);
    }

    /// <summary>Takes back an ornament or a fence that still waits for its yes.</summary>
    private void DiscardDrop()
    {
        if (_check.WaitAffirmDecorate is { } ornament)
        {
            _showPanel.Dispatch();
            ornament.DestroyNow();
        }

        _check.WaitAffirmDecorate = _check.WaitAffirmFence = null;
        View.CancelFence();
    }
}
