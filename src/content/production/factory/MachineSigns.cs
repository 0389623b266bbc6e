/*
 * Makes the signs that the factory view shows at a machine, either as templates or as functions
 * that a template can call. The canvas signs start from Sign, which scales pixel layouts down to
 * the world and turns them to the camera. Finished then closes most signs by putting the whole
 * tree on the layer that the factory view uses for touch. Pictures and numbers are left empty
 * here, and the components attached to the signs hold the references through which they are
 * filled.
 */
namespace Zentoro.Content;

/// <summary>
/// What floats over a machine: its materials, its bar, the lightning button and the finished product.
/// </summary>
public static class MachineSigns
{
    private const float SlotPitch = 140;

    /// <summary>The panel stands to the right of its machine, since above it is the top of the screen.</summary>
    private static readonly Vector2 PanelEdge = (135, -75);

    /// <summary>A speech bubble with a slot for each material: its picture over "in stock / needed".</summary>
    public static Template Panel(int slots) => new($"MachinePanel{slots}", () =>
    {
        var sign = Sign("MachinePanel");
        var width = slots * SlotPitch + 30;
        // Half the width is added to the edge, so the left side stays at 135 and the bubble grows
        // to the right. One slot gives a width of 170 centred at 220, three give 450 centred at
        // 360.
        var bubble = sign.Picture("Bubble", "panels/speech", PanelEdge + Vector2.Right * (width / 2), (width, 176));
        bubble.Picture("Tail", "panels/speech-tail", (-6, 0)).Pinned(Anchor.Left).Tilted(-90);
        // Slots are spread evenly about the bubble's middle: two stand at -70 and 70, three at
        // -140, 0 and 140. Their names end in the zero-based slot number.
        for (var slot = 0; slot < slots; slot++)
            AddSlot(bubble.Node($"product{slot}", ((slot - (slots - 1) / 2f) * SlotPitch, 0)));
        // Comes after the slots, because the layer reaches only the children that exist at the
        // time of the call.
        return Finished(sign);
    });

    public static SceneObject Bar()
    {
        var sign = Sign("MachineBar");
        sign.Picture("Back", "bars/back", (-18, 0), (200, 44));
        var fill = sign.BarFill("bar", (-18, 0), (186, 32));
        var badge = sign.Picture("Image", "buttons/round-cream", (-152, 2), 96);
        // Count and Product sit on the badge and Fill on the bar, and MachineBar is the one place
        // that ties them together.
        sign.SceneObject.Add(new MachineBar
        {
            Fill = fill,
            Product = badge.Picture("product", (Sprite?)null, (0, 3), 70),
            Count = badge.Digits("Text", "", (32, -30), 30),
        });
        return Finished(sign);
    }

    public static SceneObject LightningButton()
    {
        var sign = GrowthSigns.Button();
        // Shifts the first child of the shared growth button, so this relies on that child staying
        // first in GrowthSigns.Button.
        sign.Transform.Child(0).LocalPosition = (0.62f, -0.48f, 0);
        // Turned once to the camera's fixed angles, where the other signs here use FacingCamera.
        sign.Transform.Rotation = Quaternion.Euler(FarmLayout.CameraAngles);
        return sign;
    }

    public static SceneObject Product()
    {
        // The product's own picture has order 3, above the bubble at 2 and the rays at 1. The
        // sphere gives the sprite something to be touched by.
        var product = new SceneObject("MachineProduct").Add(new SpriteRenderer { SortingOrder = 3 })
            .FacingCamera()
            .Having(new SphereCollider { Radius = 0.85f });
        VehicleSigns.Sized(product.SignPicture("Bubble", "panels/bubble", (0, -0.14f, 0), order: 2), 1.65f);
        VehicleSigns.Sized(product.SignPicture("Rays", "effects/rays", order: 1), 2.9f)
            .Having(new IdleMotion { Spin = (0, 0, -25) }).Color = Ink.Gold;
        return Finished(product);
    }

    public static Transform Hand(Transform parent)
    {
        // Starts hidden and does not go through Finished: it gets the Demands layer instead of the
        // touch layer.
        var sign = parent.SignCanvas("Hand").FacingCamera().Inactive();
        sign.Hand("Finger", (16, -16));
        sign.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        return sign.Transform;
    }

    /// <summary>
    /// Builds one material's slot and gives its NumText every piece that changes later. Consume and
    /// the shortage cross start hidden, while the tip and the lock start visible.
    /// </summary>
    private static void AddSlot(RectTransform slot)
    {
        slot.Picture("Plate", "effects/disc", (0, 20), 116).Tinted(Color.Hex(0xFFEDBD));
        var icon = slot.Picture("Image", (Sprite?)null, (0, 20), 120).Touchable();
        slot.Digits("Stroke", "/", (10, -56), 30);
        var tip = slot.Picture("Tip", "buttons/round-yellow", (54, 62), 62)
            .Having(new IdleMotion { Period = 1, Rock = (0, 0, 8) });
        var consume = slot.Node("Consume", (-44, 60)).Inactive();
        // AutoHide holds 0.8 seconds, so whoever shows the cross need not take it away again.
        var shortage = slot.Picture("原料不够效果", "icons/cross-red", (0, 20), 96).Inactive()
            .Having(new AutoHide { _time = 0.8f });
        var stock = slot.Digits("Text", "", (-30, -56), 40).Within(62);
        // Right-aligned, so that the last digit stays next to the stroke whether the stock has one
        // digit or several.
        stock.Alignment = Anchor.Right;

        slot.SceneObject.Add(new NumText
        {
            Image = icon,
            Text = stock,
            NeedText = slot.Digits("Need", "", (34, -58), 32).Tinted(Ink.Gold),
            Consume = consume.SceneObject,
            ConsumeText = consume.Digits("Text", "", size: 44),
            Tip = tip.SceneObject,
            TipImage = tip.Picture("Product", (Sprite?)null, (0, 2), 46),
            LockImage = slot.Picture("lock", "icons/lock", (0, 14), 72).SceneObject,
            ShortageEffect = shortage.SceneObject,
        });
    }

    private static Canvas Sign(string name) => RectTransform.Create(name).ScaledBy(FactoryView.SignScale).SceneObject
        .Add(new Canvas { SortingOrder = 1 }).FacingCamera();

    /// <summary>
    /// Takes any component of a sign and returns its object, so that it can end each builder. Call
    /// it last, or later children keep another layer.
    /// </summary>
    private static SceneObject Finished(Component sign)
    {
        sign.SceneObject.SetLayerRecursively(FactoryView.TouchLayer);
        return sign.SceneObject;
    }
}
