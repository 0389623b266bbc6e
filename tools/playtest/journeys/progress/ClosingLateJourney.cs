/*
 * Lists the lessons that the closing journey goes through on later farms: the ripe crop, the full
 * warehouse, and one for each level from FirstLevel to the top. Each lesson pairs a test for being
 * finished with a farm to start from. The level lessons take their rungs from LadderJourney, so a
 * change to its list changes what is tested here.
 */
namespace Zentoro.Playtest;

/// <summary>Closes the game at every step of the guides of levels 4 to 19, and of the two that no level brings.</summary>
public sealed class ClosingLateJourney : ClosingJourney
{
    private const int FirstLevel = 4;

    private protected override IEnumerable<Lesson> Lessons =>
    [
        new("ripe crop", 3, child => Progress(child).IsCompleteRipeTip, RipeTipJourney.Farm),
        new("warehouse", 5, child => Progress(child).IsCompleteWareExtention, WarehouseFullJourney.Farm, Overfill),
        .. Enumerable.Range(FirstLevel, GoldCoinModel.TopLevel - FirstLevel + 1).Select(GuideOf),
    ];

    private static GuideData Progress(Child child) => child.Model<GuideModel>().GuideData;

    /// <summary>
    /// The farm starts one level below and due to rise, so level 4 begins at 3. An open rung isn't
    /// enough: guiding must have stopped, and an animal guide must have had its harvest.
    /// </summary>
    private static Lesson GuideOf(int level) => new(
        $"level {level}",
        level,
        child => LadderJourney.IsOpen(child, LadderJourney.RungOf(level)) && !child.IsGuided
            && Progress(child).Of(LadderJourney.RungOf(level)) is not AnimalModelGuideData { IsCompleteHarvestGuide: false },
        () => PreparedFarm.AtLevel(level - 1).Ordering(HeadType.老鼠, ("小麦", 5)).DueToLevelUp());

    private static Task Overfill(Child child) =>
        child.DoUnless(() => GuidWare.Instance!.IsLeading, () => child.Harvest(CropBlock.First));
}
