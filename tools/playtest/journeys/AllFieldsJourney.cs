namespace Zentoro.Playtest;

/// <summary>
/// Both crop areas are worked from end to end, twice, through whatever comes in that time: rain, drought, coin bags
/// and worn-out vehicles. Every square must give exactly one crop each time.
/// </summary>
public sealed class AllFieldsJourney : Journey
{
    private const int Seasons = 2;

    private static readonly string[] Seeds = ["小麦", "樱桃", "玉米", "茄子", "胡萝卜", "南瓜", "香蕉"];

    public override void PrepareSave() => PreparedFarm.AtLevel(12).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var stock = child.Model<ProductModel>();
        for (var season = 1; season <= Seasons; season++)
        {
            foreach (var (block, seed) in CropBlock.All.Zip(Seeds))
            {
                await child.Plough(block);
                await child.Sow(block, seed);
                child.Shot($"{block.Section} sown");
            }

            foreach (var (block, seed) in CropBlock.All.Zip(Seeds))
            {
                await child.Harvest(block);
                await child.Wait(0.3f);
                child.ExpectEqual(season * FieldLayout.PlotsInBlock, stock.GetNum(seed), $"the stock of {seed}");
            }
        }
    }
}
