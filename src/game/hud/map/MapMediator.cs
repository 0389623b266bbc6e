/*
 * Turns taps that the view lets through into a journey, an unlock or no answer, and opens and
 * closes the map. ClickArea picks the case: a thief on the farm comes before all else, then the
 * guide, then locks. RoleTransfer and UnlockTransfer each send their own signal and meet in
 * Transfer, which marks the destination and closes the map after a short delay. The view reports
 * the end of its closing animation, and only then does CloseMap tell the rest of the game.
 */
namespace Zentoro.Farmobile;

/// <summary>Decides what a tap on the map does: send the vehicle there, show an unlock, or nothing.</summary>
public sealed class MapMediator : Mediator<MapView>
{
    private const int GuidedOrders = 3;
    private const float CloseDelay = 0.5f;

    [Inject] private readonly CloseMapSignal _mapClosed = null!;
    [Inject] private readonly RoleTransferSignal _roleTransfer = null!;
    [Inject] private readonly UnlockTransferSignal _unlockTransfer = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly GuideModel _guide = null!;

    private Routine? _closing;

    protected override void OnRegister()
    {
        View.Init();
        View.CloseMapSignal.AddListener(CloseMap);
        View.ClickAreaSignal.AddListener(entry => ClickArea(entry.Name));
    }

    [Listens<OpenMapSignal>]
    private void OpenMap(OpenMapType type)
    {
        // A close still waiting from an earlier tap would otherwise shut the map just opened.
        StopRoutine(_closing);
        View.Open(type);
        this.InvokeWaitForEndOfFrame(() => EventCollectLogic.EnterStep(StepType.小地图页面));
    }

    [Listens<ChangeMapGuideCanClickSignal>]
    private void ChangeCanClick(bool canClick) => View.IsCanClick = canClick;

    private void CloseMap()
    {
        _mapClosed.Dispatch();
        if (_thief.HasThief && !_guide.GuideData.IsCompleteThiefGuide)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.v03034);
    }

    private void ClickArea(string area)
    {
        if (_thief.HasThief)
        {
            ChaseThief(area);
            return;
        }

        // The station and 加工区 never count as locked here; the station has its own test,
        // IsOpenUpgrade, in the last branch.
        var isStation = area == nameof(AreaType.升级站);
        var isLocked = !isStation && area != nameof(AreaType.加工区) && !_unlocks.IsUnlock(area);
        // During a guide, even an unlocked area goes to UnlockTransfer, unless the guide is the
        // free choice or the ripe tip.
        if (_guide.IsGuiding && (isLocked || !(View.IsFreeChoiceGuide || _guide.IsGuideRipeTip)))
            UnlockTransfer(area);
        else if (isLocked)
            DebugBuild.Log("播放未解锁语音");
        else if (View.IsFreeChoiceGuide || !isStation || _guide.GuideData.IsOpenUpgrade)
            RoleTransfer(area);
    }

    private void ChaseThief(string area)
    {
        if (area == View.GetThiefArea())
        {
            RoleTransfer(area);
            return;
        }

        // The map stays open and tappable, so the player can try another area.
        View.ThiefNoInArea();
        DebugBuild.Log("小偷不在这里哟");
    }

    private void RoleTransfer(string area)
    {
        // Ends the new player's guide on the first journey with three or more orders done; with
        // two it goes on. The flags change before the signal, so its listeners find the guide
        // over.
        if (!_guide.GuideData.NewGuideEnd && DataManager.Prefs.GetInt("CompleteOrderNum") >= GuidedOrders)
        {
            _guide.IsGuiding = false;
            _guide.GuideData.NewGuideEnd = true;
            _guide.Save();
        }

        _roleTransfer.Dispatch(area, true);
        Transfer(area);
    }

    private void UnlockTransfer(string area)
    {
        if (area != nameof(AreaType.升级站))
            FarmCameraView.Instance.FollowTargetPosition.Enabled = false;
        _unlockTransfer.Dispatch(area);
        Transfer(area);
    }

    private void Transfer(string area)
    {
        View.IsCanClick = false;
        View.ShowDestination(area);
        _sounds.EnterArea(area, true);
        // IsFreeChoiceGuide lets taps through even while IsCanClick is false, so a second tap
        // restarts the delay rather than closing twice.
        StopRoutine(_closing);
        _closing = this.InvokeWaitForSeconds(View.Close, CloseDelay);
    }
}
