namespace Zentoro.Farmobile;

/// <summary>
/// In a debug run, which alone adds it, a button on the town's HUD that opens the warehouse while the truck drives. A
/// child opens it with the crate on the dashboard, which stops the truck first.
/// </summary>
public static class TownWarehouseButton
{
    public const string Name = "Warehouse";

    /// <summary>Makes <paramref name="button"/> bounce as the HUD's buttons do, and then open the warehouse.</summary>
    public static void Wire(SceneObject button, TownUIView hud) =>

        // The view's press effect is injected once the town's context has started, after the button is made.
        button.WhenPressed(() => hud.ButtonEffect.Play(button.Transform, TownMediator.Instance.OpenWarehouse));
}
