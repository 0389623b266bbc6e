/*
 * Makes the signs over a plot: a growth bar and a button with a lightning bolt. Build hands Bar
 * and Button to a ProgressView as templates, and both start from Sign, which turns them to the
 * camera. The order numbers run on from bar to button, so the button is drawn over the end of the
 * bar.
 */
namespace Zentoro.Content;

/// <summary>The growth bar and the lightning button that stand over a plot.</summary>
public static class GrowthSigns
{
    /// <summary>About 80 pixels, seen from the driving camera.</summary>
    private const float ButtonSize = 1.04f;

    /// <summary>The bar is short and ends in the button, so that those of neighbouring animals hardly meet.</summary>
    private static readonly Vector2 TrackSize = (0.8f, 0.15f);

    public static void Build(FarmStage stage) => stage.Group("Progress").Add(new ProgressView
    {
        ProgressTemplate = new("GrowthBar", Bar),
        LightingTemplate = new("LightningButton", Button),
    });

    private static SceneObject Bar()
    {
        var sign = Sign("GrowthBar");
        // Larger than the track by 0.11 both ways, which leaves a brown rim of 0.055 all round.
        var back = VehicleSigns.Capsule(sign, "bg", TrackSize + (0.11f, 0.11f), Ink.Brown, order: 0);
        VehicleSigns.Capsule(back.Transform, "track", TrackSize, Palette.Cream, order: 1);
        // A new material for each bar, so that the fill of one gauge can change without moving the
        // others.
        VehicleSigns.Capsule(sign, "bar", TrackSize, Color.Hex(0x56C92E), order: 2).SharedMaterial =
            new Material(Shaders.Gauge, "Growth");
        VehicleSigns.Sized(sign.SignPicture("complete", "icons/tick-green"), 0.6f);
        // Comes last, because it reaches only the children that exist by then.
        sign.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        return sign.SceneObject;
    }

    public static SceneObject Button()
    {
        var sign = Sign("LightningButton");
        var button = VehicleObjects.Point("Button", sign, (0.28f, -0.25f, 0));
        VehicleSigns.Sized(button.SignPicture("back", "buttons/round-blue", order: 4), ButtonSize);
        VehicleSigns.Sized(button.SignPicture("bolt", "icons/lightning", (0, 0.03f, 0), order: 5), ButtonSize * 0.68f);
        button.Having(new SphereCollider { Radius = ButtonSize / 2 }).Having(new LightingBTView());
        // The pulse scales the button node with its collider, whose radius goes from 0.52 to about
        // 0.61. The sign above it keeps its size, so the button swells about its own middle.
        button.Having(new SimpleAnimation
        {
            loop = true,
            _data = new SimpleAnimationData()
                .Track(SimpleAnimationProps.Scale, (0, "1|1|1"), (12, "1.18|1.18|1.18"), (24, "1|1|1")),
        });
        sign.SceneObject.SetLayerRecursively(FarmLayers.Demands);
        return sign.SceneObject;
    }

    private static Transform Sign(string name) => new SceneObject(name).Transform.FacingCamera();
}
