namespace Zentoro.Content;

/// <summary>Banks of cloud to lie over locked ground.</summary>
public static class CloudModels
{
    private const float PuffPitch = 2.5f;

    private static readonly Material Vapour = new Material(Shaders.Cloud, "Cloud").SetFloat("_Emission", 0.45f);
    private static readonly Coat Puff = Coat.Gradient(Color.Hex(0xC3DBFA), Color.White);
    private static readonly Dictionary<Vector2, Model> Banks = [];

    /// <summary>Stands on a cloud and says "not yet".</summary>
    public static Model Padlock => field ??= new Model().Finish(Vapour)
        .Torus("shackle", 0.62f, 0.17f, Palette.Slate.Lighter(), (0, 0.5f, 0), (90, 0, 0))
        .Box("body", (1.1f, 0.9f, 0.4f), Palette.Gold, round: 0.18f)
        .Spot("keyhole", 0.28f, Palette.Outline, (0, 0.08f, 0.2f))
        .Stamp("slot", Outlines.Rectangle(0.13f, 0.34f, 0.05f), Palette.Outline, (0, -0.1f, 0.2f));

    /// <summary>Covers a rectangle about the origin. It is lowest at its rim, so as to hide nothing behind it.</summary>
    public static Model Bank(Vector2 size)
    {
        if (Banks.TryGetValue(size, out var bank))
            return bank;

        var (dice, inner) = (new Dice(7), size - Vector2.One * 1.6f);
        var (columns, rows) = (Count(inner.X), Count(inner.Y));
        bank = new Model().Finish(Vapour);

        // Nearest first, so that the depth test spares the painting of all that they cover.
        for (var i = columns * rows - 1; i >= 0; i--)
        {
            var (column, row) = (i % columns, i / columns);
            var isRim = column == 0 || row == 0 || column == columns - 1 || row == rows - 1;
            var at = (new Vector2(column / (columns - 1f), row / (rows - 1f)) - Vector2.One / 2) * inner
                + dice.Within(0.35f);
            var width = isRim ? dice.Between(2.7f, 3.4f) : dice.Between(3.6f, 4.5f);
            bank.Ellipsoid("puff", (width, width * 0.72f), Puff, (at.X, isRim ? 0.4f : 0.85f, at.Y), sides: 14);
        }

        return Banks[size] = bank;
    }

    private static int Count(float length) => Math.Max(Maths.RoundToInt(length / PuffPitch), 1) + 1;
}
