/*
 * Adds two separate pieces to the farm's UI and wires them to their views. The dialog's own node
 * stays active while its two buttons start inactive, and SureCancelView gets both along with the
 * HUD's camera. The banner starts inactive as a whole.
 */
namespace Zentoro.Content;

/// <summary>The yes/no dialog, and the tick that ends an upgrade.</summary>
internal static class Confirmations
{
    public static void Build(FarmStage stage)
    {
        var dialog = stage.FarmUI.Node("SureCancel");
        dialog.Having(new SureCancelView
        {
            _sureButton = dialog.RoundButton("Sure", "icons/tick", Hue.Green, (70, 0), 104).Inactive().SceneObject,
            _cancelButton = dialog.RoundButton("Cancel", "icons/cross", Hue.Red, (-70, 0), 104).Inactive().SceneObject,
            _rectTransform = dialog,
            _uiCamera = stage.Hud.Camera!,
        });

        var banner = stage.FarmUI.Node("FinishUpgrade", (-130, -200), (150, 150)).Pinned(Anchor.TopRight).Inactive();
        // Added before the face, so that the rays turn behind it.
        HudEffects.Rays(banner, 270);
        banner.RoundButton("Face", "icons/tick", Hue.Green, size: 140)
            .Having(new IdleMotion { Period = 1, Pulse = 0.05f });
        banner.Having(new FinishUpgradeView());
    }
}
