namespace Zentoro.Farmobile;

/// <summary>The plots of one area, and the signals through which they speak. Each area has its own.</summary>
public interface IIStateManager
{
    /// <summary>In plot order.</summary>
    List<IState> States { get; }

    /// <summary>The content's name, the plot and a <see cref="PlotStage"/>.</summary>
    Signal<string, int, int> UpdateSignal { get; }

    Signal<DemandSignalData> UpdateDemandSignal { get; }

    /// <summary>A plot was ploughed or cleaned.</summary>
    Signal<int> OpenSignal { get; }

    /// <summary>A plot was sown or stocked.</summary>
    Signal<int> UseSignal { get; }

    /// <summary>A plot was watered.</summary>
    Signal<int> FastGrowSignal { get; }

    void AddState(
        int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
        float demandInterval, int times);

    /// <summary>Applies a need that the player has served.</summary>
    void StateChange(LandDemand landDemand);

    void Update(float dt);

    void StopGrow(int landIndex);

    void LightingRipe(int landIndex);

    void UseLightning(int landIndex);

    void Waste(int landIndex);
}
