namespace Zentoro.Farmobile;

// The pulses that point at the goods which the orders need, or at the page that they are on.
public sealed partial class WarehouseView
{
    public static readonly Vector3 NextButtonScale = (-1, 1, 1);

    private const string TipSound = AudioKeys.Sound.h03fmb01079;
    private const float PageTipDelay = 0.8f;
    private const float HandSeconds = 1.6f;

    /// <summary>Shows a new player the way from the goods to the box.</summary>
    public Transform Hand = null!;

    private Routine? _productTip;
    private bool _hasSwitchPageButtonTip;

    /// <summary>False while another panel covers the warehouse.</summary>
    public bool canPlayVoice { get; set; } = true;

    private bool IsPastGuides => !_guide.IsGuiding && _guide.GuideData.IsCompleteWareExtention;

    private bool IsFirstOrders => !_guide.GuideData.NewGuideEnd;

    /// <param name="time">Seconds until the first pulse, or 0 for the usual time.</param>
    public void OpenTip(float time)
    {
        var (usualDelay, repeat) = _guide.IsGuiding ? (1f, 3f) : (3f, 5f);
        var needed = _logic.GetNeedProducts();
        var (onFirstPage, further) = (false, false);
        foreach (var (index, cell) in _productItems.Index())
        {
            if (!cell.HasGoods || !needed.Contains(cell.Name))
                continue;

            cell.Image.Transform.Settle();
            cell.Image.Transform.Beckon(time == 0 ? usualDelay : time).OnStart(ChimeForCell);
            onFirstPage |= index < WarehouseLogic.CellsPerPage;
            further |= index >= WarehouseLogic.CellsPerPage;
        }

        if (PageIndex == 0 && further && !onFirstPage)
            SwitchPageButtonTip(NextButton.Transform, NextButtonScale);
        else if (PageIndex == 1 && onFirstPage && !further && IsPastGuides)
            SwitchPageButtonTip(PrevButton.Transform, Vector3.One);

        StopRoutine(_productTip);
        _productTip = IsRunning ? this.InvokeWaitForSeconds(() => OpenTip(0), repeat) : null;
    }

    public void CloseTip()
    {
        _hasSwitchPageButtonTip = false;
        if (SoundManager.HasInstance())
            SoundManager.Instance.DestroySound(TipSound);
        foreach (var cell in _productItems)
            cell.Image.Transform.Settle();
        Hand.KillTweens();
        Hand.SetActive(false);
        ClosePageButtonTip();
        StopRoutine(_productTip);
    }

    public void SwitchPageButtonTip(Transform switchButton, Vector3 scale)
    {
        _hasSwitchPageButtonTip = true;
        if (!_guide.IsGuiding)
            switchButton.Beckon(PageTipDelay, scale).OnStart(Chime);
    }

    public void ClosePageButtonTip()
    {
        NextButton.Transform.Settle(NextButtonScale);
        PrevButton.Transform.Settle();
    }

    private void ExplainPacking()
    {
        var needed = _logic.GetNeedProducts();
        var cell = _productItems.Find(candidate => needed.Contains(candidate.Name));
        if (cell is null || !IsFirstOrders || !IsRunning || _holdsPresses)
            return;

        SoundManager.Instance.PlayVoice(HowToPackVoice);
        Hand.KillTweens();
        Hand.SetActive(true);
        Hand.SetXY(cell.Transform.Position);
        var box = DropPoints[_logic.CheckCanPutOrder(cell.Name).IndexOf(1)].Position;
        Hand.TweenMove((box.X, box.Y, Hand.Position.Z), HandSeconds).WithEase(Ease.InOutCubic).WithLoops(Tween.Forever);
    }

    private void ChimeForCell()
    {
        if (IsPastGuides && !_hasSwitchPageButtonTip)
            Chime();
    }

    private void Chime()
    {
        if (canPlayVoice)
            SoundManager.Instance.PlaySound(TipSound);
    }
}
