namespace Zentoro.Farmobile;

/// <summary>Which areas and machines are open.</summary>
[Singleton]
public sealed class UnlockModel
{
    /// <summary>The first crop area beyond the guide's field, which opens with the first delivery.</summary>
    public const string RestOfFirstField = "种植1区剩余";

    internal const string Key = "UnlockModel";

    [Inject] private readonly IConfig _config = null!;

    public UnlockModelData UnlockModelData { get; private set; } = null!;

    public ModelUnlockConfig ModelUnlockConfig { get; private set; } = null!;

    public int UnlockNum { get; private set; }

    /// <summary>The HUD shows its tip about the next unlock.</summary>
    public bool TipState { get; set; }

    private List<bool> Flags => UnlockModelData.UnlockList;

    [AfterInject]
    public void Init()
    {
        ModelUnlockConfig = _config.Get<ModelUnlockConfig>(DataConfig.ModelUnlock);
        var table = ModelUnlockConfig.List;
        var stored = DataManager.Prefs.GetObject<UnlockModelData>(Key);
        UnlockModelData = stored ?? new();

        // Also completes a record that was written when the table was shorter.
        Flags.AddRange(table.Skip(Flags.Count).Select(entry => entry.Cost == 0));
        if (stored is null)
            Save();
        if (GlobalData.AllUnlock)
            UnlockModelData.UnlockList = Flags.ConvertAll(_ => true);
        UnlockNum = Flags.Take(table.Count).Count(isOpen => isOpen);
    }

    /// <summary>False also for a name that is no entry of the table.</summary>
    public bool IsUnlock(string name) => IndexOf(name) is >= 0 and var index && Flags[index];

    /// <inheritdoc cref="IsUnlock(string)"/>
    public bool IsUnlock(AreaType area) => IsUnlock(Enum.GetName(area)!);

    /// <summary>Opens an entry, and saves at once.</summary>
    public void AddUnlockModel(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
            throw new MissingContentException("entry of the unlock table", name);

        Flags[index] = true;
        UnlockNum++;
        Save();
    }

    public void Save() => DataManager.Prefs.SetValue(Key, UnlockModelData);

    private int IndexOf(string name)
    {
        var table = ModelUnlockConfig.List;
        for (var i = 0; i < table.Count; i++)
        {
            if (table[i].Name == name)
                return i;
        }

        return -1;
    }
}
