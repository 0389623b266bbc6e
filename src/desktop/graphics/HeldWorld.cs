using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zentoro.Desktop;

/// <summary>
/// Keeps the world's picture of a frame before while the world lies dimmed or blurred behind an interface over the
/// whole screen, as behind the farm's map or the town's pay, and shows it again in place of drawing the world anew:
/// there the world, shadows, pixels and blur were most of each picture, for a world that the child cannot play in. What
/// the picture showed is told by all that its cameras drew: where they stood, the sky, and each thing drawn, its mesh,
/// look, textures and place. Where any of that changes, as an animal walking behind the map, the world is drawn anew a
/// twice a second, and, whatever it says, once a second: a texture that arrives late or a shadow drawn a piece at a
/// time changes a picture without changing what was drawn. The picture held is the world's own, at its scale, which
/// the frame keeps in any case; nothing more is kept for it.
/// </summary>
internal sealed class HeldWorld
{
    /// <summary>
    /// How long a picture of a world that has moved stays shown: two pictures a second behind the veil. At four, one
    /// picture in fifteen took the whole world and the interface over it, and more than one in twenty was late.
    /// </summary>
    public const double MovedMs = 500;

    /// <summary>How long a picture of a world that has not moved stays shown.</summary>
    public const double StillMs = 1000;

    private Picture? picture;
    private int shown;
    private long drawnAt;

    /// <summary>
    /// Whether the picture may be shown again as the last frame left it, for a world that the cameras would now draw
    /// as <paramref name="print"/> tells; if not, it is to be drawn anew, and is held from now on.
    /// </summary>
    public bool Holds(Picture world, int print)
    {
        var now = Stopwatch.GetTimestamp();
        var age = Stopwatch.GetElapsedTime(drawnAt, now).TotalMilliseconds;
        if (world == picture && age < (print == shown ? StillMs : MovedMs))
            return true;

        (picture, shown, drawnAt) = (world, print, now);
        return false;
    }

    /// <summary>The world is drawn for every frame from now on, until it lies behind an interface again.</summary>
    public void LetGo() => picture = null;

    /// <summary>Adds what a camera would draw: its view and sky, and each item that it collected.</summary>
    public static void Add(ref HashCode print, Camera camera, DrawList list)
    {
        var view = View.Of(camera);
        print.Add(view.ViewProjection.Value);
        print.Add(camera.Clear);
        print.Add(camera.BackgroundColor);
        var air = view.Atmosphere;
        print.Add(HashCode.Combine(air.SunDirection, air.SunColor, air.ShadeColor, air.BounceColor, air.SkyColor,
            air.HorizonColor, air.Fog, air.FogColor));
        print.Add(HashCode.Combine(air.FogStart, air.FogEnd, air.ShadowDistance));
        foreach (ref readonly var item in list.Items)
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
