/*
 * Keeps the pond's places and turns each demand for one into a change of its state.
 * FishStateManager.StateChange finds the place by its land index and then stocks it through the
 * base class, feeds it, nets it or opens it. Netting and theft share FishState.Empty and differ
 * only in the code that they announce.
 */
namespace Zentoro.Farmobile;

/// <summary>A place in the pond. Water never gets dirty, so it stays open whatever happens.</summary>
public sealed class FishState(
    int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
    IIStateManager stateManager, float demandInterval, int times)
    : BreedState(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, stateManager, demandInterval, times)
{
    public override void Harvest() => Empty(PlotStage.HarvestedAndClosed);

    public override void Steal() => Empty(PlotStage.Stolen);

    /// <summary>
    /// The place already counts as open and empty when the code is announced, even for
    /// HarvestedAndClosed. ForgetContent stays last, so the content is still there when Announce is
    /// called.
    /// </summary>
    private void Empty(int code)
    {
        (IsOpen, IsUsed, IsRipe, StateIndex) = (true, false, false, PlotStage.Empty);
        Announce(code);
        ForgetContent();
    }
}

[Singleton<IIStateManager>(Name = AreaType.鱼塘)]
public sealed class FishStateManager() : BreedStateManager(DemandType.Fish)
{
    public override void AddState(
        int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
        float demandInterval, int times) =>
        Add(new FishState(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, this, demandInterval, times));

    public override void StateChange(LandDemand landDemand)
    {
        var place = States[landDemand.LandIndex];
        // A demand of another type changes nothing.
        switch (landDemand.DemandType)
        {
            case DemandType.Fish:
                base.StateChange(landDemand);
                break;
            case DemandType.鱼食:
                place.ReduceTime(true);
                break;
            case DemandType.渔网:
                place.Harvest();
                break;
            case DemandType.耕地车:
                place.Open();
                break;
        }
    }
}
