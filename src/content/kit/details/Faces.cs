namespace Zentoro.Content;

/// <summary>
/// Features that settle on the front (+z) of a shape: the one named by <c>on</c>, or else the last one.
/// </summary>
public static class Faces
{
    /// <summary>The joint that <see cref="Motion.Blink"/> closes.</summary>
    public const string EyesJoint = "eyes";

    private static readonly Color MouthRed = Color.Hex(0x9E2F3A);

    /// <summary>Two big dark eyes with highlights, as a joint that can blink.</summary>
    /// <param name="spacing">From the middle of one to the middle of the other.</param>
    /// <param name="size">The width of one; by default half the spacing.</param>
    /// <param name="white">A ring around the pupil, for eyes on dark fur.</param>
    /// <param name="blinks">False merges them into the head, which saves a mesh.</param>
    public static Model Eyes(
        this Model head, float spacing, float height = 0, float? size = null, Color? white = null, string? on = null,
        bool blinks = true)
    {
        var (point, normal) = head.SurfaceAt((spacing / 2, height, 0), Vector3.Forward, on);
        var eye = Eye(size ?? spacing / 2, white, head.Sides(12));
        var pair = new Model().Each([1, -1], (both, side) =>
        {
            Vector3 flip = (side, 1, 1);
            both.Add(eye, point.WithY(0) * flip, Quaternion.LookRotation(normal * flip).EulerAngles);
        });
        return blinks ? head.Joint(EyesJoint, (0, height, 0), pair) : head.Add(pair, (0, height, 0));
    }

    public static Model Cheeks(this Model head, float spacing, float height, float size, string? on = null) =>
        head.Mirror(side => side.Spot(
            "cheek", (size, size * 0.72f), Palette.Blush,
            head.SurfaceAt((spacing / 2, height, 0), Vector3.Forward, on).Point, on: on));

    /// <summary>A closed smile whose corners are at the given height.</summary>
    public static Model Smile(this Model head, float width, float height, string? on = null, float? thickness = null) =>
        head.Line(
            [.. Outlines.Arc(width * 1.15f, width, 210, 330, 5).Select(point => point + (0, height + width / 4))],
            thickness ?? width / 7, Palette.Outline, on);

    /// <summary>An open, laughing mouth whose upper lip is at the given height.</summary>
    public static Model Laugh(this Model head, float width, float height, string? on = null) => head
        .Stamp(
            "mouth", [.. Outlines.Arc(width, width * 1.2f, 180, 360, 7), (0, width * -0.08f)], MouthRed, (0, height, 0),
            Vector3.Forward, on: on)
        .Stamp(
            "tongue", Outlines.Ellipse(width * 0.56f, width * 0.32f, 6), Palette.Pink, (0, height - width * 0.42f, 0),
            Vector3.Forward, on: on);

    /// <summary>A raised line through points of the front view: a brow, a whisker, a seam.</summary>
    public static Model Line(this Model head, Vector2[] points, float thickness, Color color, string? on = null)
    {
        Vector3[] path = [.. points.Select(point => head.SurfaceAt(point, Vector3.Forward, on).Point)];
        return head.Group(default, line => line.Tube("line", path, thickness, color, sides: 4, steps: 1));
    }

    /// <summary>One eye around the origin, looking along +z.</summary>
    /// <param name="sides">Of the pupil and its white; the highlight gets about half as many.</param>
    public static Model Eye(float size, Color? white = null, int sides = 12)
    {
        Vector3 outwards = (90, 0, 0);
        var lift = white is null ? 0 : size * 0.1f;
        return new Model()
            .If(white is not null, eye => eye.Dome(
                "white", (size * 1.3f, size * 0.26f, size * 1.54f), white!.Value, default, outwards, sides))
            .Dome(
                "pupil", (size, size * 0.32f, size * 1.28f), Palette.Ink, (0, 0, lift + size * 0.02f), outwards, sides)
            .Lathe("highlight", [(size * 0.2f, 0), (0, size * 0.05f)], Color.White,
                (size * -0.13f, size * 0.24f, lift + size * 0.31f), (72, -10, 0), sides: Math.Max(sides * 7 / 12, 4));
    }
}
