namespace Zentoro.Farmobile;

/// <summary>One owned vehicle: the grade of that type which the player uses.</summary>
[SavedRecord]
public sealed class FarmobileData
{
    public FarmobileType FarmobileType;
    public FarmobileGrade FarmobileGrade;
    public int Level;

    public FarmobileData(FarmobileType type, FarmobileGrade grade = FarmobileGrade.默认, int level = 1) =>
        (FarmobileType, FarmobileGrade, Level) = (type, grade, level);

    /// <summary>Type and grade, as in "播种车默认".</summary>
    public string Name => FarmobileType.NameAt(FarmobileGrade);
}

/// <summary>The state of the seeder.</summary>
[SavedRecord]
public sealed class Sow
{
    /// <summary>The seed picker is open.</summary>
    public bool State;

    public bool HasSeed;
    public PlantSeed PlantSeed;
}

/// <summary>The food on the feeding pole, and the name of the area that the vehicle last entered.</summary>
[SavedRecord]
public sealed class Feed
{
    public DemandType FeedType;
    public string AreaType = "";
}

/// <summary>The purchase of animals that is under way.</summary>
public sealed class BreedBuyAnimal
{
    /// <summary>The animal picker is open.</summary>
    public bool IsBuyingAnimal;

    /// <summary>The animal last dropped on a place.</summary>
    public YoungAnimal YoungAnimal = new("", 0, 0, 0, 0, "", 0);

    public AreaType AreaType;
}

/// <summary>The saved form of the player's vehicles.</summary>
[SavedRecord]
public sealed class AllFarmobileData
{
    public int Oil;
    public int OilMax;
    public Sow Sow = new();
    public FarmobileType CurrentFarmobileType;
    public List<FarmobileData> FarmobileDatas = [];
    public Feed Feed = new();
    public int DisposeLand;
}
