namespace Zentoro.Engine;

/// <summary>
/// A source as the device hears it. It keeps its own place in the clip, on the device's clock, so a slow or a hurried
/// step never makes a sound stutter.
/// </summary>
internal sealed class Voice(SampleBuffer clip, double startSeconds, Heard start)
{
    private const int LookAhead = 3;

    /// <summary>The most that a volume moves in one frame: a jump would click, so it takes up to 5 ms.</summary>
    private const float MaxGainChange = 1f / (0.005f * Mixer.SampleRate);

    // Written by the game's thread, read by the device's. Each stands alone, so none needs a lock.
    private volatile float wantedLeft;
    private volatile float wantedRight;
    private volatile float speed;
    private volatile bool loops;
    private volatile bool isReleased;

    private double frame = startSeconds * clip.SampleRate;
    private float left = startSeconds > 0 ? 0f : start.Left;
    private float right = startSeconds > 0 ? 0f : start.Right;

    public void Steer(Heard heard, bool loop) =>
        (wantedLeft, wantedRight, speed, loops) = (heard.Left, heard.Right, heard.Speed, loop);

    /// <summary>Lets the voice die away.</summary>
    public void Release() => isReleased = true;

    /// <summary>
    /// Once <see cref="MixInto"/> has said that there will be no more, so that the clip, which its source joined for
    /// this voice, may let its samples go.
    /// </summary>
    public void Finish() => clip.Leave();

    /// <summary>Adds the next frames to a stereo block. False once there will be no more.</summary>
    public bool MixInto(Span<float> block)
    {
        var isEnding = isReleased;
        if (!clip.IsReady)
            return !isEnding;

        var (toLeft, toRight) = isEnding ? (0f, 0f) : (wantedLeft, wantedRight);
        var stride = (double)speed * clip.SampleRate / Mixer.SampleRate;
        var samples = clip.DecodedUpTo((int)(frame + stride * block.Length / Mixer.Channels) + LookAhead);
        var rightChannel = Math.Min(1, clip.Channels - 1);

        for (var i = 0; i < block.Length; i += Mixer.Channels, frame += stride)
        {
            if (frame >= clip.Frames)
            {
                if (!loops || clip.Frames == 0)
                    return false;

                frame %= clip.Frames;
            }

            left = Maths.MoveTowards(left, toLeft, MaxGainChange);
            right = Maths.MoveTowards(right, toRight, MaxGainChange);
            block[i] += left * SampleAt(samples, 0);
            block[i + 1] += right * SampleAt(samples, rightChannel);
        }

        return !isEnding || left > 0f || right > 0f;
    }

    /// <summary>A cubic through the four nearest samples: a straight line would make low-rate clips hiss.</summary>
    private float SampleAt(short[] samples, int channel)
    {
        var index = (int)frame;
        var t = (float)(frame - index);
        var (a, b, c, d) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        return b + t / 2f * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));

        float At(int near)
        {
            if ((uint)near >= clip.Frames)
                near = loops ? (near + clip.Frames) % clip.Frames : index;

            return SampleBuffer.ToFloat(samples[near * clip.Channels + channel]);
        }
    }
}
