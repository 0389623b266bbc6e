namespace Zentoro.Playtest;

/// <summary>
/// Both crop areas are worked from end to end, twice, through whatever comes in that time: rain, drought, coin bags
/// and worn-out vehicles. Every square sown must give exactly one crop each time.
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
        List<string> sown = [];
        for (var season = 1; season <= Seasons; season++)
        {
            foreach (var (block, seed) in CropBlock.All.Zip(Seeds))
            {
                await child.Plough(block);
                await child.Sow(block, seed);
            }

            child.Shot("every field sown");

            // Counted from the squares, since a seeder on its way to the next block sows what it crosses.
            var squares = CropBlock.All.SelectMany(block => block.Squares).ToList();
            child.Expect(squares.Count(square => !square.IsUsed) <= 1, "all to be sown but the coin bag's square");
            sown.AddRange(squares.Where(square => square.IsUsed).Select(square => square.Name));
            foreach (var block in CropBlock.All)
                await child.Harvest(block);

            await child.Wait(0.3f);
            foreach (var seed in Seeds)
                child.ExpectEqual(sown.Count(name => name == seed), stock.GetNum(seed), $"the stock of {seed}");
        }
    }
}
