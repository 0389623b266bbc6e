/*
 * Builds the wash tools under one WashTools node and gives the root a disabled CarWash that refers
 * to them. Build sets up the sponge and the pail itself and calls AddGun and AddGleam for the
 * rest. Foam is passed on as a template, not as an object, so that blobs can be made as they are
 * needed. The sponge, the pail, the gun and the gleam start inactive, and the tools' own places
 * have their x replaced by AsideX.
 */
namespace Zentoro.Content;

/// <summary>The objects of the wash: sponge, pail, foam and water gun.</summary>
internal static class WashBay
{
    private const int BrushSize = 112;

    /// <summary>
    /// The look is a child of the blob, so its random turn and its growth leave the blob's own
    /// transform free for whoever places it. The turn is about z, the axis that the foam faces
    /// along, so it varies the blobs without tipping them off the surface.
    /// </summary>
    private static readonly Template Foam = new("Foam", static () =>
    {
        var blob = new SceneObject("Foam");
        var look = WashModels.Foam.Instantiate(blob.Transform, "Bubbles", turn: (0, 0, Rng.Range(0f, 360f)));
        look.Require<Renderer>().CastsShadows = false;
        var size = Rng.Range(0.8f, 1.45f);
        // The blob pops in: for a size of 1 the scale goes from 0 to 1.2 at 0.2 seconds and
        // settles at 1 at 0.35.
        look.Add(new ScaleOnShow { Keys = [(0, 0), (0.2f, size * 1.2f), (0.35f, size)] });
        return blob;
    });

    /// <summary>
    /// Made on first use and then kept. Alpha is 1 up to 0.3 from the middle, 0.5 at 0.4 and 0 at
    /// 0.5, where the texture ends, so a dab shows no square edge.
    /// </summary>
    private static Texture Brush => field ??= Texture.Generate(BrushSize, BrushSize, static (u, v) =>
        Color.White.WithAlpha(Maths.InverseLerp(0.5f, 0.3f, new Vector2(u - 0.5f, v - 0.5f).Length)));

    public static void Build(Transform root, Transform truck)
    {
        var tools = new SceneObject("WashTools", root).Transform;
        var sponge = new Site(CarWash.SpongePlace.WithX(CarWash.AsideX)).Create("Sponge", tools);
        // On the parent, so that it scales the collider as well as the look, whose own 0.75
        // multiplies with it.
        sponge.Transform.LocalScale = Vector3.One * Sponge.RestingScale;
        WashModels.Sponge.Instantiate(sponge.Transform, "Look", (0, -0.03f, 0), scale: 0.75f);
        sponge.Add(new BoxCollider { Center = (0, -0.08f, 0), Size = (0.5f, 0.5f, 0.3f), Enabled = false });
        sponge.SetActive(false);

        // The game holds the pail at a slant; within that it stands upright.
        var pail = new SceneObject("Pail", tools).Transform;
        (pail.LocalPosition, pail.LocalEulerAngles) = (CarWash.PailPlace.WithX(CarWash.AsideX), CarWash.PailAngles);
        // The negated angles cancel the parent's slant, which is exact only while PailAngles turns
        // about a single axis.
        WashModels.Pail.Instantiate(pail, "Look", turn: -CarWash.PailAngles);

        // The initialiser also finishes the set-up: it adds the Sponge script, hides the pail and
        // builds the gun and the gleam.
        root.SceneObject.Add(new CarWash
        {
            Enabled = false,
            _brush = Brush,
            sponge = sponge.Add<Sponge>(),
            pail = pail.Inactive().SceneObject,
            Gun = AddGun(tools),
            effect = Foam,
            OverEffect = AddGleam(truck),
        });
    }

    private static SceneObject AddGun(Transform tools)
    {
        var gun = new SceneObject("WaterGun", tools);
        gun.Transform.LocalPosition = CarWash.GunPlace.WithX(CarWash.AsideX);
        gun.Add(new SphereCollider { Radius = 0.7f, Enabled = false });
        var barrel = WashModels.Gun.Instantiate(gun.Transform, "Barrel").Transform;
        // The jet hangs on the barrel and turns with it. The splash hangs on the tools, so moving
        // the gun does not drag it along.
        gun.Add(new WaterGun
        {
            Barrel = barrel,
            Jet = Water("Jet", barrel, WashModels.Muzzle, new()
            {
                Rate = 220,
                Emitter = Emitter.Cone(4, 0.02f, Vector3.Forward),
                Life = (0.14f, 0.18f),
                Size = (0.09f, 0.15f),
                SizeOverLife = [0.6f, 1, 1.6f],
            }),
            Splash = Water("Splash", tools, default, new()
            {
                Rate = 90,
                Emitter = Emitter.Sphere(0.12f),
                Life = (0.3f, 0.55f),
                Speed = (1, 2.4f),
                Gravity = 7,
                Size = (0.07f, 0.18f),
            }),
        });
        // This must come after the barrel and the jet are attached, so that it reaches them. The
        // splash is not under the gun, so it depends on Water to set its layer.
        gun.SetLayerRecursively(TownLayers.Props);
        gun.SetActive(false);
        return gun;
    }

    /// <summary>
    /// Overwrites the sprite, the loop, the space and the colours of the drops it is given, then
    /// returns that same instance, so pass a new one for each effect.
    /// </summary>
    private static ParticleSystem Water(string name, Transform parent, Vector3 at, ParticleSystem drops)
    {
        (drops.Sprite, drops.Loop, drops.InWorld) = (DrivingEffects.Disc, true, true);
        drops.Colors = [Palette.Water, Palette.Water.Lighter(0.5f), Palette.Blue.Lighter(), Palette.White];
        DrivingEffects.Create(name, parent, at, drops).Layer = TownLayers.Props;
        return drops;
    }

    private static SceneObject AddGleam(Transform truck) =>
        DrivingEffects.Create("Gleam", truck, (0, 1.1f, -0.2f), playsWhenShown: true, particles: new()
        {
            Sprite = DrivingEffects.Sparkle,
            Burst = 24,
            Rate = 36,
            Duration = 2.5f,
            Emitter = Emitter.Box((2.3f, 2.1f, 3.6f), Vector3.Up),
            Life = (0.5f, 0.9f),
            Speed = 0.2f,
            Size = (0.3f, 0.6f),
            Colors = [Palette.White, Palette.SunYellow],
            SizeOverLife = [0, 1, 0],
        }).Transform.Inactive().SceneObject;
}
