namespace Zentoro.Content;

/// <summary>Banks of cloud to lie over locked ground.</summary>
public static class CloudModels
{
    private const float HeapPitch = 3.5f;
    private const int PuffsRoundHeap = 4;

    private static readonly Material Vapour = new Material(Shaders.Cloud, "Cloud").SetFloat("_Emission", 0.4f);
    private static readonly Coat Puff = Coat.Gradient(Color.Hex(0xB5D2FA), Color.White);
    private static readonly Dictionary<(Vector2 Size, float Height), Model> Banks = [];

    /// <summary>Stands on a cloud and says "not yet".</summary>
    public static Model Padlock => field ??= new Model().Finish(Vapour)
        .Torus("shackle", 0.62f, 0.17f, Palette.Slate.Lighter(), (0, 0.5f, 0), (90, 0, 0))
        .Box("body", (1.1f, 0.9f, 0.4f), Palette.Gold, round: 0.18f)
        .Spot("keyhole", 0.28f, Palette.Outline, (0, 0.08f, 0.2f))
        .Stamp("slot", Outlines.Rectangle(0.13f, 0.34f, 0.05f), Palette.Outline, (0, -0.1f, 0.2f));

    /// <summary>
    /// Covers a rectangle about the origin. It is lowest at its rim, so as to hide nothing behind it.
    /// </summary>
    public static Model Bank(Vector2 size, float height)
    {
        // The banks of the farm are shaped while the title is up, and the farm may ask for one meanwhile.
        lock (Banks)
            return Banks.TryGetValue((size, height), out var bank) ? bank : Banks[(size, height)] = Shape(size, height);
    }

    private static Model Shape(Vector2 size, float height)
    {

        var (dice, ground) = (new Dice(7), new Patch(default, size));
        var puffs = new List<(Vector3 At, float Width)>();
        foreach (var cell in ground.Cut(HeapPitch))
        {
            var middle = cell[dice.Between(-0.25f, 0.25f), dice.Between(-0.25f, 0.25f)];
            var width = dice.Between(2.2f, 3) - ground.DistanceTo(middle.XZ) * 0.3f;
            puffs.Add((middle + Vector3.Up * dice.Between(0.15f, 0.3f) * width * height, width));
            for (var (i, turn) = (0, dice.Between(0, 360)); i < PuffsRoundHeap; i++)
            {
                var outward = Quaternion.Euler(0, turn + 360f * i / PuffsRoundHeap, 0) * Vector3.Forward;
                var at = middle + outward * (width * 0.46f);
                var isAtRim = ground.DistanceTo(at.XZ) > -1.3f;
                var rise = isAtRim ? 0.35f : dice.Between(0.7f, 1.5f) + (height - 1) * 0.9f;
                puffs.Add((at + Vector3.Up * rise, dice.Between(1.6f, 2.3f)));
            }
        }

        // Nearest first, so that the depth test spares the painting of all that they cover.
        return new Model(0.8f).Finish(Vapour).Each(
            puffs.OrderByDescending(puff => puff.At.X + puff.At.Z),
            (cloud, puff) => cloud.Ellipsoid("puff", (puff.Width, puff.Width * 0.8f), Puff, puff.At));
    }
}
