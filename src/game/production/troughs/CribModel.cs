namespace Zentoro.Farmobile;

/// <summary>The food in the two troughs of each pen.</summary>
[Singleton]
public sealed class CribModel
{
    internal const string Key = "Crib";
    private const int TroughsPerPen = 2;
    private const int FirstWheat = 5;
    private const int FirstCarrots = 3;

    public CribModel()
    {
        CribDatas = DataManager.Prefs.GetObject<List<CribData>>(Key) ?? [];
        if (CribDatas.Count > 0)
            return;
        foreach (var pen in LandModels.Areas.Where(area => area.IsPen()))
            AddCribData(pen);
    }

    /// <summary>By pen and then by number, as the scene lists its troughs.</summary>
    public List<CribData> CribDatas { get; }

    public void SetCribData(AreaType areaType, int id, int num) => Find(areaType, id).Num = num;

    public bool HasFood(AreaType areaType, int id) => Find(areaType, id).Num > 0;

    /// <summary>Takes portions, which are free during a guide, and answers how many are left.</summary>
    public int Consume(AreaType areaType, int id, int num, bool isGuiding) =>
        Find(areaType, id).Num -= isGuiding ? 0 : num;

    public void Save() => DataManager.Prefs.SetValue(Key, CribDatas);

    private void AddCribData(AreaType areaType)
    {
        var portions = areaType == AreaType.鸡圈 ? FirstWheat : FirstCarrots;
        for (var id = 0; id < TroughsPerPen; id++)
            CribDatas.Add(new CribData { AreaType = areaType, ID = id, Num = portions });
    }

    private CribData Find(AreaType areaType, int id) => CribDatas[(areaType - AreaType.鸡圈) * TroughsPerPen + id];
}
