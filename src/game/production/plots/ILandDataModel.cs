namespace Zentoro.Farmobile;

/// <summary>The base of the seven areas' plot models.</summary>
public abstract class ILandDataModel : IILandDataModel
{
    public const int PenPlaces = 10;

    private const int GuideHarvests = 3;

    public List<LandData> LandDatas { get; set; } = [];

    public string _dataPath { get; set; } = "";

    [Inject] protected GuideModel GuideModel { get; } = null!;

    protected virtual bool StartsOpen => true;

    public void Init(string dataPath, int num)
    {
        _dataPath = dataPath;
        LandDatas = DataManager.Prefs.GetObject<List<LandData>>(dataPath)
            ?? [.. Enumerable.Range(0, num).Select(index => new LandData { LandIndex = index, IsOpen = StartsOpen })];
    }

    public void Save() => DataManager.Prefs.SetValue(_dataPath, LandDatas);

    /// <summary>Loads a pen or the pond. An unfinished guide starts again, and so from empty places.</summary>
    protected void InitAnimals(string dataPath, int num, AnimalModelGuideData guide)
    {
        Init(dataPath, num);
        if (!guide.IsCompleteHarvestGuide)
            AnimalDataInit();
    }

    protected void AnimalDataInit() => Empty(LandDatas.Count, isOpen: true, GuideHarvests);

    /// <summary>Clears the first plots of the area.</summary>
    protected void Empty(int count, bool isOpen, int times)
    {
        foreach (var land in LandDatas.Take(count))
            (land.IsOpen, land.IsUsed, land.Times) = (isOpen, false, times);
    }
}
