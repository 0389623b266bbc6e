/*
 * Adds up the time without a touch while AddOil keeps IsAction on, and a touch starts the count
 * again.
 */
namespace Zentoro.Farmobile;

/// <summary>Shakes the nozzle now and then while it waits to be picked up.</summary>
public sealed class ShackOilGun : TownFixture<ShackOilGun>
{
    private const float FirstShake = 5;
    private const float ShakeInterval = 3;

    private float timer;
    private Tween? tweenr;

    public bool IsAction { get; set; }

    protected override void OnUpdate()
    {
        if (!IsAction)
            return;

        timer += Time.Delta;
        if (Input.PointerHeld)
        {
            timer = 0;
            tweenr?.Kill();
        }
        else if (timer >= FirstShake)
        {
            // Back to 5 - 3 = 2, not 0, so the next shake comes after 3 more idle seconds.
            timer = FirstShake - ShakeInterval;
            tweenr = Transform.TweenShakePosition(1, new Shake(0.2f));
        }
    }
}
