namespace Zentoro.Farmobile;

/// <summary>What the item picker offers. The names are also parts of asset paths.</summary>
public enum ItemType
{
    Decorate,
    Seed,
    Fish,
    Trye,
    Chicken,
    Sheep,
    Cow,
    Pig,
    Rabbit,
}
