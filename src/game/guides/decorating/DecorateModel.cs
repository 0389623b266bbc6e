/*
 * Keeps the placed ornaments and the chosen fence styles, and writes them to the preferences. Init
 * loads both lists after injection; each later addition or removal saves the whole list concerned.
 * Ornaments are found by ID, fences by the name of their stretch, while OpenState is not saved.
 */
namespace Zentoro.Farmobile;

/// <inheritdoc/>
[Singleton<IDecorateModel>(CrossContext = true)]
public sealed class DecorateModel : IDecorateModel
{
    internal const string OrnamentsKey = "Decorate";
    internal const string FencesKey = "Fence";

    [Inject] private readonly IConfig _config = null!;

    public DecorateConfig DecorateConfig { get; set; } = null!;

    public bool OpenState { get; set; }

    public List<DecorateData> DecorateDatas { get; set; } = [];

    public List<FenceData> FenceDatas { get; set; } = [];

    [AfterInject]
    public void Init()
    {
        DecorateConfig = _config.Get<DecorateConfig>(DataConfig.Decorate);
        DecorateDatas = DataManager.Prefs.GetObject<List<DecorateData>>(OrnamentsKey) ?? [];
        FenceDatas = DataManager.Prefs.GetObject<List<FenceData>>(FencesKey) ?? [];
    }

    public int AddDecorate(DecorateData data)
    {
        // The list stays in ascending order, so last plus one is unique: IDs 0, 1, 4 give 5, and
        // an empty list gives 0. The record is a struct, so the caller learns the ID only from the
        // return value.
        data.ID = DecorateDatas is [.., var last] ? last.ID + 1 : 0;
        DecorateDatas.Add(data);
        SaveDecorate();
        return data.ID;
    }

    public List<int> RemoveDecorate(int id)
    {
        var index = DecorateDatas.FindIndex(placed => placed.ID == id);
        if (index < 0)
            return [];

        List<int> cells = [.. DecorateDatas[index].GridIndexs];
        DecorateDatas.RemoveAt(index);
        SaveDecorate();
        return cells;
    }

    /// <summary>
    /// Searches by index because a missing struct would come back with ID 0, which means the plain
    /// fence.
    /// </summary>
    public int GetFenceID(string posName) =>
        FenceDatas.FindIndex(fence => fence.PosName == posName) is >= 0 and var index ? FenceDatas[index].ID : -1;

    public void AddFence(FenceData data)
    {
        // Keeps one record per stretch.
        FenceDatas.RemoveAll(fence => fence.PosName == data.PosName);
        FenceDatas.Add(data);
        DataManager.Prefs.SetValue(FencesKey, FenceDatas);
    }

    public void SaveDecorate() => DataManager.Prefs.SetValue(OrnamentsKey, DecorateDatas);
}
