/*
 * Shows a three-second clip and reports whether it was watched to its end. Build makes the pieces
 * and keeps hold of those that move. OnStart adds the chime, and OnUpdate advances the age, from
 * which Pose works out the positions and sizes afresh each frame. Running out of time and the Skip
 * button both go through End, which removes the canvas and calls back.
 */
namespace Zentoro.Host;

/// <summary>What plays in place of an advert: a chick on a tractor brings a present, which bursts into stars.</summary>
internal sealed class RewardClip : Component
{
    private const float Seconds = 3;
    /// <summary>
    /// The drive takes 0 to 1.4 seconds, the leap 1.4 to 2.0 and the burst 1.7 to 2.3. That leaves
    /// 0.7 seconds to enjoy the result, so longer phases need a longer clip.
    /// </summary>
    private const float DriveSeconds = 1.4f;
    private const float LeapSeconds = 0.6f;
    private const float LaneHeight = -300;
    private const int Stars = 10;
    private const string ChimeFile = "host/reward-chime.ogg";

    private static readonly string[] StarArt = ["icons/star-happy", "icons/heart"];
    private static readonly Vector2 GiftInTrailer = (-226, 135);
    private static readonly Vector2 GiftInSky = (0, 110);

    private readonly List<RectTransform> stars = [];
    private RectTransform convoy = null!;
    private RectTransform gift = null!;
    private RectTransform rays = null!;
    private Image progress = null!;
    private Action<bool> ended = null!;
    private float age;

    public static RewardClip Build(Canvas root, Action<bool> ended)
    {
        var clip = root.SceneObject.Add(new RewardClip { ended = ended });
        root.Having(new ModalLayer()).Meadow();
        clip.rays = root.Picture("Rays", "effects/rays", GiftInSky, 760).Tinted(Color.Hex(0xFFF3B0))
            .Having(new IdleMotion { Spin = (0, 0, 40) }).RectTransform;
        for (var i = 0; i < Stars; i++)
            clip.stars.Add(root.Picture("Star", StarArt[i % StarArt.Length], size: 84).RectTransform);

        clip.gift = root.Picture("Gift", "icons/gift", size: 130)
            .Having(new IdleMotion { Period = 0.5f, Rock = (0, 0, 7) }).RectTransform;
        clip.convoy = root.Tractor(default);
        clip.convoy.Picture("Trailer", "scenery/trailer", (-212, 76)).Wheel((-14, -42), 72);

        var bar = root.Picture("Bar", "bars/back", (0, -50), (520, 40)).Pinned(Anchor.Top);
        clip.progress = bar.Picture("Fill", "bars/fill-green").Stretched(6);
        clip.progress.Fill = ImageFill.Rightward;
        bar.Picture("Prize", "icons/gift", (0, 4), 72).Pinned(Anchor.Right);
        root.Node("Corner").Pinned(Anchor.TopRight)
            .RoundButton("Skip", "orange", "skip", (-76, -76), () => clip.End(watched: false));
        // Puts the pieces in their places for age 0, with rays and stars at no size; otherwise
        // they would show as they were made until the first update.
        clip.Pose();
        return clip;
    }

    protected override void OnStart()
    {
        // Without the chime file the clip plays silently. The delay lets the chime sound as the
        // gift leaves the trailer.
        if (PackagedFiles.Read(ChimeFile) is { Length: > 0 } chime)
            SceneObject.Add(new SoundSource { Clip = SoundClip.FromOgg("Chime", chime) }).Play(delay: DriveSeconds);
    }

    protected override void OnUpdate()
    {
        // Unscaled, so that the clip still ends while the game holds its time scale at zero.
        age += Time.UnscaledDelta;
        Pose();
        if (age >= Seconds)
            End(watched: true);
    }

    /// <summary>
    /// The clamp gives 0 for a phase that has not begun and 1 for one that is over; halfway through
    /// gives 0.75.
    /// </summary>
    private static float SlowingDown(float t) => 1 - MathF.Pow(1 - Maths.Clamp01(t), 2);

    private void Pose()
    {
        progress.FillAmount = age / Seconds;

        // It never quite stops, since its wheels keep turning.
        convoy.AnchoredPosition = (Maths.Lerp(-820, -60, SlowingDown(age / DriveSeconds)) + 110 * age, LaneHeight);

        var leap = SlowingDown((age - DriveSeconds) / LeapSeconds);
        // While leap is 0 the gift rides with the convoy. At 1.7 seconds leap is 0.75, and the
        // gift has three quarters of the way behind it.
        gift.AnchoredPosition = Vector2.Lerp(convoy.AnchoredPosition + GiftInTrailer, GiftInSky, leap);
        gift.LocalScale = Vector3.One * (1 + leap * 0.7f);

        var burst = SlowingDown((age - DriveSeconds - LeapSeconds / 2) / LeapSeconds);
        rays.LocalScale = Vector3.One * burst;
        for (var i = 0; i < stars.Count; i++)
        {
            // Ten stars stand 36 degrees apart and circle at 25 degrees a second, on an oval that
            // grows with the burst.
            var angle = 360f * i / Stars + 25 * age;
            Vector2 onRing = (Maths.SinDegrees(angle) * 290, Maths.CosDegrees(angle) * 165);
            stars[i].AnchoredPosition = GiftInSky + onRing * burst;
            stars[i].LocalScale = Vector3.One * burst;
        }
    }

    private void End(bool watched)
    {
        SceneObject.DestroyNow();
        // RewardVideos clears IsPlaying in this callback; without it no later video could start.
        ended(watched);
    }
}
