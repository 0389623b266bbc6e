namespace Zentoro.Farmobile;

/// <summary>What the player drives or, for the pole and the box, carries. With <c>Null</c> the driver walks.</summary>
public enum FarmobileType
{
    Null,
    拖拉机,
    播种车,
    收获车,
    浇水车,
    清洁车,
    耕地车,
    杆子,
    盒子,
}

/// <summary>A vehicle's grade, which is also how many plots it works at once.</summary>
public enum FarmobileGrade
{
    默认 = 1,
    初级,
    中级,
    高级,
}

/// <summary>The animation states of driver and vehicle: appear, idle, move, put away.</summary>
public enum FarmobileState
{
    出现,
    待机,
    移动,
    收起,
}

public static class FarmobileTypeExtensions
{
    /// <summary>Whether it works plots, as all do whose name holds "车": the four that wear, and the cleaner.</summary>
    public static bool WorksPlots(this FarmobileType type) => type is >= FarmobileType.播种车 and <= FarmobileType.耕地车;

    /// <summary>Whether it is one of the four work vehicles, which wear, break and are upgraded.</summary>
    public static bool Wears(this FarmobileType type) => type.WorksPlots() && type != FarmobileType.清洁车;

    /// <summary>The name of one grade of a vehicle, as in "播种车默认".</summary>
    public static string NameAt(this FarmobileType type, FarmobileGrade grade) => $"{type}{grade}";
}
