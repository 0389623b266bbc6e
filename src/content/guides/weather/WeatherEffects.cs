/*
 * Builds the rain, snow, rainbow and drought as children of the camera and hands them to a
 * WeatherView, which a WeatherMood then reads to tint the sunlight and the ground. Veils, sun and
 * rainbow hang close before the lens and are sized from the camera's view at that distance. Rain,
 * snow and dust are placed over the ground instead, and their particles move in world space, so
 * those already in the air do not slide along with the camera. Rain, snow and rainbow wait to be
 * played, whereas the drought is switched by its object's active state.
 */
namespace Zentoro.Content;

/// <summary>
/// The weather's effects. They travel with the camera, so a small patch of sky serves the whole farm.
/// </summary>
public static class WeatherEffects
{
    /// <summary>How far before the camera the veils and the sun hang.</summary>
    private const float VeilDistance = 4;

    private static readonly Color Glare = new(0.5f, 0.36f, 0.1f, 0.17f);
    private static readonly Color Dust = new(0.95f, 0.78f, 0.5f, 0.7f);

    /// <summary>Strongest along the top of the screen.</summary>
    private static Texture GlareFade => field ??= Texture.Generate(4, 32, (_, v) => Color.White.WithAlpha(v * v));

    /// <summary>
    /// The camera should stand in its starting pose when this runs, because what is placed over
    /// FarmLayout.Start keeps the offset it then has from the camera. WeatherMood swaps the shader
    /// and colours of the ground material itself, so pass the one that the ground is drawn with.
    /// </summary>
    public static void Build(FarmStage stage, Material ground)
    {
        var rig = stage.Camera.Transform;
        var sky = new SceneObject("Weather", rig).Transform;
        // Half the width and height of what the camera sees at that distance, so 2 * view.X spans
        // the screen.
        var view = stage.Camera.HalfExtentAt(VeilDistance);
        var drought = Before(sky, "Drought", (0, 0, VeilDistance));
        // WeatherMood takes an active drought to mean parched weather, so it has to start switched
        // off.
        drought.SetActive(false);
        // The veil starts fully clear; the colour with its real alpha of 0.17 goes to the view
        // separately, as GlareColor.
        var glare = new Material(Shaders.Tinted) { MainTexture = GlareFade }.SetColor("_TintColor", Glare.WithAlpha(0));
        var weather = sky.SceneObject.Add(new WeatherView
        {
            Rain = Rain(sky),
            Snow = Snow(sky),
            Sunshine = Sunshine(sky, view),
            Drought = drought,
            Glare = Veil(drought, "Glare", glare, view),
            Haze = Veil(drought, "Haze", new(Shaders.Haze), view),
            Dust = BlowingDust(drought),
            GlareColor = Glare,
            DustColor = Dust,
        });
        // Added after the WeatherView because it refers to it. It requires a ParticleSystem
        // directly on the Rain and Snow objects, so those must not move to children.
        sky.SceneObject.Add(new WeatherMood
        {
            Weather = weather,
            Ground = ground,
            Butterflies = stage.Root.Child(FarmScenery.ButterfliesName).SceneObject,
        });
    }

    /// <summary>
    /// The position is relative to the parent: directly under the sky, z is the distance from the
    /// camera.
    /// </summary>
    private static SceneObject Before(Transform parent, string name, Vector3 at)
    {
        var made = new SceneObject(name, parent);
        made.Transform.LocalPosition = at;
        return made;
    }

    /// <summary>An upright object at a height over the ground that the driving camera looks at.</summary>
    private static SceneObject Overhead(Transform parent, string name, float height) =>
        new Site(FarmLayout.Start[0, height, 0], FarmLayout.CameraAngles.Y).Create(name, parent);

