namespace Zentoro.Farmobile;

/// <summary>How many more plots each grade of each work vehicle can work.</summary>
[SavedRecord]
public sealed class FarmobilesDurability(int first)
{
    public GengDiCheDurability gengDiCheDurability = new(first);
    public JiaoShuiCheDurability jiaoShuiCheDurability = new(first);
    public ShouHuoCheDurability shouHuoCheDurability = new(first);
    public BoZhongCheDurability boZhongCheDurability = new(first);

    /// <summary>Null for a vehicle that does not wear.</summary>
    public FarmobileDurabilityBase? Of(FarmobileType type) => type switch
    {
        FarmobileType.耕地车 => gengDiCheDurability,
        FarmobileType.浇水车 => jiaoShuiCheDurability,
        FarmobileType.收获车 => shouHuoCheDurability,
        FarmobileType.播种车 => boZhongCheDurability,
        _ => null,
    };

    /// <summary>
    /// The durability of a vehicle named like "收获车中级", or -1 if it does not wear. Three characters name the
    /// vehicle and the next two the grade; anything else there reads as the lowest grade.
    /// </summary>
    public int GetDurability(string name)
    {
        const int typeLength = 3;
        const int gradeLength = 2;
        if (name.Length < typeLength || Of(TypeNamed(name[..typeLength])) is not { } durability)
            return -1;

        var grade = name.AsSpan(typeLength, Math.Min(gradeLength, name.Length - typeLength)).ToString();
        return durability[Enum.GetValues<FarmobileGrade>().FirstOrDefault(each => $"{each}" == grade, FarmobileGrade.默认)];
    }

    private static FarmobileType TypeNamed(string name) =>
        Enum.GetValues<FarmobileType>().FirstOrDefault(each => $"{each}" == name);
}

/// <summary>The durability of one vehicle's four grades. At first only the lowest has any.</summary>
[SavedRecord]
public abstract class FarmobileDurabilityBase(int first)
{
    public int[] durabilities = [first, 0, 0, 0];

    public ref int this[FarmobileGrade grade] => ref durabilities[(int)grade - 1];
}

/// <summary>The plough's.</summary>
public sealed class GengDiCheDurability(int first) : FarmobileDurabilityBase(first);

/// <summary>The watering truck's.</summary>
public sealed class JiaoShuiCheDurability(int first) : FarmobileDurabilityBase(first);

/// <summary>The harvester's.</summary>
public sealed class ShouHuoCheDurability(int first) : FarmobileDurabilityBase(first);

/// <summary>The seeder's.</summary>
public sealed class BoZhongCheDurability(int first) : FarmobileDurabilityBase(first);
