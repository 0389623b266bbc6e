namespace Zentoro.Farmobile;

// Further cells, each for a rewarded video.
public sealed partial class WarehouseView
{
    public const string FullVoice = AudioKeys.voice.v01051;

    public WareExtentionPanel ExtentionPanel = null!;

    /// <summary>The parent of the handles.</summary>
    public SceneObject modelDrags = null!;

    /// <summary>Plays on a cell as it is unlocked.</summary>
    public SceneObject UnlockEffect { get; set; } = null!;

    [Inject] private readonly HideMaskSignal _hideMask = null!;

    /// <summary>Unlocks left today. The guide's unlock is never refused, so this can fall below 0.</summary>
    public int todayLockedCount => Room.LeftToday;

    private WarehouseRoom Room => field ??= Injected(new WarehouseRoom(this));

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
        Room.RemindEvery();
    }

    /// <summary>Ends the hints, and the guide's asking for more room.</summary>
    public void StopReminding()
    {
        Room.StopReminding();
        CloseTip();
        SoundManager.Instance.DestroySound(FullVoice);
    }

    /// <summary>Unlocks the next cell.</summary>
    public void UnlockedItemEffect() => Room.UnlockNext();

    public void OfferExtension()
    {
        _hideMask.Dispatch();
        ExtentionPanel.ShowPanel();
    }
}
