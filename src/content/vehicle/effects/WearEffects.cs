/*
 * Registers effect templates with Resources, each a function that builds an object with one child
 * for each particle system. Register has to run before the effects can be found under their paths.
 * The children play as soon as they are shown, so nobody has to start them.
 */
using static Zentoro.Content.DrivingEffects;

namespace Zentoro.Content;

/// <summary>The smoke of a worn vehicle, the bang with which it breaks, and the sparkle of a new one.</summary>
public static class WearEffects
{
    private static readonly Color[] Soot = [Color.Hex(0x4F4A55), Color.Hex(0x6E6873), Color.Hex(0x8B8590)];
    /// <summary>
    /// Near the front end of the bonnet, which Chassis puts at z = 0.98; an effect's own origin
    /// therefore belongs at the vehicle's origin.
    /// </summary>
    private static readonly Vector3 Bonnet = (0, 0.95f, 0.95f);

    /// <summary>
    /// Made on first use and then kept. The outline ends on its first point, which closes the ring
    /// around the hole, and six sides make it hexagonal.
    /// </summary>
    private static Model Nut => field ??= new Model().Lathe(
        "nut", [(0.22f, 0.18f), (0.22f, -0.18f), (0.5f, -0.18f), (0.5f, 0.18f), (0.22f, 0.18f)], Palette.Steel,
        sides: 6);

    public static void Register()
    {
        Add(NewEffectCreator.Smoke, () => [Smoke(rate: 9, size: 0.7f)]);
        Add(NewEffectCreator.Breakdown, () => [Smoke(rate: 16, size: 1.15f), Puff(14), Nuts(), Stars(8, speed: 5)]);
        Add(NewEffectCreator.Purchase, () => [Puff(14), Stars(24, speed: 6)]);
    }

    /// <summary>
    /// The parts come from a function, not a ready array, because Create alters and attaches each
    /// system; every run of the template needs new ones.
    /// </summary>
    private static void Add(string name, Func<ParticleSystem[]> parts) =>
        Resources.AddTemplate(NewEffectCreator.PathOf(name), () =>
        {
            var effect = new SceneObject(name);
            foreach (var part in parts())
                Create("part", effect.Transform, Bonnet, part, playsWhenShown: true);
            return effect;
        });

    /// <summary>
    /// The size given is the largest at birth and the smallest is 60% of it, so 0.7 gives 0.42 to
    /// 0.7.
    /// </summary>
    private static ParticleSystem Smoke(float rate, float size) => new()
    {
        Rate = rate,
        Loop = true,
        InWorld = true,
        Sprite = Disc,
        Emitter = Emitter.Cone(22, 0.2f),
        Life = (0.9f, 1.4f),
        Speed = (1.1f, 1.7f),
        Size = (0.6f * size, size),
        Sway = 0.3f,
        Colors = Soot,
        SizeOverLife = [0.3f, 0.8f, 1, 1.1f],
        AlphaOverLife = [0.9f, 0.7f, 0.4f, 0],
    };

    private static ParticleSystem Nuts() => new()
    {
        Burst = 10,
        Duration = 0.1f,
        Mesh = Nut.Mesh,
        Emitter = Emitter.Cone(50, 0.3f),
        Life = (0.9f, 1.1f),
        Speed = (4, 6),
        Size = (0.22f, 0.34f),
        Spin = (-500, 500),
        Gravity = 12,
    };
}
