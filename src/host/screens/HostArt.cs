namespace Zentoro.Host;

/// <summary>The pieces that the host's screens share.</summary>
internal static class HostArt
{
    public static readonly Color Brown = Color.Hex(0x6B4226);

    private static readonly (Vector2 At, float Width)[] Clouds =
        [((-530, 260), 220), ((-440, 90), 130), ((520, 160), 190)];

    /// <summary>Fills the parent with a sky, clouds and a meadow that a lane runs through.</summary>
    public static void Meadow(this Component parent)
    {
        parent.Picture("Sky", "scenery/sky").Stretched().Touchable();
        foreach (var (at, width) in Clouds)
            parent.Picture("Cloud", "scenery/cloud", at, width).Having(new IdleMotion { Period = 9, Bob = (24, 0, 0) });

        parent.Picture("Meadow", "scenery/meadow").Pinned(Anchor.Bottom).Pivoted(Anchor.Bottom);
    }

    /// <summary>A little tractor whose position is on the ground beneath it.</summary>
    public static RectTransform Tractor(this Component parent, Vector2 at)
    {
        var tractor = parent.Node("Tractor", at);
        tractor.Picture("Body", "scenery/tractor", (0, 112)).Having(new IdleMotion { Period = 0.35f, Bob = (0, 2, 0) });
        tractor.Wheel((-52, 52), 112);
        tractor.Wheel((72, 34), 72);
        return tractor;
    }

    public static void Wheel(this Component parent, Vector2 at, float size) => parent
        .Picture("Wheel", "scenery/wheel", at, size)
        .Having(new IdleMotion { Spin = (0, 0, -24000 / size) });

    public static void RoundButton(
        this Component parent, string name, string hue, string icon, Vector2 at, Action click) =>
        parent.Picture(name, $"buttons/round-{hue}", at).OnClick(click).Picture("Icon", $"icons/{icon}", (0, 3), 68);
}
