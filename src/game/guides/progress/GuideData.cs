namespace Zentoro.Farmobile;

/// <summary>The saved progress through all guides. Buildings go by the initials of their Chinese names.</summary>
[SavedRecord]
public sealed class GuideData
{
    /// <summary>A machine has been started.</summary>
    public bool IsCompleteProcessGuide;

    /// <summary>The upgrade station is open, and vehicles wear.</summary>
    public bool IsOpenUpgrade;

    public bool IsCompleteUpgradeGuide;

    /// <summary>The HUD has its map button.</summary>
    public bool IsShowMap;

    /// <summary>A decoration has been placed, and the HUD has its decorate button.</summary>
    public bool IsCompleteDecorate;

    public bool IsOpenDecorate;

    /// <summary>The first thief has been caught.</summary>
    public bool IsCompleteThiefGuide;

    public bool IsCompleteChoseSeedGuide;
    public bool IsCompleteFourOrderGuide;
    public PlantStep PlantStep1 = new();
    public PlantStep PlantStep2 = new();
    public bool IsCompleteUnlockPlant1;

    /// <summary>The warehouse has been extended once.</summary>
    public bool IsCompleteWareExtention;

    public BreadModelGuideData MBJ = new();
    public JQModelGuideData JQ = new();
    public ModelGuideData BMHJ = new();
    public ModelGuideData ZZ2Q = new();
    public ModelGuideData GZJ = new();
    public AnimalModelGuideData ZQ = new();
    public ModelGuideData SKJ = new();
    public ModelGuideData GJJ = new();
    public AnimalModelGuideData YT = new();
    public ModelGuideData KL = new();
    public AnimalModelGuideData YQ = new();
    public ModelGuideData JBJ = new();
    public AnimalModelGuideData NQ = new();
    public ModelGuideData RPJ = new();
    public ModelGuideData ZBJ = new();

    /// <summary>The picker has presented the seeds that follow the first guides as new.</summary>
    public bool IsCompleteGetSeed1;

    /// <summary>The picker has presented the second crop area's seeds as new.</summary>
    public bool IsCompleteGetSeed2;

    public bool IsCompleteGetSeed3;
    public bool IsCompleteGetSeed4;
    public int NoWaterTipTimes;

    /// <summary>The map has shown the way to a ripe crop.</summary>
    public bool IsCompleteRipeTip;

    /// <summary>The warehouse has given its one tip about a full box.</summary>
    public bool NoFullTip;

    /// <summary>The new player's guides, up to the third order, are over.</summary>
    public bool NewGuideEnd;

    /// <summary>The record of an entry of the unlock table, or null for one that has no guide.</summary>
    public ModelGuideData? Of(string building) => building switch
    {
        "面包机" => MBJ,
        "鸡圈" => JQ,
        "爆米花机" => BMHJ,
        "种植2区" => ZZ2Q,
        "果汁机" => GZJ,
        "兔圈" => ZQ,
        "烧烤架" => SKJ,
        "果酱机" => GJJ,
        "鱼塘" => YT,
        "烤炉" => KL,
        "羊圈" => YQ,
        "煎饼机" => JBJ,
        "牛圈" => NQ,
        "乳品机" => RPJ,
        "织布机" => ZBJ,
        _ => null,
    };

    /// <summary>For the debug start with everything unlocked.</summary>
    internal void SkipGuides()
    {
        IsCompleteProcessGuide = IsOpenUpgrade = IsCompleteUpgradeGuide = IsShowMap = true;
        IsCompleteDecorate = IsOpenDecorate = IsCompleteThiefGuide = IsCompleteChoseSeedGuide = true;
        PlantStep1.IsCompleteOrder = PlantStep2.IsCompleteOrder = MBJ.IsCompleteOrder = JQ.IsCompleteOrder = true;
        IsCompleteGetSeed1 = IsCompleteGetSeed2 = IsCompleteGetSeed3 = IsCompleteGetSeed4 = true;
        IsCompleteUnlockPlant1 = IsCompleteRipeTip = NoFullTip = NewGuideEnd = true;
        NoWaterTipTimes = 10;
        foreach (var building in new[] { BMHJ, ZZ2Q, GZJ, SKJ, GJJ, KL, JBJ, RPJ, ZBJ })
            building.IsCompleteUnlock = true;
        foreach (var pen in new[] { ZQ, YT, YQ, NQ })
            pen.IsCompleteHarvestGuide = true;
    }
}
