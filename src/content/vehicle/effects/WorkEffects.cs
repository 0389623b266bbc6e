/*
 * Makes the spray for one vehicle's tool. Of picks a description by type, then sets on it what all
 * sprays share and what depends on the grade, and hands it to DrivingEffects.Create. The
 * descriptions therefore leave out the emitter, the loop and the sprite. The result waits to be
 * played.
 */
namespace Zentoro.Content;

/// <summary>What flies from each vehicle's tool while it works. A higher grade throws more, and wider.</summary>
public static class WorkEffects
{
    public static SceneObject Of(FarmobileType type, FarmobileGrade grade, Transform tool)
    {
        var spray = type switch
        {
            FarmobileType.耕地车 => Clods(),
            FarmobileType.播种车 => Seeds(),
            FarmobileType.浇水车 => Water(),
            FarmobileType.收获车 => Chaff(),
            _ => Foam(),
        };
        // Seeds and water fly up and backwards; everything else flies up and slightly forwards.
        var thrown = type is FarmobileType.播种车 or FarmobileType.浇水车 ? new Vector3(0, 1, -0.7f) : (0, 1, 0.3f);
        // The same formula as Chassis.ToolWidth, so change both together. A grade numbered 1 gives
        // 1.07, and 4 gives 1.88.
        spray.Emitter = Emitter.Box((0.8f + 0.27f * (int)grade, 0.1f, 0.2f), thrown, degrees: 40);
        // This scales the rate from the description, so that must be set first. Grade 1 leaves it
        // as it is; grade 4 makes it 1.6 times as much, so water goes from 80 to 128.
        spray.Rate *= 0.8f + 0.2f * (int)grade;
        // None of the descriptions here names a sprite, so all get the disc; one that did would
        // keep its own.
        spray.Sprite ??= DrivingEffects.Disc;
        spray.Loop = spray.InWorld = true;
        return DrivingEffects.Create("spray", tool, default, spray);
    }

    private static ParticleSystem Clods() => new()
    {
        Rate = 36,
        Life = (0.4f, 0.6f),
        Speed = (2, 3.4f),
        Size = (0.1f, 0.24f),
        Gravity = 11,
        Colors = [Palette.Soil, Palette.WetSoil, Palette.WoodDark],
    };

    private static ParticleSystem Seeds() => new()
    {
        Rate = 44,
        Life = (0.4f, 0.55f),
        Speed = (1.4f, 2.4f),
        Size = (0.08f, 0.12f),
        Stretch = 1.6f,
        Angle = (0, 180),
        Gravity = 9,
        Colors = [Palette.SunYellow, Palette.Straw, Palette.Cream],
    };

    /// <summary>
    /// The drops are stretched and face along their flight, so they read as streaks and need no
    /// random Angle as the seeds do.
    /// </summary>
    private static ParticleSystem Water() => new()
    {
        Rate = 80,
        Life = (0.45f, 0.65f),
        Speed = (1.8f, 3),
        Size = (0.08f, 0.15f),
        Stretch = 1.9f,
        Facing = ParticleFacing.Motion,
        Gravity = 10,
        Colors = [Palette.Water, Palette.Sky, Palette.White],
    };

    private static ParticleSystem Chaff() => new()
    {
        Rate = 36,
        Life = (0.5f, 0.9f),
        Speed = (2, 3.4f),
        Size = (0.06f, 0.09f),
        Stretch = 4,
        Angle = (0, 180),
        Spin = (-400, 400),
        Gravity = 5,
        Drag = 1.2f,
        Colors = [Palette.Straw, Palette.Gold, Palette.Leaf],
    };

    /// <summary>
    /// Also the fallback for any type that Of does not list. Without gravity, and slowed by drag,
    /// the foam drifts where the other sprays fall.
    /// </summary>
    private static ParticleSystem Foam() => new()
    {
        Rate = 24,
        Life = (0.6f, 1.1f),
        Speed = (0.6f, 1.4f),
        Size = (0.16f, 0.4f),
        Drag = 1.5f,
        Sway = 0.4f,
        Colors = [Palette.White.WithAlpha(0.85f), Palette.Sky.WithAlpha(0.8f)],
        SizeOverLife = [0.3f, 1, 1, 1.1f],
    };
}
