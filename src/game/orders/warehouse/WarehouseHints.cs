namespace Zentoro.Farmobile;

/// <summary>The warehouse's pulses that point at the goods which the orders need, or at their page.</summary>
internal sealed class WarehouseHints(IWarehouseShelves view)
{
    [Inject] private readonly GuideModel guide = null!;
    [Inject] private readonly WarehouseLogic logic = null!;

    private const string TipSound = AudioKeys.Sound.h03fmb01079;
    private const string HowToPackVoice = AudioKeys.voice.v03016;
    private const float PageTipDelay = 0.8f;
    private const float HandSeconds = 1.6f;

    private Routine? _productTip;
    private bool _hasSwitchPageButtonTip;

    private bool IsPastGuides => !guide.IsGuiding && guide.GuideData.IsCompleteWareExtention;

    private bool IsFirstOrders => !guide.GuideData.NewGuideEnd;

    /// <param name="time">Seconds until the first pulse, or 0 for the usual time.</param>
    public void OpenTip(float time)
    {
        var (usualDelay, repeat) = guide.IsGuiding ? (1f, 3f) : (3f, 5f);
        var needed = logic.GetNeedProducts();
        var (onFirstPage, further) = (false, false);
        foreach (var (index, cell) in view.Cells.Index())
        {
            if (!cell.HasGoods || !needed.Contains(cell.Name))
                continue;

            cell.Image.Transform.Settle();
            cell.Image.Transform.Beckon(time == 0 ? usualDelay : time).OnStart(ChimeForCell);
            onFirstPage |= index < WarehouseLogic.CellsPerPage;
            further |= index >= WarehouseLogic.CellsPerPage;
        }

        if (view.PageIndex == 0 && further && !onFirstPage)
            SwitchPageButtonTip(view.NextButton.Transform, WarehouseView.NextButtonScale);
        else if (view.PageIndex == 1 && onFirstPage && !further && IsPastGuides)
            SwitchPageButtonTip(view.PrevButton.Transform, Vector3.One);

        view.Host.StopRoutine(_productTip);
        _productTip = view.Host.IsRunning ? view.Host.InvokeWaitForSeconds(() => OpenTip(0), repeat) : null;
    }

    public void CloseTip()
    {
        _hasSwitchPageButtonTip = false;
        if (SoundManager.HasInstance())
            SoundManager.Instance.DestroySound(TipSound);
        foreach (var cell in view.Cells)
            cell.Image.Transform.Settle();
        view.Hand.KillTweens();
        view.Hand.SetActive(false);
        ClosePageButtonTip();
        view.Host.StopRoutine(_productTip);
    }

    public void SwitchPageButtonTip(Transform switchButton, Vector3 scale)
    {
        _hasSwitchPageButtonTip = true;
        if (!guide.IsGuiding)
            switchButton.Beckon(PageTipDelay, scale).OnStart(Chime);
    }

    public void ClosePageButtonTip()
    {
        view.NextButton.Transform.Settle(WarehouseView.NextButtonScale);
        view.PrevButton.Transform.Settle();
    }

    /// <summary>Shows a new player, by voice and hand, the way from the goods to the box.</summary>
    public void ExplainPacking()
    {
        var needed = logic.GetNeedProducts();
        var cell = view.Cells.Find(candidate => needed.Contains(candidate.Name));
        if (cell is null || !IsFirstOrders || !view.Host.IsRunning || view.HoldsPresses)
            return;

        SoundManager.Instance.PlayVoice(HowToPackVoice);
        var hand = view.Hand;
        hand.KillTweens();
        hand.SetActive(true);
        hand.SetXY(cell.Transform.Position);
        var box = view.DropPoints[logic.CheckCanPutOrder(cell.Name).IndexOf(1)].Position;
        hand.TweenMove((box.X, box.Y, hand.Position.Z), HandSeconds).WithEase(Ease.InOutCubic).WithLoops(Tween.Forever);
    }

    private void ChimeForCell()
    {
        if (IsPastGuides && !_hasSwitchPageButtonTip)
            Chime();
    }

    private void Chime()
    {
        if (view.canPlayVoice)
            SoundManager.Instance.PlaySound(TipSound);
    }
}
