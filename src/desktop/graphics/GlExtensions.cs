/*
 * Sets GL state from a flag and clears buffers, leaving depth writes on and the clear colour
 * changed afterwards.
 */
using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void Wipe(this GL gl, ClearBufferMask what, Color color = default)
    {
        // The depth mask holds for clearing too.
        gl.DepthMask(true);
        // Colour is premultiplied by alpha: red 1 at alpha 0.5 clears to red 0.5, alpha 0.5.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(what);
    }
}
