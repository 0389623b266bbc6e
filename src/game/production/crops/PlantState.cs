namespace Zentoro.Farmobile;

/// <summary>A crop square, which also knows the weather. That is not saved.</summary>
public sealed class PlantState(
    int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
    IIStateManager stateManager, float demandInterval, int times)
    : IState(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, stateManager, demandInterval, times)
{
    private const float NeedAfterRain = 3f;

    /// <summary>It does not grow until the watering truck or lightning reaches it.</summary>
    public bool IsDry { get; set; }

    /// <summary>The rain that is falling has watered it, and will not again.</summary>
    public bool IsWatering { get; set; }

    public bool IsGrowing => IsUsed && !IsRipe;

    public void RainOn()
    {
        IsWatering = true;
        ReduceTime();
    }

    public void RainEnd()
    {
        IsWatering = false;
        if (IsGrowing)
            InitDemandTime(NeedAfterRain);
    }
}
