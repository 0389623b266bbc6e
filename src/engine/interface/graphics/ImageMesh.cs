/*
 * Fills a mesh that the caller passes in with the geometry of a picture or of a cover with a round
 * hole. Both entry points clear the mesh first, and nothing is kept between calls. Build chooses
 * between a wedge, nine slices and a single quad, while BuildCover lays bands around the hole.
 * Quads and wedges cut positions and texture coordinates by the same shares of a rectangle, so the
 * two stay in step.
 */
namespace Zentoro.Engine;

/// <summary>The shapes of an <see cref="Image"/>.</summary>
internal static class ImageMesh
{
    private const float EighthTurn = 45;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    public static void Build(Mesh mesh, Rect area, Sprite? sprite, ImageFill fill, float amount)
    {
        mesh.Clear();
        var uv = sprite?.Uv ?? Whole;
        // An amount of 0.25 gives Leftward the share (0.75, 0, 0.25, 1), the right-hand quarter.
        // Round fills keep the whole, as AddWedge does their cutting.
        var share = fill switch
        {
            ImageFill.Rightward => new(0, 0, amount, 1),
            ImageFill.Leftward => new(1 - amount, 0, amount, 1),
            ImageFill.Upward => new(0, 0, 1, amount),
            ImageFill.Downward => new(0, 1 - amount, 1, amount),
            _ => Whole,
        };
        if (Part(area, share).IsEmpty)
            return;

        // Slices are laid out anew in the reduced area, whereas a plain picture is cropped through
        // its texture coordinates.
        if (fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
            AddWedge(mesh, area, uv, amount * 360, mirrored: fill == ImageFill.CounterClockwise);
        else if (sprite is not null && sprite.Border != default)
            AddSlices(mesh, Part(area, share), sprite);
        else
            mesh.AddQuad(Part(area, share), Part(uv, share), Color.White);
    }

    /// <summary>A ring with a soft inner edge, reaching past every corner of the area.</summary>
    public static void BuildCover(Mesh mesh, Rect area, Vector2 centre, float radius)
    {
        const int Sides = 64;
        const float SoftEdge = 6;

        mesh.Clear();
        // The farthest corner is at most the centre distance plus half the diagonal away; adding
        // the full diagonal leaves slack for the straight sides.
        var reach = radius + SoftEdge + area.Size.Length + Vector2.Distance(centre, area.Center);
        for (var side = 0; side < Sides; side++)
        {
            Vector2 from = Direction(360f * side / Sides), to = Direction(360f * (side + 1) / Sides);
            AddBand(from, to, radius + SoftEdge, reach);
            AddBand(from, to, radius, radius + SoftEdge);
            // These are the two inner corners of the quad just added, so the soft band must come
            // second.
            mesh.Colors[^1] = mesh.Colors[^4] = Color.White.WithAlpha(0);
        }

        void AddBand(Vector2 from, Vector2 to, float inner, float outer) => mesh.AddQuad(
            centre + from * inner, centre + from * outer, centre + to * outer, centre + to * inner, Whole, Color.White);
    }

    private static Vector2 Direction(float degrees) => (Maths.SinDegrees(degrees), Maths.CosDegrees(degrees));

    private static Rect Part(Rect whole, Rect share) => new(PointIn(whole, share.Min), whole.Size * share.Size);

    private static Vector2 PointIn(Rect whole, Vector2 share) => whole.Min + whole.Size * share;

    private static void AddSlices(Mesh mesh, Rect area, Sprite sprite)
    {
        Vector2 low = (sprite.Border.X, sprite.Border.Y), high = (sprite.Border.Z, sprite.Border.W);

        // Corners that do not fit shrink alike in both directions, so that they stay round.
        var room = area.Size / (low + high);
        // With borders of 20 all round, an area of 30 by 100 gives room (0.75, 2.5) and scale
        // 0.75: corners shrink to 15 and the middle column has no width.
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var uv = sprite.Uv;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts =
            [uv.Min, PointIn(uv, low / sprite.Size), PointIn(uv, Vector2.One - high / sprite.Size), uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                mesh.AddQuad(Cell(cuts, column, row), Cell(uvCuts, column, row), Color.White);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners((cuts[column].X, cuts[row].Y), (cuts[column + 1].X, cuts[row + 1].Y));

    private static void AddWedge(Mesh mesh, Rect area, Rect uv, float degrees, bool mirrored)
    {
        // The square's corners lie at odd multiples of 45 degrees, so no triangle cuts one off.
        // For 100 degrees the steps end at 45, 90 and 100.
        for (float from = 0; from < degrees; from += EighthTurn)
        {
            foreach (var share in (ReadOnlySpan<Vector2>)
                [Anchor.Center, OnEdge(from, mirrored), OnEdge(MathF.Min(from + EighthTurn, degrees), mirrored)])
            {
                mesh.Indices.Add(mesh.Positions.Count);
                mesh.Positions.Add(PointIn(area, share));
                mesh.Uv.Add(PointIn(uv, share));
            }
        }
    }

    /// <summary>Where a clock's hand leaves the unit square.</summary>
    private static Vector2 OnEdge(float degrees, bool mirrored)
    {
        var hand = Direction(mirrored ? -degrees : degrees);
        // The larger component becomes one half: 45 degrees lands on (1, 1), 90 on (1, 0.5).
        return Anchor.Center + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
    }
}
