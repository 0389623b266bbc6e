namespace Zentoro.Content;

/// <summary>Sparkles, glows and confetti on the HUD, measured in pixels.</summary>
public static class HudEffects
{
    private const int OverTheCanvas = 2;

    private static readonly Color[] Golds = [Color.White, Ink.Gold, Color.Hex(0xFFF3B0)];

    private static readonly Color[] Party =
        [Palette.BarnRed, Palette.SunYellow, Color.Hex(0x58C7EE), Color.Hex(0x8FD14F), Color.Hex(0xFF8FC0)];

    /// <summary>A burst of sparkles that flies about as far as the radius.</summary>
    public static ParticleSystem Sparkles(Component parent, string name, float radius, int count = 12) =>
        Place(parent, name, new()
        {
            Sprite = VectorArt.Load("effects/sparkle"),
            Burst = count,
            Duration = 0.1f,
            Emitter = Emitter.Fan(radius: radius * 0.3f),
            Life = (0.45f, 0.8f),
            Speed = (radius * 1.6f, radius * 3.4f),
            Drag = 3,
            Size = (26, 52),
            Spin = (-180, 180),
            Colors = Golds,
            SizeOverLife = [0.4f, 1, 0.8f, 0],
        });

    /// <summary>Sparkles that keep winking all over an area.</summary>
    public static ParticleSystem Twinkle(Component parent, string name, Vector2 area, float rate = 8) =>
        Place(parent, name, new()
        {
            Sprite = VectorArt.Load("effects/sparkle"),
            Rate = rate,
            Loop = true,
            Emitter = Emitter.Box(area),
            Life = (0.5f, 0.9f),
            Speed = (10, 40),
            Size = (22, 42),
            Colors = Golds,
            SizeOverLife = [0, 1, 0],
        });

    /// <summary>A few coins that tumble out and down, whenever it is played.</summary>
    public static ParticleSystem Spill(Component parent, string name) => Place(parent, name, new()
    {
        Sprite = VectorArt.Load("icons/coin"),
        PlayOnEnable = false,
        Burst = 5,
        Duration = 0.1f,
        Emitter = Emitter.Fan(60),
        Life = (0.6f, 0.8f),
        Speed = (120, 220),
        Gravity = 1100,
        Size = (26, 36),
        Spin = (-300, 300),
    });

    /// <summary>Sun rays that turn slowly behind something precious.</summary>
    public static Image Rays(Component parent, float size, Vector2 at = default, Color? color = null) => parent
        .Picture("Rays", "effects/rays", at, size).Tinted(color ?? Ink.Gold)
        .Having(new IdleMotion { Spin = (0, 0, -25), Pulse = 0.05f });

    /// <summary>A party popper that shoots up and to one side.</summary>
    public static ParticleSystem Confetti(Component parent, string name, Vector2 at, float tilt)
    {
        var popper = Place(parent, name, new()
        {
            Sprite = VectorArt.Load("panels/rounded"),
            Burst = 50,
            Rate = 50,
            Duration = 0.7f,
            Emitter = Emitter.Fan(26),
            Life = (1.8f, 2.4f),
            Speed = (700, 2300),
            Drag = 2,
            Gravity = 520,
            Size = (11, 17),
            Stretch = 1.9f,
            Angle = (0, 360),
            Spin = (-420, 420),
            Colors = Party,
        });
        popper.Transform.LocalPosition = at;
        return popper.Tilted(tilt);
    }

    /// <summary>The root of a template that will be put on the HUD.</summary>
    public static RectTransform Root(string name)
    {
        var root = RectTransform.Create(name);
        root.SceneObject.Layer = HudKit.Layer;
        return root;
    }

    private static ParticleSystem Place(Component parent, string name, ParticleSystem particles)
    {
        particles.SortingOrder = OverTheCanvas;
        return new SceneObject(name, parent.Transform).Add(particles);
    }
}
