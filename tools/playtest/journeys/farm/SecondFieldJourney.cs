/*
 * Follows the guide that opens the second crop area at level 12, then ploughs its first block. The
 * guide counts as finished once the warehouse button can be used again, and the ploughing waits
 * for that.
 */
namespace Zentoro.Playtest;

/// <summary>The guide that opens the second crop area, and the first work in it.</summary>
public sealed class SecondFieldJourney : Journey
{
    private const int Level = 12;

    /// <summary>
    /// One level short, so that the level-up that starts the guide happens during play.
    /// </summary>
    public override void PrepareSave() => PreparedFarm.AtLevel(Level - 1).DueToLevelUp().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var guide = child.Model<GuideModel>();
        await child.FollowMapGuide(AreaType.种植2区);
        await child.WaitUntil(() => guide.GuideData.ZZ2Q.IsCompleteUnlock);
        await child.Wait(1);
        child.Shot("field-opens");
        await child.WaitUntil(() => guide.IsCanClickWarehouseButton);
        child.ExpectEqual(Level, child.Model<GoldCoinModel>().Level);

        var block = new CropBlock(AreaType.种植2区, 0);
        await child.Plough(block);
        child.Shot("ploughed");
        // Ploughing must open all the plots of the block, not just those the vehicle crossed
        // first.
        child.ExpectEqual(FieldLayout.PlotsInBlock, block.Squares.Count(square => square.IsOpen));
    }
}
