namespace Zentoro.Farmobile;

/// <summary>What stands for one of the six customers in town.</summary>
/// <param name="TemplateName">The name of the template that waits at the stop.</param>
/// <param name="Picture">The place of the head among the map's pictures.</param>
public sealed record CustomerLook(string TemplateName, int Picture)
{
    private static readonly Dictionary<string, CustomerLook> ByName = new()
    {
        [nameof(HeadType.老鼠)] = new("Farmobile@老鼠_NOani_0", 3),
        [nameof(HeadType.狐狸)] = new("市民狐狸_NOani_0", 2),
        [nameof(HeadType.Pemmi)] = new("Farmobile@Pemmi_NOani_0", 4),
        [nameof(HeadType.Tobbin)] = new("Farmobile@Tobbin_NOani_0", 0),
        [nameof(HeadType.Nubi)] = new("Farmobile@Nubi_NOani_0", 1),
        [nameof(HeadType.兔子)] = new("Farmobile_兔子_NOani_0", 5),
    };

    /// <param name="name">As an order gives it.</param>
    public static CustomerLook Of(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new MissingContentException("customer", name);
}
