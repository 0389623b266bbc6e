/*
 * Builds the particle effects of ploughing, sowing, watering and ripeness. Twinkles and Spray
 * return systems with common defaults, which the public methods adjust before Compose hangs them
 * under one scene object. The adjustments therefore come first, since Compose hands the systems on
 * to DrivingEffects.Create. Work effects are short bursts, while Ripe loops.
 */
namespace Zentoro.Content;

/// <summary>What flies up from a plot as it is worked.</summary>
public static class PlotEffects
{
    private static readonly Vector3 Bed = (1.3f, 0.05f, 1.3f);

    /// <summary>
    /// One mesh, made on first use and shared by later ploughing effects.
    /// </summary>
    private static Model Clod => field ??= new Model(0.3f).Ellipsoid("clod", (1, 0.8f, 0.9f), Palette.White, sides: 5);

    public static SceneObject Ploughing()
    {
        // Puff supplies the rest of the dust's settings; only its colours, size and speed are
        // replaced here.
        var dust = DrivingEffects.Puff(9);
        (dust.Colors, dust.Size, dust.Speed) = ([Palette.Path, Palette.Straw.Lighter()], (0.35f, 0.6f), (1.6f, 2.4f));
        return Compose("Ploughing", dust, new()
        {
            Burst = 12,
            Duration = 0.1f,
            Mesh = Clod.Mesh,
            Emitter = Emitter.Box(Bed, Vector3.Up, 25),
            Life = (0.45f, 0.65f),
            Speed = (2.6f, 4),
            Size = (0.12f, 0.24f),
            Spin = (-300, 300),
            Gravity = 13,
            Colors = [Palette.Soil, Palette.WetSoil],
            AlphaOverLife = [1],
            SizeOverLife = [1, 1, 1, 0.4f],
        });
    }

    public static SceneObject Sowing()
    {
        // Spray sets no colours, so the seeds get theirs here.
        var seeds = Spray(DrivingEffects.Disc, 14, size: (0.08f, 0.13f));
        seeds.Colors = [Palette.Straw, Palette.Gold, Palette.Cream];
        return Compose("Sowing", seeds, Twinkles(5, Color.Hex(0xC8F58A)));
    }

    public static SceneObject Watering()
    {
        // Unlike sparkles, the plus signs must stay upright to be read, so their spin is set to 0.
        // The delay lets the drops start first.
        var plus = Twinkles(4, Color.Hex(0x9BE85A));
        (plus.Sprite, plus.Spin, plus.Size, plus.Delay) = (VectorArt.Load("icons/plus"), 0, (0.26f, 0.36f), 0.2f);
        return Compose("Watering", Spray(VectorArt.Load("icons/drop"), 8, size: (0.18f, 0.28f)), plus);
    }

    /// <summary>Glitters for as long as an animal has something to give.</summary>
    public static SceneObject Ripe(float size)
    {
        // A burst of 0 leaves only the steady rate, 3.5 with looping on.
        var glitter = Twinkles(0, Palette.SunYellow);
        (glitter.Rate, glitter.Loop, glitter.Emitter) = (3.5f, true, Emitter.Box((1, 0.9f, 1)));
        var effect = Compose("Ripe", glitter);
        effect.Transform.LocalScale = Vector3.One * size;
        // Child 0 is the glitter, the only system composed here. Its height replaces the 0.2 given
        // by Compose and is scaled with the parent: at size 0.6 it lies 0.36 above the effect's
        // origin.
        effect.Transform.Child(0).LocalPosition = (0, 0.6f, 0);
        return effect;
    }

    /// <summary>Sparkles that drift up from all over a plot.</summary>
    internal static ParticleSystem Twinkles(int count, Color color) => new()
    {
        Burst = count,
        Duration = 0.1f,
        Sprite = DrivingEffects.Sparkle,
        Emitter = Emitter.Box(Bed),
        Life = (0.7f, 1.1f),
        Speed = (0.5f, 1.2f),
        Size = (0.25f, 0.42f),
        Spin = (-90, 90),
        Colors = [color, color.Lighter(0.5f)],
        SizeOverLife = [0, 1, 0.9f, 0],
    };

    /// <summary>One effect of several systems, which start at the height of the soil.</summary>
    internal static SceneObject Compose(string name, params ParticleSystem[] systems)
    {
        var effect = new SceneObject(name);
        // Children are created in the order of the arguments, which Ripe relies on when it fetches
        // child 0.
        foreach (var system in systems)
            DrivingEffects.Create("particles", effect.Transform, (0, 0.2f, 0), system, playsWhenShown: true);
        return effect;
    }

    /// <summary>
    /// Speed, gravity and life belong together: a particle thrown straight up at 3 against a
    /// gravity of 10 turns after 0.3 and is back at its starting height after 0.6, within its life
    /// of 0.5 to 0.7.
    /// </summary>
    private static ParticleSystem Spray(Sprite sprite, int count, FloatRange size) => new()
    {
        Burst = count,
        Duration = 0.1f,
        Sprite = sprite,
        Emitter = Emitter.Box(Bed, Vector3.Up, 18),
        Life = (0.5f, 0.7f),
        Speed = (2.4f, 3.4f),
        Size = size,
        Gravity = 10,
    };
}
