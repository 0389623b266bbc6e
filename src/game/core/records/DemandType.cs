namespace Zentoro.Farmobile;

/// <summary>What a plot needs next: a vehicle's work, an animal, feed or a tool.</summary>
public enum DemandType
{
    Null,
    小麦,
    播种车,
    收获车,
    浇水车,
    清洁车,
    渔网,
    Cow,
    Pig,
    Sheep,
    耕地车,
    胡萝卜,
    Fish,
    鱼食,
    Chicken,
    盒子,
    Rabbit,
}

public static class DemandTypeExtensions
{
    /// <summary>Whether the need is served by driving the vehicle of the same name: its name holds "车".</summary>
    public static bool NeedsVehicle(this DemandType need) =>
        need is DemandType.播种车 or DemandType.收获车 or DemandType.浇水车 or DemandType.清洁车 or DemandType.耕地车;
}
