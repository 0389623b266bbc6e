namespace Zentoro.Farmobile;

/// <summary>
/// In a debug run, which alone adds it, a button on the town's HUD that completes the first packed order,
/// undelivered and unpaid. It gives an order away for nothing, so no child may meet it.
/// </summary>
public static class FinishOrderButton
{
    public const string Name = "FinishOrder";

    /// <summary>Makes <paramref name="button"/> bounce as the HUD's own buttons do, and then finish the order.</summary>
    public static void Wire(SceneObject button, TownUIView hud) =>

        // The view's press effect is injected once the town's context has started, after the button is made.
        button.WhenPressed(() => hud.ButtonEffect.Play(button.Transform, TownMediator.Instance.FinishOrderTest));
}
