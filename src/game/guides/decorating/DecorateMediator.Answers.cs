/*
 * Carries out the answer to the dialog; both handlers are attached while decoration mode is open.
 * Yes stores the waiting ornament or fence in the model, settles its price and, during the guide,
 * finishes the lesson. No takes back the waiting drop, or removes the placed ornament that the
 * view reports. Either way the waiting state is emptied and the view's selection cancelled.
 */
namespace Zentoro.Farmobile;

// What yes and no do. Coins change hands only here.
public sealed partial class DecorateMediator
{
    private const string Page = "Farmobile-农场-装饰";
    private const float GuideEndDelay = 1.5f;

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly BackSignal _back = null!;

    /// <summary>
    /// Rebuilds the picker's item name, under which the price is looked up: style 2 becomes 围栏02.
    /// The fixed zero gives two digits for styles 0 to 9.
    /// </summary>
    private static string FenceItemOf(int style) => $"{DecorateView.FenceItem}0{style}";

    private void DownSure()
    {
        // Without this, OnUpdate would still see an open dialog and treat later panning as a
        // cancellation.
        _rigAtDialog = null;
        if (_check.WaitAffirmDecorate is { } ornament)
            KeepOrnament(ornament);
        if (_check.WaitAffirmFence is { } fence)
            KeepFence(fence.Transform.Parent!, _check.WaitAffirmFenceID);
        // Must be emptied once the drop is kept, or the next DiscardDrop would destroy the
        // ornament just paid for.
        _check.WaitAffirmDecorate = _check.WaitAffirmFence = null;
        View.Cancel();
    }

    private void DownCancel()
    {
        EventCollect.PagePath(Page, "打叉键");
        _rigAtDialog = null;
        DiscardDrop();
        if (View.RemoveDecorate() is { } id)
            View.OpenHit(_model.RemoveDecorate(id));
        View.Cancel();
    }

    private void KeepOrnament(SceneObject ornament)
    {
        EventCollect.PagePath(Page, "打钩键");
        if (_guide.IsGuiding)
            CompleteGuide();
        else
            _showPanel.Dispatch();

        // Grids still holds the cells of the last drag, because only the next Checking clears it.
        // Each cell's object name must be an integer.
        var (name, cells) = (ornament.Name, _check.Grids.ConvertAll(cell => int.Parse(cell.Name)));
        View.AddDecorate(ornament, _model.AddDecorate(new() { Name = name, GridIndexs = cells }), cells, false);
        Pay(name);
        EventCollectLogic.Buy(name, PriceOf(name));
    }

    private void KeepFence(Transform stretch, int style)
    {
        if (_guide.IsGuiding)
            CompleteGuide();
        // Forgets the trial before the early return, so that a later CancelFence cannot put the
        // former style back.
        View.SureFence();
        // Read before AddFence replaces the record; -1 means that none was saved for this stretch.
        var styleBefore = _model.GetFenceID(stretch.Name);
        if (style == styleBefore)
            return;

        _model.AddFence(new() { PosName = stretch.Name, Name = "", ID = style });
        View.AddFence(stretch, style);
        // Half the old price comes back, rounded down: replacing a 25-coin style with a 40-coin
        // one returns 12 and then takes 40.
        if (styleBefore != -1)
            _wallet.Add(PriceOf(FenceItemOf(styleBefore)) / 2);
        Pay(FenceItemOf(style));
    }

    /// <summary>An item that an advert unlocked is paid for by locking it again.</summary>
    private void Pay(string item)
    {
        if (GlobalData.ADLockItemsNames.Contains(item))
            DataManager.Prefs.DeleteKey(item);
        else
            _wallet.Consume(PriceOf(item));
        EventCollect.Sends("FMEV059");
    }

    private void CompleteGuide()
    {
        _guide.GuideData.IsCompleteDecorate = true;
        // Saved before the delay, so leaving during those 1.5 seconds does not lose the
        // completion.
        _guide.Save();
        this.InvokeWaitForSeconds(EndGuide, GuideEndDelay);
    }

    private void EndGuide()
    {
        // After a second yes, going back once more would leave the farm.
        if (!_guide.IsGuiding)
            return;

        _guide.IsGuiding = _guide.IsGuideChangeStopDrive = false;
        _guide.IsCanClickMapButton = true;
        View.BackButton.SetActive(true);
        _back.Dispatch(false, 0);
        if (!_role.CurrentAreaType.IsPen() && _role.CurrentAreaType != AreaType.加工区)
            _role.ChangeFarmobile(FarmobileType.拖拉机);
    }
}
