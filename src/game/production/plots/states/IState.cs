namespace Zentoro.Farmobile;

/// <summary>
/// The life of one plot: closed, empty, planted, half grown, ripe. Every event starts a countdown, at whose end the
/// plot announces its next need, once.
/// </summary>
public class IState
{
    protected const float NeedAfterWork = 1.5f;
    protected const float NeedAfterGrowth = 2f;
    protected const float NeedAfterHarvest = 2.5f;

    private bool _isUpdateDemanding;
    private float _countDemandTime;

    /// <summary>Announces the stage and need that the plot is loaded with.</summary>
    public IState(
        int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
        IIStateManager stateManager, float demandInterval, int times)
    {
        (LandIndex, Name, IsOpen, IsUsed, Times) = (landIndex, name, isOpen, isUsed, times);
        (Time, TotalTime, _reduceTime, _demandInterval) = (time, totalTime, reduceTime, demandInterval);
        StateManager = stateManager;
        SetStateTime();

        if (isUsed)
            StateCheck(0);
        else if (isOpen)
            StateChange(PlotStage.Empty, 0);

        _countDemandTime = 0;
        DemandCheck(true);
    }

    public int LandIndex { get; }

    public bool IsOpen { get; set; }

    public bool IsUsed { get; set; }

    /// <summary>Seconds grown so far.</summary>
    public float Time { get; set; }

    public float TotalTime { get; set; }

    /// <summary>What grows here. Empty after a harvest or theft.</summary>
    public string Name { get; set; }

    /// <summary>A guide holds growth back until the plot is watered or fed.</summary>
    public bool IsGuide { get; set; }

    /// <summary>A <see cref="PlotStage"/>.</summary>
    public int StateIndex { get; set; } = PlotStage.Closed;

    public bool IsRipe { get; set; }

    /// <summary>Harvests left before the plot closes.</summary>
    public int Times { get; set; }

    /// <summary>Growth is frozen while lightning is on its way.</summary>
    public bool IsStopGrow { get; set; }

    /// <summary>A lightning item has been spent on what grows here.</summary>
    public bool UseLightning { get; set; }

    /// <summary>The seconds of growth that one watering or meal adds.</summary>
    public float _reduceTime { get; private set; }

    /// <summary>The seconds from a watering or meal to the next need.</summary>
    public float _demandInterval { get; private set; }

    protected IIStateManager StateManager { get; }

    /// <summary>The growth time at which each stage begins, from <see cref="PlotStage.Planted"/> on.</summary>
    protected float[] _stateTime { get; set; } = [];

    public void Update(float dt)
    {
        if (IsUsed && !IsRipe && !IsGuide)
            StateCheck(dt);
    }

    public void UpdateDemand(float dt)
    {
        if (!_isUpdateDemanding)
            return;

        _countDemandTime -= dt;
        DemandCheck(false);
    }

    /// <summary>Grows, and answers whether that reached a new stage. Stages in between are skipped.</summary>
    public bool StateCheck(float dt)
    {
        if (IsStopGrow)
            return false;

        Time += dt;
        for (var stage = _stateTime.Length; stage >= PlotStage.Planted && stage > StateIndex; stage--)
        {
            if (Time >= _stateTime[stage - 1])
            {
                StateChange(stage, NeedAfterGrowth);
                return true;
            }
        }

        return false;
    }

    public void StateChange(int stateIndex, float delay)
    {
        StateIndex = stateIndex;
        IsRipe |= stateIndex >= _stateTime.Length;
        Announce(stateIndex);
        InitDemandTime(delay);
    }

    public void InitDemandTime(float seconds) => (_countDemandTime, _isUpdateDemanding) = (seconds, true);

    public virtual void Open()
    {
        PlantOpen();
        StateManager.OpenSignal.Dispatch(LandIndex);
    }

    /// <summary>Opens the plot without the show of work, for a field that is unlocked ready ploughed.</summary>
    public void PlantOpen()
    {
        (IsOpen, Times) = (true, 1);
        StateChange(PlotStage.Empty, NeedAfterWork);
    }

    /// <summary>Sows or stocks the plot.</summary>
    public void Used(string name, float totalTime, float reduceTime, float demandInterval)
    {
        (IsUsed, Name, Time) = (true, name, 0);
        (TotalTime, _reduceTime, _demandInterval) = (totalTime, reduceTime, demandInterval);
        SetStateTime();
        StateChange(PlotStage.Planted, NeedAfterWork);
        StateManager.UseSignal.Dispatch(LandIndex);
    }

    /// <summary>Waters or feeds it.</summary>
    public void ReduceTime(bool isReduceTime = true)
    {
        if (IsStopGrow)
            return;

        if (isReduceTime)
            Time += _reduceTime;
        IsGuide = false;
        InitDemandTime(_demandInterval);
    }

    public void FastGrow() => StateManager.FastGrowSignal.Dispatch(LandIndex);

    /// <summary>Brings growth to its end. The stage follows in the next frame.</summary>
    public void LightingRipe()
    {
        (IsGuide, IsStopGrow, UseLightning, Time) = (false, false, true, TotalTime);
        InitDemandTime(_demandInterval);
    }

    public virtual void Harvest()
    {
        var staysOpen = --Times > 0;
        IsOpen = IsUsed = IsRipe = false;
        Announce(staysOpen ? PlotStage.HarvestedAndOpen : PlotStage.HarvestedAndClosed);
        (IsOpen, StateIndex) = (staysOpen, staysOpen ? PlotStage.Empty : PlotStage.Closed);
        ForgetContent();
    }

    public virtual void Steal()
    {
        IsOpen = IsUsed = IsRipe = false;
        (Times, StateIndex) = (0, PlotStage.Closed);
        Announce(PlotStage.Stolen);
        ForgetContent();
    }

    public void Waste()
    {
        if (Times <= 0)
            Announce(PlotStage.Wasted);
    }

    protected virtual void SetStateTime() => _stateTime = [0, MathF.Floor(TotalTime * 0.5f), TotalTime];

    protected void Announce(int stageOrCode) => StateManager.UpdateSignal.Dispatch(Name, LandIndex, stageOrCode);

    /// <summary>The end of a harvest or theft, once it has been announced under the content's name.</summary>
    protected void ForgetContent()
    {
        (UseLightning, Name) = (false, "");
        InitDemandTime(NeedAfterHarvest);
    }

    private void DemandCheck(bool isInit)
    {
        if (_countDemandTime > 0)
            return;

        _isUpdateDemanding = false;
        StateManager.UpdateDemandSignal.Dispatch(new(LandIndex, StateIndex, isInit));
    }
}