    private static MeshRenderer Veil(SceneObject parent, string name, Material material, Vector2 view)
    {
        // With room to spare for the wider view of the upgrade station.
        var veil = new SceneObject(name, parent.Transform);
        // The parent already hangs at VeilDistance, so the veil needs no offset. 2.6 half extents
        // make 1.3 times the visible width and height.
        veil.Transform.LocalScale = (view.X * 2.6f, view.Y * 2.6f, 1);
        return veil.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = material });
    }

    /// <summary>
    /// Drops start about 8 up and fall at 11 to 13 for 0.7 s, which is 7.7 to 9.1 units, so they
    /// end around the ground. Changing height, speed or life alone would leave them ending in
    /// mid-air or far below the soil.
    /// </summary>
    private static SceneObject Rain(Transform sky)
    {
        var rain = Overhead(sky, "Rain", 8);
        rain.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Loop = true,
            InWorld = true,
            Rate = 560,
            Emitter = Emitter.Box((24, 1, 24), new Vector3(0.15f, -1, 0).Normalized),
            Life = 0.7f,
            Speed = (11, 13),
            Size = (0.06f, 0.085f),
            Stretch = 7,
            Facing = ParticleFacing.Motion,
            Colors = [Palette.Sky, Palette.Sky.Lighter(0.6f)],
            AlphaOverLife = [1],
        });
        // The delay matches the fall: 8 units at 13 a second take about 0.6 s, so no ripple shows
        // before the first drops land.
        Overhead(rain.Transform, "Splashes", 0.15f).Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Loop = true,
            InWorld = true,
            Rate = 130,
            Delay = 0.6f,
            Emitter = Emitter.Box((22, 0, 24)),
            Life = 0.45f,
            Speed = 0,
            Size = (0.4f, 0.65f),
            Facing = ParticleFacing.Ground,
            Sprite = VectorArt.Load("effects/ripple"),
            SizeOverLife = [0.2f, 0.8f, 1],
            AlphaOverLife = [0.9f, 0.7f, 0],
        });
        return rain;
    }

    /// <summary>
    /// A flake sinks 4.1 to 6.5 units in its 3.4 s from a layer 6 deep, so some end above the
    /// ground. Shrinking to nothing at the end keeps those from blinking out.
    /// </summary>
    private static SceneObject Snow(Transform sky) => Overhead(sky, "Snow", 5).Add(new ParticleSystem
    {
        PlayOnEnable = false,
        Loop = true,
        InWorld = true,
        Rate = 140,
        Emitter = Emitter.Box((28, 6, 28), Vector3.Down, 12),
        Life = 3.4f,
        Speed = (1.2f, 1.9f),
        Size = (0.22f, 0.46f),
        Sway = 0.6f,
        Angle = (0, 60),
        Spin = (-60, 60),
        Sprite = VectorArt.Load("effects/snowflake"),
        SizeOverLife = [0, 1, 1, 1, 1, 1, 0],
    }).SceneObject;

    private static SceneObject Sunshine(Transform sky, Vector2 view)
    {
        // Hung at VeilDistance, since the sizes below are fractions of the view measured there:
        // the rainbow's 1.9 half widths come to 95% of the screen's width.
        var sunshine = Before(sky, "Sunshine", (0, view.Y * 0.1f, VeilDistance));
        sunshine.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Burst = 1,
            Life = 5,
            Speed = 0,
            Size = view.X * 1.9f,
            Sprite = VectorArt.Load("effects/rainbow"),
            AlphaOverLife = [0, 0.6f, 0.6f, 0.6f, 0],
        });
        // The last sparkles appear at 3.5 s and live for 1 s, so they are gone by 4.5 s, before
        // the rainbow's 5 s are up.
        new SceneObject("Sparkles", sunshine.Transform).Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Rate = 9,
            Duration = 3.5f,
            Emitter = Emitter.Box((view.X * 1.8f, view.Y * 1.6f, 0)),
            Life = 1,
            Speed = 0.03f,
            Size = (0.06f, 0.12f),
            Spin = (-60, 60),
            SizeOverLife = [0, 1, 0],
            Sprite = VectorArt.Load("effects/sparkle"),
            Colors = [Palette.White, Palette.SunYellow],
        });
        return sunshine;
    }

    /// <summary>Dust that blows across the view, under a blazing sun.</summary>
    private static ParticleSystem BlowingDust(SceneObject drought)
    {
        // The sun's z of -0.1 brings it nearer to the camera than the glare and haze, which lie at
        // the drought's own depth, so it shows in front of them.
        var sun = Before(drought.Transform, "Sun", (-0.62f, 0.46f, -0.1f));
        sun.Transform.LocalScale = Vector3.One * 0.34f;
        sun.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad,
            SharedMaterial = new(Shaders.Transparent) { MainTexture = VectorArt.Load("effects/sun").Texture },
        });
        sun.Add(new IdleMotion { Period = 2.4f, Rock = (0, 0, 8), Pulse = 0.05f });
        // Although it belongs to the drought, the dust lies 0.8 over the ground and not before the
        // lens. It drifts 3.75 to 7.5 units to the right before it fades.
        return Overhead(drought.Transform, "Dust", 0.8f).Add(new ParticleSystem
        {
            Loop = true,
            InWorld = true,
            Rate = 14,
            Emitter = Emitter.Box((22, 1, 20), Vector3.Right, 8),
            Life = 2.5f,
            Speed = (1.5f, 3),
            Size = (0.5f, 1.3f),
            Sway = 0.5f,
            AlphaOverLife = [0, 1, 1, 0],
        });
    }
}
