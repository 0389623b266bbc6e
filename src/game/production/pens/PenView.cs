namespace Zentoro.Farmobile;

/// <summary>A pen. The digit in an animal's name is how many goods it gives, or for a rabbit which wool.</summary>
public abstract class PenView(string folder, string product, DemandType animalNeed) : BreedBaseView(folder)
{
    private const float ShrinkSeconds = 0.15f;
    private const float DirtDelay = 2f;

    [Inject] private readonly HarvestBonusSignal _harvestBonus = null!;

    public DemandType AnimalNeed => animalNeed;

    public virtual DemandType FoodNeed => DemandType.胡萝卜;

    public virtual int RipeStage => PlotStage.Ripe;

    public override void UpdateDemand(DemandSignalData demandSignalData)
    {
        var need = demandSignalData.StateIndex switch
        {
            PlotStage.Closed => DemandType.清洁车,
            PlotStage.Empty => animalNeed,
            var stage => stage < RipeStage ? FoodNeed : DemandType.盒子,
        };
        CreateDemand(need, demandSignalData.LandIndex, demandSignalData.IsInit);
    }

    protected virtual int Yield(int digit) => digit;

    /// <param name="toOpen">The place is dirty now, and must be opened again by the cleaner.</param>
    protected override void Harvest(string modelName, Transform tf, int landIndex, bool toOpen)
    {
        var (animal, digit) = (ModelOn(tf)!, modelName[1] - '0');
        animal.TweenScale(0.5f, ShrinkSeconds).OnComplete(() =>
        {
            animal.SceneObject.DestroyNow();
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01071, false);
            HarvestEffect.Play(product + digit, tf, Yield(digit));
            _harvestBonus.Dispatch(tf);

            // Under a coin bag the dirt waits until the bag has gone.
            if (toOpen && WorkBonusControlModel.bonusLand != tf)
                this.InvokeWaitForSeconds(() => _allUnusedObjs[landIndex].SetActive(true), DirtDelay);
            else
                _animalMarks[landIndex]!.SetActive(true);
        });
    }
}

public sealed class ChickenView() : PenView("Chicken", "鸡蛋", DemandType.Chicken)
{
    public override DemandType FoodNeed => DemandType.小麦;

    public override int RipeStage => PlotStage.HalfGrown;
}

/// <summary>The rabbit hutch.</summary>
public sealed class PigView() : PenView("Rabbit", "兔毛", DemandType.Rabbit)
{
    protected override int Yield(int digit) => 1;
}

public sealed class CowView() : PenView("Cow", "牛奶", DemandType.Cow);

public sealed class SheepView() : PenView("Sheep", "羊排", DemandType.Sheep);
