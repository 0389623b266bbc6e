namespace Zentoro.Farmobile;

/// <summary>The warehouse's further cells, each for a rewarded video, and the guide that asks for the first.</summary>
internal sealed class WarehouseRoom(IWarehouseShelves view)
{
    [Inject] private readonly ProductModel stock = null!;
    [Inject] private readonly GuideModel guide = null!;

    internal const string UnlockedKey = "已解锁仓库格子数";
    internal const string LeftTodayKey = "今日剩余锁格子数量";
    private const string UnlockSound = AudioKeys.Sound.h04fmb05002;
    private const int UnlocksPerDay = 3;
    private const float ReminderSeconds = 7;

    private Routine? _reminder;

    /// <summary>Cells unlocked beyond the first page.</summary>
    public int UnlockedCount { get; private set; }

    /// <summary>Unlocks left today. The guide's unlock is never refused, so this can fall below 0.</summary>
    public int LeftToday { get; private set; }

    public void Load()
    {
        UnlockedCount = DataManager.Prefs.GetInt(UnlockedKey);
        if (EveryDayReward._instance is { canAddCount: true })
            DataManager.Prefs.SetValue(LeftTodayKey, UnlocksPerDay);
        LeftToday = DataManager.Prefs.GetInt(LeftTodayKey);
    }

    public void RemindEvery()
    {
        view.Host.StopRoutine(_reminder);
        _reminder = view.Host.InvokeRepeatingWaitForSeconds(
            () => SoundManager.Instance.PlayVoice(WarehouseView.FullVoice), ReminderSeconds);
    }

    public void StopReminding() => view.Host.StopRoutine(_reminder);

    /// <summary>Unlocks the next cell.</summary>
    public void UnlockNext()
    {
        if (!guide.GuideData.IsCompleteWareExtention)
        {
            guide.IsGuiding = false;
            guide.GuideData.IsCompleteWareExtention = true;
            guide.Save();
        }

        var cells = view.Cells;
        if (cells.FindIndex(cell => cell.IsLocked) is >= 0 and var index)
        {
            Open(cells[index]);
            cells.ElementAtOrDefault(index + 1)?.ShowLocked(isNext: true);

            // Counted from the cell, since a guide's goods may have spilt into those before it.
            UnlockedCount = index + 1 - WarehouseLogic.CellsPerPage;
            DataManager.Prefs.SetValue(UnlockedKey, UnlockedCount);
            DataManager.Prefs.SetValue(LeftTodayKey, --LeftToday);
        }

        stock.MaxProductCount = Math.Max(stock.MaxProductCount + 1, UnlockedCount + WarehouseLogic.CellsPerPage);
        view.UpdatePageButton();
    }

    private void Open(ProductItem cell)
    {
        cell.ShowEmpty();
        SoundManager.Instance.PlaySound(UnlockSound);
        var effect = view.UnlockEffect;
        effect.Transform.Position = cell.Transform.Position;
        effect.SetActive(true);
        KerrowExtention.PlayAllParticals(effect.Transform);
    }
}
