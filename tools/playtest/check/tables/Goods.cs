namespace Zentoro.Playtest;

/// <summary>What the game's code takes for granted about goods, whatever the tables say.</summary>
public static class Goods
{
    /// <summary>The area whose opening puts a seed in the picker: the second for the seeds held back for it.</summary>
    public static string AreaOf(Row seed) =>
        seed.Text(nameof(PlantSeed.Offered)) == nameof(SeedOffer.SecondArea) ? "种植2区" : "种植1区";

    public static readonly Species[] Animals =
    [
        new('鸡', "Chicken", "鸡圈", "鸡蛋", Kinds: 3, Stages: 2),
        new('兔', "Rabbit", "兔圈", "兔毛", Kinds: 3, Stages: 3),
        new('牛', "Cow", "牛圈", "牛奶", Kinds: 3, Stages: 3),
        new('羊', "Sheep", "羊圈", "羊排", Kinds: 3, Stages: 3),
        new('鱼', "Fish", "鱼塘", "鱼", Kinds: 4, Stages: 3),
    ];

    public static Species SpeciesOf(Row animal) =>
        Array.Find(Animals, species => species.Names.Contains(animal.Name))
        ?? throw new TableException(animal.Fault("is no animal that the game knows"));

    /// <summary>The picker's tab for a decoration: three sizes of ornament, then fences. -1 if it has none.</summary>
    public static int TabOf(Row decoration) => decoration.Name.Split('-') switch
    {
        [['围', '栏', '0', >= '1' and <= '7']] => 3,
        [_, var item] when item.Length == 0 || item.Contains("围栏") || item.Contains("栅栏") => -1,
        [var size, _] => Array.IndexOf(["小型", "中型", "大型"], size),
        _ => -1,
    };

    public static bool NeedsVideo(Row row) => GlobalData.ADLockItemsNames.Contains(row.Name);

    /// <summary>An animal's name is its species' sign and a digit.</summary>
    public sealed record Species(char Sign, string Folder, string Home, string Product, int Kinds, int Stages)
    {
        public IEnumerable<string> Names => Enumerable.Range(1, Kinds).Select(digit => $"{Sign}{digit}");

        /// <summary>For rabbits and fish the digit picks the product; for the others it is the yield.</summary>
        public (string Product, int Count) YieldOf(Row animal) =>
            Sign is '兔' or '鱼' ? (Product + animal.Name[1], 1) : (Product, animal.Name[1] - '0');
    }
}
