namespace Zentoro.Farmobile;

/// <summary>Counts how often the child waters squares that do not need it.</summary>
public sealed partial class SoundLogic
{
    private const int MostLessonTips = 3;
    private const float NoWaterTipInterval = 10f;
    private const float HoldTimeGrowth = 6f;

    private float _waterIntervalTime = HoldTimeGrowth;
    private Routine? _waterDownTime;

    /// <summary>The last press with the watering truck lasted the whole hold time.</summary>
    private bool _waterDownMeet;

    private bool _isCanTipNoWater = true;

    /// <summary>The watering truck has entered a square that is not asking for water.</summary>
    public void IsWater(IState state)
    {
        var progress = _guide.GuideData;
        var isLearning = !progress.NewGuideEnd && progress.NoWaterTipTimes < MostLessonTips;
        var isGrowing = state.IsOpen && state.IsUsed && state.Time < state.TotalTime;
        if (!(isLearning || _waterDownMeet) || !_isCanTipNoWater || !isGrowing)
            return;

        _waterIntervalTime += HoldTimeGrowth;
        progress.NoWaterTipTimes++;
        _isCanTipNoWater = false;
        WaitActionManager.Instance.AddWaitAction(
            () => _isCanTipNoWater = true, NoWaterTipInterval, "NOWaterTipInterval");
    }

    [AfterInject]
    private void WatchWatering() => UpdateActionManager.Instance.AddAction(TimeWateringHold);

    private void TimeWateringHold(float dt)
    {
        if (Input.PointerDown)
        {
            if (!_guide.GuideData.NewGuideEnd || _role.CurrentFarmobileType != FarmobileType.浇水车
                || _waterDownTime is not null)
                return;

            _waterDownMeet = false;
            _waterDownTime = _routines.Host.InvokeWaitForSeconds(() => _waterDownMeet = true, _waterIntervalTime);
        }
        else if (Input.PointerUp)
        {
            _waterDownTime?.Stop();
            _waterDownTime = null;
        }
    }
}
