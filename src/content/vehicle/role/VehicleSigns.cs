/*
 * Creates the signs around the vehicle and hands them to its RoleView, which must already have its
 * SeedPosition, as the arrow hangs from it. AddTo makes the seed bubble, the durability gauge, the
 * hopper arrow and the drive hint as children of the vehicle, and a finger marker on the HUD. All
 * of them start hidden. Signs in the world are finished by Overlay, which has to come after their
 * children are added. Capsule, Sized and Bobbing are the shared tools for drawing, scaling and
 * moving them.
 */
using static Zentoro.Content.VehicleObjects;

namespace Zentoro.Content;

/// <summary>The bubbles, gauges and hints that travel with the vehicle.</summary>
public static class VehicleSigns
{
    /// <summary>
    /// Clears the vehicle's trigger capsule, which ends at 1.9.
    /// </summary>
    private const float OverHead = 2.35f;

    public static void AddTo(RoleView view, Canvas hud)
    {
        AddSeedBubble(view);
        AddGauge(view);
        view.ArrowTipAnimation = HopperArrow(view.SeedPosition);
        view.DragCarTip = DriveHint(view.Transform);
        view.FingerImage = FingerMarker(hud);
    }

    /// <summary>A durability bar. Its children are the back and the fill, which empties by "_Cutoff".</summary>
    internal static Renderer DurabilityBar(Transform parent, Vector2 size)
    {
        // The rim is taken off on both sides, so a bar of 1.4 by 0.34 gets a fill of 1.26 by 0.2.
        // Either size must be more than 0.14. Each bar has a material of its own, so that one can
        // empty without the others.
        const float rim = 0.07f;
        Capsule(parent, "back", size, Ink.Brown, order: 0);
        var fill = Capsule(parent, "fill", size - Vector2.One * (2 * rim), Color.Hex(0x7BDC4A), order: 1);
        fill.SharedMaterial = new Material(Shaders.Cutoff, "Durability");
        return fill;
    }

    /// <summary>The mark of a vehicle that never wears out.</summary>
    internal static SpriteRenderer NeverWearsMark(Transform parent, float size) =>
        Sized(parent.SignPicture("forever", "icons/infinity"), size);

    /// <summary>Scales a picture to be so many units wide.</summary>
    internal static SpriteRenderer Sized(SpriteRenderer picture, float width)
    {
        // Needs a picture that already has a sprite, because the scale comes from its mesh: one 2
        // units wide, asked to be 1.4, is scaled by 0.7. Height follows in proportion.
        picture.Transform.LocalScale = Vector3.One * (width / picture.Sprite!.Mesh.Bounds.Size.X);
        return picture;
    }

    /// <summary>
    /// Draws a pill with round ends; the width should be no less than the height. The order also
    /// chooses the look: 0 is flat, anything else gets a lighter stripe in its upper half.
    /// </summary>
    internal static SpriteRenderer Capsule(Transform parent, string name, Vector2 size, Color color, int order)
    {
        const int pixelsPerUnit = 200;
        var pixels = size * pixelsPerUnit;
        var texture = Texture.Generate((int)pixels.X, (int)pixels.Y, (u, v) =>
        {
            var radius = pixels.Y / 2;
            // Here x is the distance past the straight middle part, negative within it, and y the
            // distance from the centre line.
            var (x, y) = (MathF.Abs(u - 0.5f) * pixels.X - (pixels.X / 2 - radius), (v - 0.5f) * pixels.Y);
            var shade = v > 0.62f && v < 0.82f ? color.Lighter() : color;
            // Opacity falls from 1 to 0 over the last pixel inside the edge, which smooths it. At
            // 280 by 68 pixels the radius is 34: the centre gives 34, clamped to 1, and the far
            // end gives 0.
            return (order == 0 ? color : shade).WithAlpha(Maths.Clamp01(radius - float.Hypot(MathF.Max(x, 0), y)));
        });
        var sprite = new Sprite(name, texture) { Size = pixels, PixelsPerUnit = pixelsPerUnit };
        return parent.SignPicture(name, sprite, order: order);
    }

