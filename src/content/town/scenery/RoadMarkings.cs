/*
 * Builds one Model of flat shapes that TownGround adds to the ground it cuts. Build walks the
 * lanes, choosing ruts or a dash by how far west each site lies, then adds the zebras, mud blots
 * and puddles at set places. Every shape ends in Lay, whose coat number sets its height, so shapes
 * that overlap need different coats. The random shapes share one Dice, so they depend on the order
 * of the calls.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>What lies on the roads: dashes, zebra crossings, and the ruts and puddles of the muddy lanes.</summary>
public static class RoadMarkings
{
    private const float DashSpacing = 5;
    private const float ClearOfJunctions = 7.5f;

    /// <summary>The height of each coat over the one below, enough to tell them apart far down a road.</summary>
    private const float Coat = 0.015f;

    public static Model Build()
    {
        var (markings, dice) = (new Model(), new Dice(5));
        foreach (var lane in Lanes)
        {
            foreach (var site in lane.Sites(DashSpacing))
            {
                if (site.Position.X < MudLine - 1)
                    Churn(markings, site, dice);
                else if (IsOpenRoad(site, lane))
                    Lay(markings, site, Outlines.Rectangle(0.3f, 2.2f), Palette.Cream);
            }
        }

        foreach (var crossing in Crossings)
            PaintZebra(markings, crossing.Zebra);

        // The ragged ends of the mud, and the places that splash the windscreen.
        foreach (var fork in (int[])[1, 2, 3])
            Spill(markings, JudgePoints[fork] with { Position = JudgePoints[fork].Position.WithX(MudLine) }, dice);
        foreach (var site in (Site[])[JudgePoints[14], JudgePoints[32], JudgePoints[36], Crossings[3].Approach])
            Puddle(markings, site, 5, dice);
        return markings;
    }

    /// <summary>
    /// The lane itself is skipped, as its own sites lie on it. Other lanes must be more than 7.5
    /// less half a road's width away, and zebras more than 4, so that no dash runs into a junction
    /// or under the stripes.
    /// </summary>
    private static bool IsOpenRoad(Site site, Lane lane) =>
        Array.TrueForAll(
            Lanes, other => other == lane || other.DistanceTo(site.Position.XZ) > ClearOfJunctions - RoadWidth / 2)
        && Array.TrueForAll(Crossings, crossing => Vector3.Distance(crossing.Zebra.Position, site.Position) > 4);

    private static void PaintZebra(Model markings, Site zebra)
    {
        // Seven stripes with their middles 1.35 apart, from -4.05 to 4.05. Each is 0.8 wide, which
        // leaves gaps of 0.55.
        for (var stripe = -3; stripe <= 3; stripe++)
        {
            var place = zebra with { Position = zebra[stripe * 1.35f, 0, 0] };
            Lay(markings, place, Outlines.Rectangle(0.8f, 3.2f), Palette.White, 4);
        }
    }

    private static void Churn(Model markings, Site site, Dice dice)
    {
        foreach (var side in (float[])[-1.3f, 1.3f])
        {
            var rut = site with { Position = site[side + dice.Between(-0.15f, 0.15f), 0, 0] };
            // Ruts are 6.5 long but their sites only 5 apart, so each runs into the next and the
            // track looks unbroken.
            Lay(markings, rut, Outlines.Ellipse(0.8f, 6.5f, 8), TownGround.Mud.Darker(0.16f));
        }

        if (dice.Between(0, 1) < 0.45f)
            Puddle(markings, site with { Position = site[dice.Between(-3, 3), 0, 0] }, dice.Between(1.8f, 3), dice);
    }

    private static void Spill(Model markings, Site site, Dice dice)
    {
        // The blots' middles run across the road from -4 to 4 in steps of 1.6.
        for (var i = 0; i < 6; i++)
        {
            var blot = site with { Position = site[i * 1.6f - 4, 0, 0] };
            Lay(markings, blot, Blot(dice.Between(1.9f, 2.3f), dice, dice.Between(1.5f, 4)), TownGround.Mud);
        }
    }

    private static void Puddle(Model markings, Site site, float size, Dice dice)
    {
        var outline = Blot(size, dice, 1.2f);
        Lay(markings, site, outline, Palette.WetSoil.Lighter(0.12f), 2);
        // The water reuses the rim's outline at 0.74 of its size, so that the wet edge follows the
        // same random shape all round.
        Lay(markings, site, Array.ConvertAll(outline, static point => point * 0.74f), Color.Hex(0xA9CFDD), 3);
    }

    private static Vector2[] Blot(float width, Dice dice, float stretch) => Outlines.Rounded(
        Array.ConvertAll(Outlines.Ellipse(width, width * stretch, 7), point => point * dice.Between(0.75f, 1.15f)));

    /// <summary>
    /// An outline is drawn upright, so it is tipped by -90 about x to lie face up. Coat 1 lies at
    /// 0.015 and coat 4 at 0.06, which puts zebras over puddles.
    /// </summary>
    private static void Lay(Model markings, Site site, Vector2[] outline, Color color, int coat = 1) =>
        markings.Group(site[0, coat * Coat, 0], flat => flat.Face(outline, color), (-90, site.Yaw, 0));
}
