namespace Zentoro.Farmobile;

// Further cells, each for a rewarded video.
public sealed partial class WarehouseView
{
    public const string FullVoice = AudioKeys.voice.v01051;

    internal const string UnlockedKey = "已解锁仓库格子数";
    internal const string LeftTodayKey = "今日剩余锁格子数量";
    private const string UnlockSound = AudioKeys.Sound.h04fmb05002;
    private const int UnlocksPerDay = 3;
    private const float ReminderSeconds = 7;

    public WareExtentionPanel ExtentionPanel = null!;

    /// <summary>The parent of the handles.</summary>
    public SceneObject modelDrags = null!;

    /// <summary>Plays on a cell as it is unlocked.</summary>
    public SceneObject UnlockEffect = null!;

    [Inject] private readonly HideMaskSignal _hideMask = null!;

    /// <summary>Cells unlocked beyond the first page.</summary>
    private int _hasLockedCount;

    private Routine? _reminder;

    /// <summary>Unlocks left today. The guide's unlock is never refused, so this can fall below 0.</summary>
    public int todayLockedCount { get; private set; }

    /// <summary>Keeps the child's finger off the shelves while an offer lies over them, or lets it back.</summary>
    public void Cover(bool covered)
    {
        canDown = canPlayVoice = !covered;
        modelDrags.SetActive(!covered);
        HoldPresses(false);
        if (!covered)
            OpenAllEvent();
    }

    /// <summary>Turns to the first locked cell for the guide, and keeps asking for it until an offer opens.</summary>
    public void GuidWareMask(Action turned)
    {
        PageIndex = 1;
        PlayProductContainerMove("1");
        this.InvokeWaitForSeconds(turned, PageSeconds);
        StopRoutine(_reminder);
        _reminder = this.InvokeRepeatingWaitForSeconds(
            () => SoundManager.Instance.PlayVoice(FullVoice), ReminderSeconds);
    }

    /// <summary>Ends the hints, and the guide's asking for more room.</summary>
    public void StopReminding()
    {
        StopRoutine(_reminder);
        CloseTip();
        SoundManager.Instance.DestroySound(FullVoice);
    }

    /// <summary>Unlocks the next cell.</summary>
    public void UnlockedItemEffect()
    {
        if (!_guide.GuideData.IsCompleteWareExtention)
        {
            _guide.IsGuiding = false;
            _guide.GuideData.IsCompleteWareExtention = true;
            _guide.Save();
        }

        if (_productItems.FindIndex(cell => cell.IsLocked) is >= 0 and var index)
        {
            Open(_productItems[index]);
            _productItems.ElementAtOrDefault(index + 1)?.ShowLocked(isNext: true);

            // Counted from the cell, since a guide's goods may have spilt into those before it.
            _hasLockedCount = index + 1 - WarehouseLogic.CellsPerPage;
            DataManager.Prefs.SetValue(UnlockedKey, _hasLockedCount);
            DataManager.Prefs.SetValue(LeftTodayKey, --todayLockedCount);
        }

        _stock.MaxProductCount = Math.Max(_stock.MaxProductCount + 1, _hasLockedCount + WarehouseLogic.CellsPerPage);
        UpdatePageButton();
    }

    private void InitExtension()
    {
        _hasLockedCount = DataManager.Prefs.GetInt(UnlockedKey);
        if (EveryDayReward._instance is { canAddCount: true })
            DataManager.Prefs.SetValue(LeftTodayKey, UnlocksPerDay);
        todayLockedCount = DataManager.Prefs.GetInt(LeftTodayKey);
    }

    private void OfferExtension()
    {
        _hideMask.Dispatch();
        ExtentionPanel.ShowPanel();
    }

    private void Open(ProductItem cell)
    {
        cell.ShowEmpty();
        SoundManager.Instance.PlaySound(UnlockSound);
        UnlockEffect.Transform.Position = cell.Transform.Position;
        UnlockEffect.SetActive(true);
        KerrowExtention.PlayAllParticals(UnlockEffect.Transform);
    }
}