    private static void AddSeedBubble(RoleView view)
    {
        view.Seed = Point("Seed", view.Transform, Vector3.Up * OverHead).FacingCamera();
        var middle = Vector3.Up * 0.85f;
        Sized(view.Seed.SignPicture("bubble", "panels/bubble", Vector3.Up * 0.75f), 1.4f);
        // The seed has no sprite yet, so Sized can't be used and the scale is set directly.
        view.SeedSpriteRenderer = view.Seed.SignPicture("seed", (Sprite?)null, middle, order: 1);
        view.SeedSpriteRenderer.Transform.LocalScale = Vector3.One * 0.75f;
        view.Seed.SceneObject.Add(new SphereCollider { Center = middle, Radius = 0.75f });
        Overlay(view.Seed);
    }

    private static void AddGauge(RoleView view)
    {
        var gauge = Point("Gauge", view.Transform, Vector3.Up * (OverHead + 0.2f)).FacingCamera();
        // Records the resting place before any bobbing moves the gauge.
        gauge.WithLocalPositionPreset(InformationBase.Initial, gauge.LocalPosition);
        var bar = Point("bar", gauge, default);
        view.OilSpriteRenderer = DurabilityBar(bar, (1.4f, 0.34f));
        Sized(bar.SignPicture("spanner", "icons/spanner", (-0.8f, 0, 0), order: 2), 0.56f);
        // A sibling of the bar, not its child, so either can be shown without the other.
        NeverWearsMark(gauge, 0.7f).SetActive(false);
        view.OilAnimation = gauge.SceneObject.Add(Bobbing(0.15f));
        Overlay(gauge);
    }

    private static TweenPlayer HopperArrow(Transform hopper)
    {
        var arrow = Point("ArrowTip", hopper, Vector3.Up * 0.22f).FacingCamera();
        Sized(arrow.SignPicture("arrow", "guides/arrow-yellow"), 0.4f);
        Overlay(arrow);
        return arrow.SceneObject.Add(Bobbing(0.14f));
    }

    /// <summary>A hand that presses the ground among the first plots.</summary>
    private static SceneObject DriveHint(Transform vehicle)
    {
        var hint = Point("DragCarTip", vehicle, default).WithEulerAnglesPreset(InformationBase.Initial, default);
        // DriveHintPlacer takes its parent's position for the vehicle's and moves only itself, so
        // it belongs on the sign and the hint stays at the vehicle's origin.
        hint.SignCanvas("sign", scale: 0.013f).FacingCamera()
            .Having(new DriveHintPlacer { Plots = FarmLayout.Field1.Blocks[0].Center }).Hand("Hand");
        Overlay(hint);
        return hint.SceneObject;
    }

    private static SceneObject FingerMarker(Canvas hud)
    {
        var marker = hud.Node("FingerImage").Inactive();
        marker.Picture("Ring", "guides/ripple", size: 104).Having(new IdleMotion { Pulse = 0.1f, Period = 0.7f });
        marker.Picture("Spot", "effects/disc", size: 60).Tinted(Palette.SunYellow.WithAlpha(0.75f));
        return marker.SceneObject;
    }

    /// <summary>
    /// The upper end is measured from where the sign is when Motion is called; it rises in 0.35
    /// seconds and returns in as many.
    /// </summary>
    private static TweenPlayer Bobbing(float height) => new()
    {
        Motion = sign => sign.TweenLocalMoveY(sign.LocalPosition.Y + height, 0.35f)
            .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo),
    };

    /// <summary>Has a sign drawn over the world, once it is shown.</summary>
    private static void Overlay(Transform sign)
    {
        // Reaches only the children present now, so anything added later would keep its own layer.
        sign.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        sign.SetActive(false);
    }
}
