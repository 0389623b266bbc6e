namespace Zentoro.Farmobile;

/// <summary>The saved state of the processing machines.</summary>
[Singleton]
public sealed class FactoryModel
{
    public const string BreadMachine = "面包机";

    internal const string Key = "Factory";

    [Inject] private readonly GuideModel _guide = null!;

    /// <summary>In the order of the scene's machines. Empty until <see cref="Init"/>.</summary>
    public List<FactoryData> FactoryDatas { get; set; } = [];

    /// <summary>Loads a record for each machine. One that the save does not know starts idle.</summary>
    public void Init(IEnumerable<EngineObject> factorys)
    {
        // The stored list itself is refilled, so that any write of the save carries the machines along.
        FactoryDatas = DataManager.Prefs.GetObject<List<FactoryData>>(Key) ?? [];
        var records = factorys
            .Select(machine => FactoryDatas.Find(data => data.Name == machine.Name) ?? new() { Name = machine.Name })
            .ToList();
        FactoryDatas.Clear();
        FactoryDatas.AddRange(records);

        foreach (var record in FactoryDatas)
        {
            record.StopWork = false;

            // An unfinished bread guide starts again, from an idle machine.
            if (record.Name == BreadMachine && !_guide.GuideData.MBJ.IsCompleteHarvestGuide)
                (record.IsWorking, record.IsComplete, record.Time) = (false, false, 0f);
        }
    }

    public void Save() => DataManager.Prefs.SetValue(Key, FactoryDatas);
}
