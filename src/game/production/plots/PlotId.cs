namespace Zentoro.Farmobile;

/// <summary>
/// Which plot an object is. A plot is named "area-index", or "area-index-product" once it has borne one.
/// </summary>
public readonly record struct PlotId(AreaType Area, int Index)
{
    private const char Separator = '-';

    /// <exception cref="FormatException">The object is not a plot.</exception>
    public static PlotId Of(Transform plot) =>
        TryParse(plot, out var id) ? id : throw new FormatException($"\"{plot.Name}\" is not the name of a plot.");

    public static bool TryParse(Transform? plot, out PlotId id)
    {
        id = default;
        var name = plot == null ? "" : plot.Name.AsSpan();
        Span<Range> parts = stackalloc Range[3];
        if (name.Split(parts, Separator) < 2
            || !Enum.TryParse<AreaType>(name[parts[0]], out var area)
            || !int.TryParse(name[parts[1]], out var index))
            return false;

        id = new(area, index);
        return true;
    }

    /// <summary>What the plot yields, or the empty text if nothing has grown there yet.</summary>
    public static string ProductOf(Transform plot) =>
        plot.Name.Split(Separator, 3) is [_, _, var product] ? product : "";

    public string NameWith(string product) => $"{this}{Separator}{product}";

    public override string ToString() => $"{Area}{Separator}{Index}";
}
