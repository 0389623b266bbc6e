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
/// what was drawn.
/// </summary>
internal sealed class HeldBackdrop(Func<int, int, Picture> make) : IDisposable
{
    /// <summary>
    /// How long a picture of what has moved stays shown: two a second behind the sheet. At four, one picture in fifteen
    /// took the whole world and the interface over it, and more than one in twenty was late.
    /// </summary>
    public const double MovedMs = 500;

    /// <summary>How long a picture of what has not moved stays shown.</summary>
    public const double StillMs = 1000;

    /// <summary>
    /// Pictures without a sheet before the held one goes: a sheet that comes back at once, as one dialog gives way to
    /// the next, finds it still made, where making it anew waits for the picture that the driver has in hand.
    /// </summary>
    private const int KeptWithoutSheet = 30;

    private int shown;
    private long drawnAt;
    private int unused;

    /// <summary>The picture of what lies under the sheet, while there is one.</summary>
    public Picture? Picture { get; private set; }

    /// <summary>
    /// Whether the picture may be shown again as it was drawn, for a backdrop that would now be drawn as
    /// <paramref name="print"/> tells; if not, it is to be drawn anew into <see cref="Picture"/>, made if need be.
    /// </summary>
    public bool Holds(int width, int height, int print)
    {
        unused = 0;
        var now = Stopwatch.GetTimestamp();
        if (Picture is { } held && held.Area == (width, height))
        {
            var age = Stopwatch.GetElapsedTime(drawnAt, now).TotalMilliseconds;
            if (age < (print == shown ? StillMs : MovedMs))
                return true;
        }
        else
        {
            Picture?.Dispose();
            Picture = make(width, height);
        }

        (shown, drawnAt) = (print, now);
        return false;
    }

    /// <summary>Notes a picture without a sheet; after a few, the held picture goes.</summary>
    public void NotNeeded()
    {
        if (Picture is null || ++unused < KeptWithoutSheet)
            return;

        Picture.Dispose();
        Picture = null;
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
        foreach (var name in item.Material.Shader.Textures)
            Add(ref print, item.Material.GetTexture(name));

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
