/*
 * Holds the PlantState objects of a crop area and applies each finished vehicle job to one of
 * them. StateChange picks the square by LandIndex and opens, sows, waters or harvests it. MayGrow
 * adds the rule that dryness stops growth unless lightning is used, and Sow shortens the times
 * while the planting lessons last.
 */
namespace Zentoro.Farmobile;

/// <summary>What the four work vehicles do to a crop square.</summary>
public sealed class PlantStateManager : IStateManager
{
    public const string BindingName = "Plant";

    private const float LessonGrowth = 5f;
    private const float LessonWatering = 3f;
    private const float LessonInterval = 2f;

    private bool HasLessonTimes => GlobalData.QuickTest
        || !GuideModel.GuideData.PlantStep1.IsCompleteHarvestGuide
        || !GuideModel.GuideData.PlantStep2.IsCompleteHarvestGuide;

    /// <summary>
    /// Squares are appended here but looked up with LandIndex as the list position, so they must be
    /// added in the order 0, 1, 2.
    /// </summary>
    public override void AddState(
        int landIndex, string name, bool isOpen, bool isUsed, float time, float totalTime, float reduceTime,
        float demandInterval, int times) =>
        States.Add(
            new PlantState(landIndex, name, isOpen, isUsed, time, totalTime, reduceTime, this, demandInterval, times));

    public override void StateChange(LandDemand landDemand)
    {
        var square = (PlantState)States[landDemand.LandIndex];
        switch (landDemand.DemandType)
        {
            case DemandType.耕地车:
                square.Open();
                break;
            case DemandType.播种车:
                Sow(square, RoleModel.Sow.PlantSeed);
                break;
            case DemandType.浇水车:
                // Dryness is read before it is cleared: a dry square passes false, any other true.
                // It is cleared before FastGrow so that MayGrow no longer refuses the square.
                square.ReduceTime(!square.IsDry);
                square.IsDry = false;
                square.FastGrow();
                break;
            case DemandType.收获车:
                square.Harvest();
                break;
        }
    }

    protected override bool MayGrow(IState state) => !((PlantState)state).IsDry || state.UseLightning;

    private void Sow(PlantState square, PlantSeed seed)
    {
        if (HasLessonTimes)
        {
            square.IsGuide = GuideModel.IsGuiding;
            square.Used(seed.Name, LessonGrowth, LessonWatering, LessonInterval);
        }
        else
        {
            square.Used(seed.Name, seed.GrowupTime, seed.WateringTime, seed.IntervalTime);
        }
    }
}
