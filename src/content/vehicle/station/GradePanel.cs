using static Zentoro.Content.VehicleObjects;
using static Zentoro.Content.VehicleSigns;

namespace Zentoro.Content;

/// <summary>
/// One grade close up: the vehicle at work on a turning pedestal, under its stars, before a dimmed station.
/// </summary>
public static class GradePanel
{
    // How far each layer stands before the point that the camera looks at.
    private const float MaskAhead = 6;
    private const float RaysAhead = 6.5f;
    private const float PanelAhead = 8;

    private const float VehicleScale = 0.25f;
    private const int Order = 10;

    public static void AddTo(UpgradeScreenView view, Vector3 shotCenter, Quaternion shotRotation)
    {
        var screen = Point("GradeScreen", view.Transform, default);
        (screen.Position, screen.Rotation) = (shotCenter, shotRotation);

        var blank = new Sprite("mask", Texture.White);
        view.PanelMask = Sized(screen.SignPicture("Mask", blank, Vector3.Back * MaskAhead, Order), 8);
        view.PanelMask.SetActive(false);

        var rays = Sized(screen.SignPicture("Rays", "effects/rays", (0, 0.3f, -RaysAhead), Order + 1), 3.6f);
        rays.Color = Palette.SunYellow.WithAlpha(0.8f);
        view.PlaneEffect = rays.Having(new IdleMotion { Spin = (0, 0, 14) }).SceneObject;
        view.PlaneEffect.SetActive(false);

        // Raised, so that the answer fits between the pedestal and the price tags under it.
        view.Panel = Point("Panel", screen, (0, 0.06f, -PanelAhead));
        view.Panel.WithLocalPositionPreset(InformationBase.Initial, view.Panel.LocalPosition).SetActive(false);
        AddPedestal(view.Panel);
        view.Grids = [.. Enumerable.Range(0, TurnTable.Grades).Select(i => Star(view.Panel, i))];
        view.SureCancelPosition = Point("SureCancelPosition", screen, (0, -0.52f, -PanelAhead));
    }

    private static void AddPedestal(Transform panel)
    {
        var holder = Point("Vehicle", panel, default);
        holder.LocalScale = Vector3.One * VehicleScale;
        holder.LocalRotation = Quaternion.Euler(-14, 0, 0) * Quaternion.Euler(0, 122, 0);
        holder.SceneObject.Add(new IdleMotion { Rock = (0, 22, 0), Period = 5 });
        StationModels.Pedestal.Instantiate(holder, "Pedestal");
    }

    /// <summary>A star, over the dark socket that shows where one is still missing.</summary>
    private static SceneObject Star(Transform panel, int index)
    {
        Vector3 at = ((index - 1.5f) * 0.2f, 0.74f - 0.03f * MathF.Abs(index - 1.5f), 0);
        Sized(panel.SignPicture("Socket", "icons/star", at, Order + 2), 0.17f).Color = Palette.Ink.WithAlpha(0.6f);
        return Sized(panel.SignPicture("Star", "icons/star", at, Order + 3), 0.2f).SceneObject;
    }
}
