namespace Zentoro.Farmobile;

/// <summary>Wires buttons the way the HUD has them: they react when pressed, not when released.</summary>
public static class HudPress
{
    /// <summary>How far the elements at the edges move inwards on very wide screens.</summary>
    public const float WideScreenInset = 80;

    public static DownEvent WhenPressed(this SceneObject button, Action action) =>
        button.Add<DownEvent>().SetAction((_, _) => action());

    /// <summary>A press bounces the button, and the action follows the bounce.</summary>
    public static DownEvent WhenBounced(this SceneObject button, IButtonEffect effect, Action action) =>
        button.WhenPressed(() => effect.Play(button.Transform, action));
}
