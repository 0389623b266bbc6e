/*
 * Builds a whole playable scene in code, from primitive models and a computed sound. Register
 * hands Build to Scenes, and Build sets up camera, scenery, cart, ground, goal and HUD. The
 * ground's object carries the YardKeeper, which takes the taps and sends the cart's NavAgent off,
 * while a YardGoal answers at the ring. Sizes used both for drawing and for collision or steering
 * come from shared constants, so that the two stay matched.
 */
namespace Zentoro.Playtest;

/// <summary>
/// A small scene that uses every part of the engine and none of the game: a cart that drives round a haystack to
/// wherever the ground is tapped, a goal that greets it, a horn button, and words in three scripts.
/// </summary>
public static class Yard
{
    public const string SceneName = "Yard";

    /// <summary>
    /// Start and Goal lie on opposite sides of the haystack, which reaches 1.3 either way from the
    /// origin, so the straight way between them is blocked.
    /// </summary>
    public static readonly Vector3 Start = (-5, 0, 0);
    public static readonly Vector3 Goal = (5, 0, 0);
    public static readonly Vector3 HaystackSize = (2.6f, 2, 2.6f);

    private const int UntouchableLayer = 2;
    private const float GroundSize = 60;
    private const float GoalSize = 2.6f;

    /// <summary>
    /// Only the tub and head hang from the "body" joint, so the wheels stay down while it bobs by
    /// 0.06. A wheel 0.7 high centred at 0.35 just touches the ground at 0. The sine makes one
    /// whole turn as t goes from 0 to 1, so the loop closes without a jump.
    /// </summary>
    private static Model Cart => new Model()
        .Joint("body", build: body => body
            .Box("tub", (1.2f, 0.6f, 1.8f), Palette.BarnRed, at: (0, 0.65f, 0))
            .Joint("head", (0, 1.35f, 0.15f), head => head
                .Ellipsoid("skull", 0.95f, Palette.SunYellow).Eyes(0.36f, 0.1f).Smile(0.3f, -0.15f)))
        .Each([-0.55f, 0.55f], (cart, z) => cart.Mirror(side => side
            .Ellipsoid("wheel", (0.3f, 0.7f, 0.7f), Palette.Tyre, at: (0.65f, 0.35f, z))
            .Ellipsoid("hub", (0.2f, 0.3f, 0.3f), Palette.Cream, at: (0.76f, 0.35f, z))))
        .Animated(AnimationClip.Loop("chug", 0.6f).Move("body", t => (0, 0.06f * MathF.Sin(t * MathF.Tau), 0)));

    /// <summary>
    /// The trees stand from x = -12 to 12 in steps of 3, with z alternating between 5.5 and 6.5,
    /// behind the goal as the camera sees it.
    /// </summary>
    private static Model Scenery => new Model()
        .Dome("haystack", (HaystackSize.X, HaystackSize.Y, HaystackSize.Z), Palette.Straw)
        .Torus("goal", GoalSize, 0.25f, Palette.Cream, at: Goal)
        .Repeat(9, (scenery, i) => scenery.Group((i * 3 - 12, 0, 5.5f + i % 2), tree => tree
            .Capsule("trunk", default, (0, 1.4f, 0), 0.45f, Palette.Wood)
            .Ellipsoid("crown", (2.2f, 2, 2.2f), i % 2 == 0 ? Palette.Leaf : Palette.LeafDark, at: (0, 2, 0))));

    public static void Register() => Scenes.Register(SceneName, Build);

    private static void Build()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        // The mask clears the HUD's layer, so this camera does not draw it.
        camera.Add(new Camera { FieldOfView = 36, CullingMask = ~(1 << HudKit.Layer) });
        camera.Add<ColliderRaycaster>();
        camera.Transform.Position = (0, 11, -13);
        camera.Transform.LookAt(Vector3.Zero);

        Scenery.Instantiate(name: "Scenery").IsStatic = true;
        // The drawn dome is part of Scenery; this separate object at the same place makes the
        // cart's path bend round it.
        new SceneObject("Haystack").Add(new NavObstacle { Size = HaystackSize });

        var cart = Cart.Instantiate(name: "Cart", at: Start, turn: (0, 150, 0));
        cart.Add(new RigidBody { IsKinematic = true });
        cart.Add(new SphereCollider { IsTrigger = true });

        // The keeper shares the object of the ground's collider, so that a tap on the ground
        // reaches its handler. Horn follows afterwards because its source is added to the keeper's
        // own object.
        var keeper = Ground().Add(new YardKeeper { Cart = cart.Add(new NavAgent { Speed = 6 }) });
        keeper.Horn = keeper.SceneObject.Add(new SoundSource { Clip = Honk() });
        BuildGoal();
        BuildHud(keeper);
    }

    private static SceneObject Ground()
    {
        // A box 1 high centred at -0.5 puts the grass at height 0, where the wheels stand; the
        // collider below repeats these numbers and must change with them.
        var ground = new Model().Box("grass", (GroundSize, 1, GroundSize), Palette.Grass, at: (0, -0.5f, 0))
            .Instantiate(name: "Ground");
        ground.Require<MeshRenderer>().CastsShadows = false;
        ground.Add(new BoxCollider { Center = (0, -0.5f, 0), Size = (GroundSize, 1, GroundSize) });
        ground.Add<WalkableArea>().AddFloor(new Rect(-9, -5, 18, 9));
        return ground;
    }

    private static void BuildGoal()
    {
        var goal = new SceneObject("Goal") { Layer = UntouchableLayer };
        goal.Transform.Position = Goal;
        // The radius is 2.6 / 4 = 0.65, well inside the drawn ring.
        goal.Add(new SphereCollider { IsTrigger = true, Radius = GoalSize / 4 });
        var confetti = goal.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Burst = 60,
            Life = (1.2f, 1.8f),
            Speed = (4, 8),
            Gravity = 9,
            Emitter = Emitter.Cone(30),
            Colors = [Palette.BarnRed, Palette.SunYellow, Palette.Water, Palette.White],
        });
        goal.Add(new YardGoal { Confetti = confetti });
    }

    private static void BuildHud(YardKeeper keeper)
    {
        var hud = HudKit.Root("Hud");
        hud.RoundButton("Horn", "icons/alarm", Hue.Orange, (100, 100)).Pinned(Anchor.BottomLeft).OnClick(keeper.Honk);
        var sign = hud.Panel("Sign", (0, 90), (820, 120)).Pinned(Anchor.Bottom);
        string[] greetings = ["Good morning", "早上好", "صباح الخير"];
        // Centres fall at -250, 0 and 250, so words 240 wide leave gaps of 10.
        for (var i = 0; i < greetings.Length; i++)
            sign.Words($"Greeting{i}", greetings[i], ((i - 1) * 250, 0), (240, 80), size: 36);
    }

    private static SoundClip Honk()
    {
        const float Pitch = 440, Loudness = 0.5f;
        var frames = (int)(YardKeeper.HonkSeconds * Mixer.SampleRate);
        var clip = SoundClip.Create("Honk", frames, channels: 1, Mixer.SampleRate);
        // The angle the sine advances per sample. Half a second at 440 Hz holds 220 whole waves,
        // so the tone ends close to zero, without a click.
        var turn = MathF.Tau * Pitch / Mixer.SampleRate;
        clip.SetSamples([.. Enumerable.Range(0, frames).Select(i => Loudness * MathF.Sin(i * turn))]);
        return clip;
    }
}
