/*
 * Points the player at the map, then at one area on it, and records the tip as complete when the
 * map closes. Judge picks the area and stores the manager and view that the handlers use, so it
 * has to run first. Control then passes by signals from OpenMap to CloseMap.
 */
namespace Zentoro.Farmobile;

/// <summary>Shows once how the map leads to something ripe that is far away.</summary>
[Singleton]
public sealed class MapTipRipeGuide : Guide
{
    private const float FarAway = 20;

    [Inject] private readonly RipeTipLogic _ripeTip = null!;
    [Inject] private readonly GuideModel _guide = null!;

    private GuideManager _guideManager = null!;
    private GuideView _guideView = null!;
    private string _mapArea = "";

    /// <summary>Starts the guide if there is an area to point at.</summary>
    public bool Judge(GuideManager guideManager, GuideView guideView)
    {
        (_guideManager, _guideView) = (guideManager, guideView);
        // Only areas strictly further than FarAway are offered: one at 25 is kept, one at exactly
        // 20 is not.
        var far = guideView.Areas.Where(area => Vector3.Distance(area.Position, guideManager.Role.Position) > FarAway);
        _mapArea = _ripeTip.GetArea([.. far.Select(area => area.Name)]);
        if (_mapArea == "")
            return false;

        Enter();
        return true;
    }

    private void Enter()
    {
        StopDrive();
        Listen(_guideManager.CloseMapSignal, CloseMap);
        Listen(_guideManager.OpenMapSignal, OpenMap);
        // The end of a vehicle change would let it drive again, so it is stopped each time until
        // the map opens.
        Listen(_guideManager.ChangeAgriculturalEndSignal, StopDrive);
        _guide.CurrentGuideModel = _mapArea;
        _guideView.InvokeWaitForEndOfFrame(() =>
        {
            _guideView.ShowMapMask(true);
            SoundManager.Instance.PlayVoice(AudioKeys.voice.v03067);
        });
    }

    private void StopDrive() => _guideManager.StopDriveSignal.Dispatch();

    private void OpenMap(OpenMapType type)
    {
        _guideManager.OpenMapSignal.RemoveListener(OpenMap);
        _guideManager.ChangeAgriculturalEndSignal.RemoveListener(StopDrive);
        _guideView.InvokeWaitForSeconds(() => _guideView.ShowMapAreaMask(_mapArea), 0.5f);
        _guideManager.Say(AudioKeys.voice.TapArea);
    }

    private void CloseMap()
    {
        _guide.IsGuiding = _guide.IsGuideRipeTip = false;
        _guide.CurrentGuideModel = "";
        StopListening();
        _ripeTip.StartCountTime();
        // Closing the map is enough to complete the tip; nothing here checks that the area was
        // chosen.
        _guide.GuideData.IsCompleteRipeTip = true;
    }
}
