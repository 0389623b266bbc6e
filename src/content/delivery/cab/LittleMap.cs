/*
 * Puts the little map in the cab: a framed picture of the town with a pin and a sparkling tip,
 * which the trip keeps as clickTip. The collider, the squash and the TownSmoleMap share one
 * object, and that map is returned for GearLever.Build to complete.
 */
namespace Zentoro.Content;

/// <summary>The little map on the dashboard, which opens the big one.</summary>
public static class LittleMap
{
    private const float PictureWidth = 2.5f;

    private static readonly Vector2 Size = (2.7f, 1.76f);

    public static Model Frame => field ??= CabModels.Instrument(Size, (0.1f, 0.1f), default);

    public static TownSmoleMap Build(TownStage stage, GameController trip)
    {
        var frame = Frame.Dress(stage.InCab("LittleMap", CabLayout.Map));
        // This scale makes the picture 2.5 wide, which leaves 0.1 of the frame on either side.
        var face = frame.Transform.SignCanvas("Face", (0, 0, -0.24f), PictureWidth / TownMapPicture.Size.X);
        face.Picture("Town", TownMapPicture.Sprite, size: TownMapPicture.Size);
        face.Picture("Pin", "icons/pin", (0, 60), 330);
        trip.clickTip = face.Node("Tip").SceneObject;
        trip.clickTip.Transform.Picture("Sparkle", "effects/sparkle", (400, 230), 200)
            .Having(new IdleMotion { Period = 1.4f, Pulse = 0.35f, Rock = (0, 0, 20) });
        frame.Add(new BoxCollider { Size = (Size.X, Size.Y, 0.6f) });
        frame.Add<PressSquash>();
        TownCab.KeepOutOfShadows(frame.Transform);
        return frame.Add(new TownSmoleMap { road = stage.Town });
    }
}
