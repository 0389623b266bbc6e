/*
 * Builds the pond for the farm stage and, separately, the bait tub and spoon for the HUD. Build
 * puts the ice, duck and glitter under one surface object at the water's centre and hands them to
 * a FishView, along with builders for the net and the splash. BuildSpoon stores named poses on the
 * tub and spoon and then gives the HUD its references.
 */
namespace Zentoro.Content;

/// <summary>The pond's places, its net, and the spoon on the HUD.</summary>
public static class PondObjects
{
    /// <summary>The net is dragged this far above the water.</summary>
    private const float NetHeight = 0.6f;

    private const float SpoonSize = 110;

    private static PondLayout Layout => FarmLayout.Pond;

    public static void Build(FarmStage stage)
    {
        var pond = stage.Group($"{AreaType.鱼塘}").Transform;
        var surface = new Site(Layout.Water.Center).Create("Surface", pond).Transform;
        var ice = PondModels.Ice.Instantiate(surface, "Ice", (0, 0.03f, 0));
        // The instance gets a material of its own with the glass shader, for the sheet's colour is
        // partly transparent.
        ice.Require<Renderer>().SharedMaterial = new(Shaders.Glass);
        ice.SetActive(false);
        var duck = PondModels.Duck.Instantiate(surface, "Duck", (4.9f, 0, -3.7f), (0, -40, 0));
        duck.Add(new IdleMotion { Period = 3, Bob = Vector3.Up * 0.03f, Rock = (4, 12, 0) });

        // Places gets no models here, yet still makes an empty bedding and dirt object per place,
        // so the view's lists keep matching lengths. The glitter's box is 2 smaller than the
        // water, which leaves 1 free at each edge.
        pond.SceneObject.Add(new FishView
        {
            AllLands = [PenObjects.Places(pond, Layout.Places, clean: null, dirty: null)],
            AnimalMark = AnimalContent.Mark(cameraYaw: 180),
            _freeze = ice,
            NoWork = duck,
            WaterWave = AnimalEffects.Glitter(surface, (Layout.Water.Size.X - 2, 0, Layout.Water.Size.Y - 2), 0.1f, 5)
                .SceneObject,
            Positions = [Layout.Stand.Create(PondLayout.StandName, pond).Transform],
            FishNet = new("FishNet", Net),
            BaitEffect = new("Splash", AnimalEffects.Splash),
        });
    }

    /// <summary>The tub of bait that slides up at the bottom of the screen, with the spoon lying on it.</summary>
    public static void BuildSpoon(FarmUIView hud, Component sheet)
    {
        Vector2 shown = (470, -290);
        var tub = sheet.Picture("BaitButton", PondModels.BaitTub.Icon("BaitTub"), shown, 190);
        // Both poses are taken from where the tub lies now, so it must already be in its shown
        // place. SpoonAway is 320 lower.
        tub.Transform.WithPositionPreset(InformationBase.Initial, tub.Transform.Position)
            .WithPositionPreset(FarmUIView.SpoonAway, tub.Transform.Position + Vector3.Down * 320);
        // The collider starts disabled, so the tub takes no hits until it is enabled.
        tub.SceneObject.Add(new BoxCollider { Size = (190, 190, 10), IsTrigger = true, Enabled = false });

        var handle = tub.Picture("Spoon", "effects/glow", (0, 80), 220);
        (handle.CatchesTouches, handle.Color) = (true, Palette.Cream.WithAlpha(0.5f));
        var spoon = handle.Transform;
        // Initial and SpoonHeld keep the same local position; holding only tilts the spoon by 12
        // degrees and enlarges it to 1.15.
        foreach (var (pose, tilt, scale) in
            new[] { (InformationBase.Initial, 0, 1), (FarmUIView.SpoonHeld, 12, 1.15f) })
        {
            spoon.WithLocalPositionPreset(pose, spoon.LocalPosition)
                .WithLocalEulerAnglesPreset(pose, (0, 0, tilt))
                .WithScalePreset(pose, Vector3.One * scale);
        }

        // This pose has an angle and nothing else, so tipping has no place or scale of its own to
        // apply.
        spoon.WithLocalEulerAnglesPreset(FarmUIView.SpoonTipped, (0, 0, 50));
        var bowl = PondTools.Spoon.Instantiate(spoon, "Bowl", (-30, 0, -150), scale: SpoonSize).Transform;
        // The right-hand turn acts first: the spoon is spun about its upright axis and then tilted
        // about x. Swapping the factors would give another pose.
        bowl.LocalRotation = Quaternion.Euler(-50, 0, 0) * Quaternion.Euler(0, -110, 0);
        var pieces = new SceneObject("Bait", bowl);
        // Gathers the portions under one object, so that hud.Bait covers them together. The model
        // must have children bait0 up to BaitPortions - 1.
        for (var i = 0; i < PondTools.BaitPortions; i++)
            bowl.Child($"bait{i}").Parent = pieces.Transform;

        // Comes after the bowl and bait are attached, so that they get the HUD layer too.
        tub.SceneObject.SetLayerRecursively(FarmLayers.Hud);
        (hud._baitButton, hud.BaitHit, hud.BaitSpoon) = (tub.SceneObject, tub.SceneObject, spoon);
        (hud.Bait, hud.HitLandCheckPoint) = (pieces, bowl);
    }

    private static SceneObject Net()
    {
        var net = PondTools.Net.Instantiate();
        net.Add(new BoxCollider { Size = (2, 0.5f, 2), IsTrigger = true });
        // Both poses have to be stored before SetPosition can put the new net in the hand.
        net.Transform.WithPositionPreset(FishPondManager.InHand, Layout.Stand[0, 1, 0.4f])
            .WithPositionPreset(FishPondManager.Thrown, Layout.Water.Center + (0, NetHeight, 1));
        net.Transform.SetPosition(FishPondManager.InHand);
        return net;
    }
}
