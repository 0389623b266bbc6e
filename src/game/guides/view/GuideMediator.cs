/*
 * Registration hands the view to the director and shows the obstacle of each pen whose guided
 * harvest is still to come. After that, signals are passed on to the director, the view or the
 * guide model, and the picker hints are advanced on each update.
 */
namespace Zentoro.Farmobile;

/// <summary>Joins the guide layer to the director, and saves the guides' progress when the farm closes.</summary>
public sealed class GuideMediator : Mediator<GuideView>
{
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly GuideManager _director = null!;
    [Inject] private readonly PickerHints _pickerHints = null!;

    protected override void OnRegister()
    {
        _director.View = View;
        var progress = _guide.GuideData;
        View.JQObstacle.SetActive(!progress.JQ.IsCompleteHarvestGuide);
        View.ZQObstacle.SetActive(!progress.ZQ.IsCompleteHarvestGuide);
        View.NQObstacle.SetActive(!progress.NQ.IsCompleteHarvestGuide);
        View.YQObstacle.SetActive(!progress.YQ.IsCompleteHarvestGuide);
    }

    protected override void OnUpdate() => _pickerHints.Update(Time.Delta);

    [Listens<EnterGuideSignal>]
    private void EnterGuide(bool clickMapIn, bool clickBackIn) => _director.EnterGuide(clickMapIn, clickBackIn);

    [Listens<CleanJQChangeEventSignal>]
    private void CleanJQChangeEvent() => _director.CleanJQChangeEvent();

    [Listens<ShowMaskSignal>]
    private void ShowMask(Vector3 screenPosition, bool isBlack)
    {
        // A mask already on screen keeps its place and colour; a second request is dropped until
        // HideMask has run.
        if (!View.MaskCircle.ActiveSelf)
            View.ShowMask(screenPosition, isBlack);
    }

    [Listens<HideMaskSignal>]
    private void HideMask() => View.HideMask();

    [Listens<OnDestroyDataSetSignal>]
    private void Save() => _guide.Save();
}
