namespace Zentoro.Content;

/// <summary>
/// The nine machines, by name. Each stands on a base of 2.8 x 2.2 and rests until it is told to play "加工". Its first
/// child is its working effect, hidden.
/// </summary>
public static class MachineModels
{
    /// <summary>The bare point at which material goes in.</summary>
    public const string Drop = "drop";

    public static readonly Color GrapeJuice = Fruits.Grape;
    public static readonly Color StrawberryJuice = Color.Hex(0xFF5C7A);

    private static readonly (string Name, Color Paint, Func<Color, Model> Build)[] All =
    [
        ("面包机", Color.Hex(0x4FC3E8), CookingMachines.Toaster),
        ("爆米花机", Fruits.Red, FairgroundMachines.PopcornCart),
        ("烤炉", Color.Hex(0xE57A4B), CookingMachines.Oven),
        ("果酱机", Color.Hex(0xF04A42), FairgroundMachines.JamKettle),
        ("果汁机", Color.Hex(0xA6DB48), FairgroundMachines.Juicer),
        ("烧烤架", Palette.BarnRed, CookingMachines.Grill),
        ("织布机", Palette.Purple, WorkshopMachines.Loom),
        ("乳品机", Palette.Blue, WorkshopMachines.Dairy),
        ("煎饼机", Palette.SunYellow, CookingMachines.Stove),
    ];

    public static ModelSet Models { get; } = new(All.Select(static machine => machine.Name), name =>
    {
        var (_, paint, build) = Array.Find(All, machine => machine.Name == name);
        return build(paint);
    });

    /// <summary>The main colour of each, in the order of the machine table.</summary>
    public static IReadOnlyList<Color> Colors { get; } = Array.ConvertAll(All, static machine => machine.Paint);
}
