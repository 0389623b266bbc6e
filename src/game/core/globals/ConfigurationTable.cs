namespace Zentoro.Farmobile;

/// <summary>Knows which text labels of a scene are each other's neighbours.</summary>
public sealed class ConfigurationTable : Component
{
    public List<Text> textLists = [];

    /// <summary>For each label, the positions in <see cref="textLists"/> of its neighbours.</summary>
    public List<int[]> neighbours = [];

    static ConfigurationTable() => World.OnReset(() => instance = null);

    public static ConfigurationTable? instance { get; private set; }

    public Dictionary<Text, List<Text>> dictText { get; } = [];

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        foreach (var (label, positions) in textLists.Zip(neighbours))
            dictText[label] = [.. positions.Select(position => textLists[position])];
    }
}
