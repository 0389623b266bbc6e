namespace Zentoro.Content;

/// <summary>The small shows of feeling round the animals.</summary>
public static class AnimalEffects
{
    /// <summary>Hearts that keep rising from an animal that follows the farmer.</summary>
    public static SceneObject Fondness() => Rising(VectorArt.Load("icons/heart"), new() { Rate = 1.5f, Loop = true });

    /// <summary>Morsels that leap up when an animal sees its dinner.</summary>
    public static SceneObject Appetite(string feed) =>
        Rising(GoodsModels.Icon(feed), new() { Burst = 3, Ending = ParticleEnding.Destroy });

    /// <summary>Straw that flies up as an animal lands on it.</summary>
    public static SceneObject Welcome() => new SceneObject().Add(new ParticleSystem
    {
        Burst = 14,
        Sprite = VectorArt.Load("effects/sparkle"),
        Colors = [Palette.SunYellow, Palette.Cream],
        Emitter = Emitter.Cone(50, 0.4f),
        Life = (0.5f, 0.8f),
        Speed = (2.5f, 4f),
        Size = (0.3f, 0.5f),
        Gravity = 7,
        SizeOverLife = [1, 1, 0],
    }).SceneObject;

    /// <summary>Crumbs of bait and the drops that they throw up.</summary>
    public static SceneObject Splash() => new SceneObject().Add(new ParticleSystem
    {
        Burst = 16,
        Sprite = VectorArt.Load("effects/disc"),
        Colors = [Palette.White, Palette.Sky, Palette.Orange],
        Emitter = Emitter.Cone(35, 0.3f),
        Life = (0.4f, 0.7f),
        Speed = (2f, 3.5f),
        Size = (0.1f, 0.2f),
        Gravity = 9,
        Ending = ParticleEnding.Destroy,
    }).SceneObject;

    /// <summary>Sparkles that come and go within a box.</summary>
    public static ParticleSystem Glitter(Transform parent, Vector3 size, float height, float rate = 8)
    {
        var glitter = new SceneObject("Glitter", parent);
        glitter.Transform.LocalPosition = Vector3.Up * height;
        return glitter.Add(new ParticleSystem
        {
            Rate = rate,
            Loop = true,
            Sprite = VectorArt.Load("effects/sparkle"),
            Emitter = Emitter.Box(size),
            Life = (0.6f, 1f),
            Speed = 0,
            Size = (0.25f, 0.45f),
            SizeOverLife = [0, 1, 0],
        });
    }

    private static SceneObject Rising(Sprite picture, ParticleSystem timing)
    {
        (timing.Sprite, timing.InWorld, timing.SizeOverLife) = (picture, true, [0, 1, 1, 0]);
        (timing.Emitter, timing.Life, timing.Speed, timing.Size) = (Emitter.Cone(20, 0.15f), 1.3f, 1.5f, 0.42f);
        return new SceneObject().Add(timing).SceneObject;
    }
}
