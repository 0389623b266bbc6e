namespace Zentoro.Farmobile;

/// <summary>The grades of vehicle that the player owns, and the state of the upgrade station.</summary>
[Singleton]
public sealed class UpgradeModel
{
    internal const string Key = "Upgrade";

    /// <summary>The owned grades, named like "播种车默认".</summary>
    public List<string> Buyed { get; } =
        DataManager.Prefs.GetObject<List<string>>(Key) ?? ["播种车默认", "收获车默认", "浇水车默认", "耕地车默认"];

    /// <summary>The vehicle is at the station.</summary>
    public bool State { get; set; }

    /// <summary>The station accepts taps.</summary>
    public bool couldClick { get; set; }

    /// <summary>The banner after an upgrade has been confirmed.</summary>
    public bool isClickOK { get; set; }

    public bool IsBuyed(string desc) => Buyed.Contains(desc);

    public void Buy(string desc)
    {
        if (!IsBuyed(desc))
            Buyed.Add(desc);
    }

    /// <summary>Takes away a grade that broke down; the top grade only if <paramref name="couldBrokeLv4"/>.</summary>
    public void Broke(string desc, bool couldBrokeLv4 = false)
    {
        if (!couldBrokeLv4 && desc.Contains(nameof(FarmobileGrade.高级)))
            DebugBuild.LogError("高级车永不损坏!");
        else if (!Buyed.Remove(desc))
            DebugBuild.LogError($"当前没有拥有{desc}");
    }

    public void Save() => DataManager.Prefs.SetValue(Key, Buyed);
}
