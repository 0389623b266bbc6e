/*
 * Builds the short-lived particles around a vehicle as scene objects that hang from its
 * transforms. The methods that return a ParticleSystem only describe it; Create then gives it a
 * name, a parent and a place, and decides whether it starts by itself. Around names its objects
 * after vehicle states, so those names have to match what the view searches for. Create, Disc,
 * Puff and Stars also serve the wear and work effects, so a change to them shows there too.
 */
namespace Zentoro.Content;

/// <summary>The dust, smoke and sparkle around the vehicle.</summary>
public static class DrivingEffects
{
    /// <summary>
    /// WheelDust and SettlingDust both take this same array, so a new tint reaches driving and
    /// stopping alike. How transparent each is comes from its own StartColor.
    /// </summary>
    private static readonly Color[] Dust = [Color.Hex(0xF6E6BC), Color.Hex(0xEBD49E)];

    /// <summary>
    /// Nothing is kept here: each read calls VectorArt.Load again.
    /// </summary>
    internal static Sprite Disc => VectorArt.Load("effects/disc");

    internal static Sprite Sparkle => VectorArt.Load("effects/sparkle");

    /// <summary>
    /// One for each state of the vehicle, and one for a drought, by the names that the view looks for.
    /// </summary>
    public static List<SceneObject> Around(Transform vehicle) =>
    [
        Appear(vehicle),
        Create(nameof(FarmobileState.待机), vehicle, (0, 0.12f, -0.5f), SettlingDust()),
        Create(nameof(FarmobileState.移动), vehicle, (0, 0.12f, -0.75f), WheelDust()),
        Create(nameof(FarmobileState.收起), vehicle, (0, 0.25f, 0), Puff(10)),
        Create(RoleView.DroughtEffect, vehicle, (0, 1.9f, -0.1f), Sweat()),
    ];

    /// <summary>
    /// It sits on the pipe's own origin and needs no call to start it, unlike the objects from
    /// Around.
    /// </summary>
    public static SceneObject Exhaust(Transform pipe) => Create("smoke", pipe, default, Smoke(), playsWhenShown: true);

    /// <summary>Golden stars that fly up and out once.</summary>
    public static ParticleSystem Stars(int count, float speed) => new()
    {
        Burst = count,
        Duration = 0.1f,
        Sprite = Sparkle,
        Emitter = Emitter.Cone(70, 0.6f),
        Life = (0.5f, 0.9f),
        Speed = (speed / 2, speed),
        Size = (0.35f, 0.65f),
        Spin = (-200, 200),
        Gravity = 3,
        Drag = 1.5f,
        Colors = [Palette.SunYellow, Palette.White],
        SizeOverLife = [0.3f, 1, 0.9f, 0],
    };

    /// <summary>A ring of cloud that rolls outwards once.</summary>
    public static ParticleSystem Puff(int count) => new()
    {
        Burst = count,
        Duration = 0.1f,
        Sprite = Disc,
        Emitter = Emitter.Ring(0.55f),
        Life = (0.4f, 0.6f),
        Speed = (2.6f, 3.6f),
        Size = (0.55f, 0.9f),
        Drag = 4,
        Gravity = -1.5f,
        Colors = [Palette.White, Palette.Cream],
        SizeOverLife = [0.5f, 1, 0.8f, 0],
    };

    /// <summary>Makes an effect that waits to be played, or else plays whenever it is shown.</summary>
    internal static SceneObject Create(
        string name, Transform parent, Vector3 at, ParticleSystem particles, bool playsWhenShown = false)
    {
        // This overwrites any PlayOnEnable that the caller set on the system. It comes before Add,
        // so that the component already has its flag when it joins the object.
        particles.PlayOnEnable = playsWhenShown;
        var effect = new SceneObject(name, parent);
        effect.Transform.LocalPosition = at;
        effect.Add(particles);
        return effect;
    }

    /// <summary>
    /// Only the puff carries the state's name. The stars are its child, so whoever finds the puff
    /// has both.
    /// </summary>
    private static SceneObject Appear(Transform vehicle)
    {
        var puff = Create(nameof(FarmobileState.出现), vehicle, (0, 0.35f, 0), Puff(16));
        // The offset counts from the puff, which is itself 0.35 up, so the stars start about 0.95
        // above the vehicle's origin.
        Create("stars", puff.Transform, (0, 0.6f, 0), Stars(10, speed: 5));
        return puff;
    }

    /// <summary>
    /// With 3.5 puffs a second that live 0.7 to 1 second, about three are in the air at once. They
    /// grow to the end, so it is AlphaOverLife reaching 0 that removes them smoothly.
    /// </summary>
    private static ParticleSystem Smoke() => new()
    {
        Rate = 3.5f,
        Loop = true,
        InWorld = true,
        Sprite = Disc,
        Emitter = Emitter.Cone(12),
        Life = (0.7f, 1),
        Speed = (0.7f, 1),
        Size = (0.24f, 0.34f),
        Colors = [Color.White.WithAlpha(0.75f)],
        SizeOverLife = [0.35f, 0.8f, 1, 1.1f],
        AlphaOverLife = [1, 0.8f, 0],
    };

    /// <summary>
    /// The emitter is 1.3 wide to span both wheels, and throws up and backwards. InWorld leaves the
    /// dust where it was raised while the vehicle drives on.
    /// </summary>
    private static ParticleSystem WheelDust() => new()
    {
        Rate = 16,
        Loop = true,
        InWorld = true,
        Sprite = Disc,
        Emitter = Emitter.Box((1.3f, 0.05f, 0.2f), (0, 1, -0.8f), 25),
        Life = (0.35f, 0.6f),
        Speed = (0.5f, 1.1f),
        Size = (0.22f, 0.42f),
        Colors = Dust,
        StartColor = Color.White.WithAlpha(0.7f),
        SizeOverLife = [0.4f, 1, 0.8f, 0.3f],
    };

    /// <summary>
    /// One burst without a loop, so it must be played anew for each stop. The size ends at 0, which
    /// hides the discs without an alpha curve.
    /// </summary>
    private static ParticleSystem SettlingDust() => new()
    {
        Burst = 5,
        Duration = 0.1f,
        InWorld = true,
        Sprite = Disc,
        Emitter = Emitter.Ring(0.6f),
        Life = (0.3f, 0.45f),
        Speed = (0.6f, 1),
        Size = (0.18f, 0.3f),
        Colors = Dust,
        StartColor = Color.White.WithAlpha(0.55f),
        SizeOverLife = [0.5f, 1, 0],
    };

    /// <summary>
    /// Each cycle lasts 0.9 seconds but a drop lives only 0.6, which leaves a pause of about 0.3
    /// seconds between bursts.
    /// </summary>
    private static ParticleSystem Sweat() => new()
    {
        Burst = 3,
        Duration = 0.9f,
        Loop = true,
        Sprite = VectorArt.Load("icons/drop"),
        Emitter = Emitter.Cone(65, 0.35f),
        Life = 0.6f,
        Speed = (1.6f, 2.1f),
        Size = (0.2f, 0.28f),
        Gravity = 6,
        SizeOverLife = [0.4f, 1, 1, 0.6f],
    };
}
