namespace Zentoro.HarlTools;

/// <summary>Spins its object about the vertical while it is dragged, and lets a flick run down.</summary>
public sealed class Rotate360 : Component, IPointerDownHandler, IPointerUpHandler
{
    public float speed = 3;

    private bool isDragged;
    private float spin;
    private float sideways;

    public void OnPointerDown(PointerEvent pointer) => isDragged = true;

    public void OnPointerUp(PointerEvent pointer) => isDragged = false;

    /// <summary>Advances the spin factor by a frame. The slower the last drag, the sooner it runs down.</summary>
    public float Rigid()
    {
        var momentum = sideways == 0 ? 1 : MathF.Abs(sideways);
        return spin = isDragged ? speed : spin > 0 ? spin - 2 * speed * Time.Delta / momentum : 0;
    }

    protected override void OnUpdate()
    {
        if (isDragged)
            sideways = -Input.PointerAxes.X;

        Transform.RotateInWorld(Vector3.Up, sideways * Rigid());
    }
}
