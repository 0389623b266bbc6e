namespace Zentoro.Farmobile;

/// <summary>When destroyed, puts the count of town visits back to what it was when this started.</summary>
public sealed class KeepData : Component
{
    private const string _enterTownTimes = "EnterTownTimes";

    public int count;

    protected override void OnStart() => count = DataManager.Prefs.GetInt(_enterTownTimes);

    protected override void OnDestroy() => DataManager.Prefs.SetValue(_enterTownTimes, count);
}
