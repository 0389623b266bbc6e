using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// One depth buffer for all the pictures of a frame's size, the smaller world's among them: a picture draws into part of
/// it from the lower left, as it draws into its own textures, and whoever draws into a picture after another wipes the
/// depth first. Each picture with a depth of its own held one more copy of the screen in memory where the processor
/// draws every pixel: the barn's inside, which takes a picture of the whole screen for the models in it, kept the farm's
/// world picture's depth beside its own.
/// </summary>
internal sealed class DepthBuffers(GL gl) : IDisposable
{
    private readonly Dictionary<(int Width, int Height), (uint Buffer, int Users)> made = [];

    /// <summary>The depth for a picture drawn in a frame of this size, for it to hand back when it goes.</summary>
    public uint Take((int Width, int Height) frame)
    {
        var (buffer, users) = made.TryGetValue(frame, out var held)
            ? held
            : (FrameBuffer.CreateDepth(gl, frame.Width, frame.Height), 0);
        made[frame] = (buffer, users + 1);
        return buffer;
    }

    /// <summary>Deletes the depth once no picture draws with it.</summary>
    public void Give((int Width, int Height) frame)
    {
        var (buffer, users) = made[frame];
        if (users > 1)
        {
            made[frame] = (buffer, users - 1);
            return;
        }

        made.Remove(frame);
        gl.DeleteRenderbuffer(buffer);
    }

    /// <summary>The depth buffers held, for a frame's size each.</summary>
    public int Count => made.Count;

    public void Dispose()
    {
        foreach (var (buffer, _) in made.Values)
            gl.DeleteRenderbuffer(buffer);
        made.Clear();
    }
}
