namespace Zentoro.Farmobile;

/// <summary>A machine with a material or a product of it, as the names of their pictures hold them.</summary>
public readonly record struct MachineItem(int Machine, string Goods)
{
    public string MaterialName => $"{Machine}|{Goods}|{Machine}";

    public string ProductName => $"{Machine}|{Goods}";

    public static MachineItem Of(SceneObject picture)
    {
        var parts = picture.Name.Split('|');
        return new(int.Parse(parts[0]), parts[1]);
    }
}
