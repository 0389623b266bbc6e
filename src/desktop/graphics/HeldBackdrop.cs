using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zentoro.Desktop;

/// <summary>
/// A picture of all that lies under a sheet over the whole screen, such as the dimming behind the farm's map, the
/// town's pay or the privacy page over the title, the sheet included, shown again in place of drawing it all anew: a
/// processor that draws every pixel spent most of each such picture on the world, its blur, the title's meadow and toys
/// and the interface beside them, none of which the child can touch. What lies there is told by all that would be drawn
/// of it: where each camera stands, its sky, and each thing, its mesh, look, textures, tint and place. Where any of
/// that changes, as an animal that walks behind the map, it is drawn anew twice a second, and, whatever it tells, once
/// a second, since a texture that arrives late or a shadow drawn a piece at a time changes a picture without changing
/// what was drawn. It counts pictures, not time: the world's merged batches go once 60 pictures have passed without
/// them, and drawn anew after longer than that, each picture of the world behind the map merged 185,000 corners again on
/// the main thread, 23-28 ms.
/// </summary>
internal sealed class HeldBackdrop(Func<int, int, Picture> make) : IDisposable
{
    /// <summary>
    /// Pictures for which a picture of what has moved stays shown: two a second behind the sheet at sixty a second. At
    /// four, one picture in fifteen took the whole world and the interface over it, and more than one in twenty was late.
    /// </summary>
    public const int MovedFrames = 30;

    /// <summary>Pictures for which a picture of what has not moved stays shown, fewer than the world's batches last.</summary>
    public const int StillFrames = 50;

    /// <summary>
    /// Pictures without a sheet before the held one goes: a sheet that comes back at once, as one dialog gives way to
    /// the next, finds it still made, where making it anew waits for the picture that the driver has in hand.
    /// </summary>
    private const int KeptWithoutSheet = 30;

    /// <summary>
    /// Pictures in a row over which more of what lies over the sheet has lain still than is held, before it is drawn
    /// anew with them: a dialog's buttons, still once it has opened, join what is held a sixth of a second later.
    /// </summary>
    private const int StillBeforeHeld = 10;

    private readonly List<int> heldOver = [];
    private readonly List<int> before = [];
    private int shown;
    private int age;
    private int unused;
    private int stillFor;

    /// <summary>The picture of what lies under the sheet, while there is one.</summary>
    public Picture? Picture { get; private set; }

    /// <summary>
    /// Whether the picture may be shown again as it was drawn, for a backdrop that would now be drawn as
    /// <paramref name="print"/> tells, with these items over the sheet, as they are drawn; and how many of those items
    /// the picture holds. If it is not to be shown, it is to be drawn anew into <see cref="Picture"/>, made if need be,
    /// holding the items that have not changed since the picture before.
    /// </summary>
    public (bool Held, int Over) Holds(int width, int height, int print, ReadOnlySpan<int> over)
    {
        unused = 0;
        var still = 0;
        while (still < over.Length && still < before.Count && over[still] == before[still])
            still++;
        before.Clear();
        before.AddRange(over);

        if (Picture is { } held && held.Area == (width, height))
        {
            age++;
            stillFor = still > heldOver.Count ? stillFor + 1 : 0;
            if (age < (print == shown ? StillFrames : MovedFrames) && stillFor < StillBeforeHeld && StillHeld(over))
                return (true, heldOver.Count);
        }
        else
        {
            Picture?.Dispose();
            Picture = make(width, height);
        }

        (shown, age, stillFor) = (print, 0, 0);
        heldOver.Clear();
        heldOver.AddRange(over[..still]);
        return (false, still);
    }

    /// <summary>Notes a picture without a sheet; after a few, the held picture goes.</summary>
    public void NotNeeded()
    {
        before.Clear();
        if (Picture is null || ++unused < KeptWithoutSheet)
            return;

        Picture.Dispose();
        Picture = null;
    }

    private bool StillHeld(ReadOnlySpan<int> over)
    {
        if (over.Length < heldOver.Count)
            return false;

        for (var i = 0; i < heldOver.Count; i++)
        {
            if (over[i] != heldOver[i])
                return false;
        }

        return true;
    }

    public void Dispose()
    {
        Picture?.Dispose();
        Picture = null;
    }

    /// <summary>Adds how a camera sees: its view and what it wipes to.</summary>
    public static void Add(ref HashCode print, Camera camera)
    {
        Add(ref print, View.Of(camera));
        print.Add(camera.Clear);
        print.Add(camera.BackgroundColor);
    }

    /// <summary>Adds a view and its sky.</summary>
    public static void Add(ref HashCode print, in View view)
    {
        print.Add(view.ViewProjection.Value);
        var air = view.Atmosphere;
        print.Add(HashCode.Combine(air.SunDirection, air.SunColor, air.ShadeColor, air.BounceColor, air.SkyColor,
            air.HorizonColor, air.Fog, air.FogColor));
        print.Add(HashCode.Combine(air.FogStart, air.FogEnd, air.ShadowDistance));
    }

    /// <summary>Adds one thing drawn.</summary>
    public static void Add(ref HashCode print, in DrawItem item)
    {
        print.Add(RuntimeHelpers.GetHashCode(item.Mesh));
        print.Add(item.Mesh.Version);
        print.Add(item.Material.LookKey);
        print.Add(item.Matrix.Value);
        print.Add(item.Tint);
        print.Add(item.Clip);
        Add(ref print, item.Texture);
        var names = item.Material.Shader.Textures;
        for (var i = 0; i < names.Count; i++)
            Add(ref print, item.Material.GetTexture(names[i]));

        // Ripples and haze move with the clock.
        if (item.Material.Shader.Surface == Surface.Water || item.Material.Shader.Surface == Surface.Haze)
            print.Add(Time.Now);
    }

    private static void Add(ref HashCode print, Texture? texture)
    {
        if (texture is null)
            return;

        print.Add(texture.Id);
        print.Add(texture.Version);

        // What a camera draws into a texture is drawn anew for every frame.
        if (texture is RenderTexture)
            print.Add(Stopwatch.GetTimestamp());
    }
}
