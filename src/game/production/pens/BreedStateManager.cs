namespace Zentoro.Farmobile;

/// <summary>The places of a pen or the pond, and what a served need does to them.</summary>
/// <param name="animalNeed">The need that a young animal of this area serves.</param>
/// <param name="guidedMeal">The seconds of growth that one meal adds during a guide.</param>
public abstract class BreedStateManager(DemandType animalNeed, float guidedMeal = 3) : IStateManager
{
    private const float GuidedGrowth = 5;
    private const float GuidedInterval = 10;

    /// <summary>The same states as <see cref="IStateManager.States"/>, in the same order.</summary>
    public List<BreedState> BreedStates { get; } = [];

    public override void AddState(
        int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
        float demandInterval, int times) =>
        Add(new(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, this, demandInterval, times));

    /// <summary>Food changes nothing here: the animal must first be led to a trough.</summary>
    public override void StateChange(LandDemand landDemand)
    {
        var place = States[landDemand.LandIndex];
        if (landDemand.DemandType == animalNeed)
            Stock(place, RoleModel.Breed.YoungAnimal);
        else if (landDemand.DemandType == DemandType.清洁车)
            place.Open();
        else if (landDemand.DemandType == DemandType.盒子)
            place.Harvest();
    }

    public override void Update(float dt)
    {
        for (var i = BreedStates.Count - 1; i >= 0; i--)
        {
            if (BreedStates[i].IsStopCountTime)
                continue;

            BreedStates[i].Update(dt);
            BreedStates[i].UpdateDemand(dt);
        }
    }

    protected void Add(BreedState state)
    {
        States.Add(state);
        BreedStates.Add(state);
    }

    private void Stock(IState place, YoungAnimal animal)
    {
        if (GuideModel.IsGuiding || GlobalData.QuickTest)
        {
            place.IsGuide = GuideModel.IsGuiding;
            place.Used(animal.Name, GuidedGrowth, guidedMeal, GuidedInterval);
        }
        else
        {
            place.Used(animal.Name, animal.GrowupTime, animal.FeedTime, animal.IntervalTime);
        }
    }
}

[Singleton<IIStateManager>(Name = AreaType.鸡圈)]
public sealed class ChickenStateManager() : BreedStateManager(DemandType.Chicken, guidedMeal: 4)
{
    public override void AddState(
        int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
        float demandInterval, int times) =>
        Add(new ChickenState(
            landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, this, demandInterval, times));
}

[Singleton<IIStateManager>(Name = AreaType.兔圈)]
public sealed class PigStateManager() : BreedStateManager(DemandType.Rabbit);

[Singleton<IIStateManager>(Name = AreaType.牛圈)]
public sealed class CowStateManager() : BreedStateManager(DemandType.Cow);

[Singleton<IIStateManager>(Name = AreaType.羊圈)]
public sealed class SheepStateManager() : BreedStateManager(DemandType.Sheep);
