namespace Zentoro.Farmobile;

/// <summary>A place for one animal. Its clock stands still while the animal is away from it.</summary>
public class BreedState(
    int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
    IIStateManager stateManager, float demandInterval, int times)
    : IState(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, stateManager, demandInterval, times)
{
    private const int AnimalsPerCleaning = 5;
    private const float NeedAtOnce = 0.1f;

    /// <summary>Neither growth nor the countdown to the next need advance.</summary>
    public bool IsStopCountTime { get; set; }

    /// <summary>The animal has had a meal since its clock was stopped.</summary>
    public bool IsEatFood { get; set; }

    public override void Open()
    {
        (IsOpen, Times) = (true, AnimalsPerCleaning);
        StateChange(PlotStage.Empty, NeedAfterWork);
        StateManager.OpenSignal.Dispatch(LandIndex);
    }

    /// <summary>The animal is home. One that is still hungry, or is grown now, asks again at once.</summary>
    public void StartCountTime()
    {
        InitDemandTime(IsEatFood && Time < TotalTime ? _demandInterval : NeedAtOnce);
        IsStopCountTime = IsEatFood = false;
    }
}

/// <summary>A chick grows into a hen with no stage between.</summary>
public sealed class ChickenState(
    int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
    IIStateManager stateManager, float demandInterval, int times)
    : BreedState(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, stateManager, demandInterval, times)
{
    protected override void SetStateTime() => _stateTime = [0, TotalTime];
}
