/*
 * Moves a transform forward while its height follows one parabola per hop. Init must come first,
 * as Update does nothing until then; the owner then calls Update every frame until the last hop
 * ends and complete runs.
 */
namespace Zentoro.HarlTools;

/// <summary>Bounces an object along in hops, each half as long and high as the last. Its owner ticks it.</summary>
public sealed class Drop(Action<Transform, Drop>? complete = null)
{
    private Transform transform = null!;
    private bool isPlaying;
    private float jumpTime;
    private float height;
    private int hopsLeft;
    private float hopTime;
    private float groundHeight;
    private Vector3 glide;

    // A hop's height at time t is a t² + b t.
    private float a;
    private float b;

    public void Init(
        Transform transform,
        float jumpTime = 3,
        float height = 2,
        int count = 3,
        float moveCoefficient = 1,
        bool isRandomDirection = false)
    {
        (this.transform, this.jumpTime, this.height, hopsLeft) = (transform, jumpTime, height, count);
        (isPlaying, hopTime, groundHeight) = (true, 0, transform.Position.Y);
        var turn = Quaternion.Euler(0, isRandomDirection ? Rng.Range(0f, 360f) : 0, 0);
        // A velocity that stays the same for all hops, so a hop of half the time also covers half
        // the distance.
        glide = turn * transform.Forward * moveCoefficient;
        CalculateAAndB();
    }

    public void CalculateAAndB()
    {
        // Puts the top at half time and the landing at jumpTime. With time 3 and height 2, a is
        // -8/9 and b is 8/3, which gives 2 at 1.5 and 0 at 3.
        a = -4 * height / (jumpTime * jumpTime);
        b = -a * jumpTime;
    }

    public void Update()
    {
        if (!isPlaying)
            return;

        if (hopTime < jumpTime)
        {
            hopTime += Time.Delta;
            var rise = (a * hopTime + b) * hopTime;
            transform.Position = (transform.Position + glide * Time.Delta).WithY(groundHeight + rise);
        }
        else if (hopsLeft > 1)
        {
            (hopsLeft, hopTime, jumpTime, height) = (hopsLeft - 1, 0, jumpTime / 2, height / 2);
            CalculateAAndB();
        }
        else if (hopsLeft == 1)
        {
            // Cleared before the callback, so that the callback can call Init for another run.
            isPlaying = false;
            complete?.Invoke(transform, this);
        }
    }
}
