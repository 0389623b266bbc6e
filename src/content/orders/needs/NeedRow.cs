namespace Zentoro.Content;

/// <summary>The bubbles over the vehicle, in a fan of one to four.</summary>
public static class NeedRow
{
    private const int MostBubbles = 4;

    /// <summary>Where the bubbles' tails meet: just over the driver's hat, which keeps them clear of the HUD.</summary>
    private const float Height = 2.15f;

    private const float BubbleWidth = 1.44f;

    /// <summary>A bubble takes presses a little beyond its picture, so that a small finger finds it.</summary>
    private const float ReachWidth = 1.64f;

    /// <summary>Leaves a finger's width between the reaches of neighbouring bubbles.</summary>
    private const float Pitch = 2.06f;
    private const float Droop = 0.1f;

    /// <summary>Low enough that the middle bubble is a finger's width under the counters of the HUD.</summary>
    private const float Rise = 0.78f;

    private static Sprite Bubble => VectorArt.Load("panels/bubble");

    public static void Build(FarmStage stage)
    {
        var vehicle = stage.Find<RoleView>();
        var row = new SceneObject("RoleDemand", vehicle.Transform);
        row.Transform.WithPositionPreset(nameof(AreaType.鱼塘), FarmLayout.Pond.Places.Aggregate((a, b) => a + b)
            / FarmLayout.Pond.Places.Length + Vector3.Down * Height);

        var facing = VehicleObjects.Point("Layouts", row.Transform, Vector3.Up * Height).FacingCamera();
        var layouts = Enumerable.Range(1, MostBubbles).Select(count => Layout(facing, count)).ToList();
        row.SetLayerRecursively(FarmLayers.Demands);
        row.Add(new RoleDemandView
        {
            AllDemands = layouts,
            OneDemand = layouts[0].Child(0),
            RoleView = vehicle,
            EnterMask = stage.Hud.Cover("EnterMask", Color.Clear).Inactive().SceneObject,
            NOChosed = Bubble,
        });
    }

    private static Transform Layout(Transform parent, int count)
    {
        var layout = VehicleObjects.Point($"Layout{count}", parent, default);
        for (var i = 0; i < count; i++)
        {
            var fromMiddle = i - (count - 1) / 2f;
            var place = new Vector3(fromMiddle * Pitch, Rise - Droop * fromMiddle * fromMiddle, 0);
            var slot = layout.SignPicture("Slot", (Sprite?)null, place, order: 7).Inactive();
            slot.Transform.WithLocalPositionPreset(InformationBase.Initial, place);
            slot.Having(new BoxCollider { Size = (ReachWidth, ReachWidth, 0.1f) });

            // The round part of the picture is above its middle, and each tail leans towards the driver.
            var lean = Quaternion.Euler(0, 0, -24 * fromMiddle);
            var marker = slot.SignPicture("Marker", Bubble, lean * new Vector3(0, -0.13f, 0), order: 6);
            VehicleSigns.Sized(marker, BubbleWidth).Transform.LocalRotation = lean;
        }

        return layout;
    }
}
