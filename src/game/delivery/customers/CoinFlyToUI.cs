/*
 * Ends a coin's wait by a tap or a timeout, whichever comes first, and both go through Pop: it
 * swells, shrinks, hides two children and hands over to CreatEffect. That flight ends with a
 * burst, a sound, a refresh of the gold count and the coin's own destruction.
 * TownCustomer.TakeMoney reaches CreatEffect through instance instead, without the pop. A separate
 * route, SetTartget and then sTAERT, moves the coin straight to an object and leaves the gold
 * count alone.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>A customer's coin. It spins, pops when tapped or tired of waiting, and flies to the counter.</summary>
public sealed class CoinFlyToUI : Behaviour, IPointerDownHandler
{
    private const float DegreesAFrame = 10;
    private const float Rise = 0.2f;
    private const float Arrived = 0.01f;

    private static readonly float[] Waits = [2.5f, 2.8f, 3];

    /// <summary>Its trail.</summary>
    public SceneObject effect = null!;

    /// <summary>The burst at the counter.</summary>
    public Template effect2 = null!;

    /// <summary>Of the straight flight, in units a second.</summary>
    public float speed = 1;

    /// <summary>
    /// The counter's place as the HUD's camera sees it, read once in OnStart.
    /// </summary>
    private Vector3 OriginV3;
    private Camera UIcamera = null!;
    private SceneObject? target;
    private float Timer;
    private float time;

    /// <summary>
    /// A static reference outlives the coin it points to, so a reset of the world has to clear it.
    /// </summary>
    static CoinFlyToUI() => World.OnReset(() => instance = null);

    /// <summary>The coin that was shown last.</summary>
    public static CoinFlyToUI? instance { get; private set; }

    /// <summary>It has popped.</summary>
    public bool IsMove { get; private set; }

    public float distanceToTarget { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsMove)
            return;

        Pop();
        Transform.Child(1).SetActive(true);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02048);
    }

    /// <summary>Flies to the counter, from wherever the coin is.</summary>
    public void CreatEffect(Transform? from)
    {
        effect.SetActive(true);
        // HUD and coin are seen by different cameras, so the counter's place goes through the
        // screen: to pixels by the HUD's camera, then to a place under the main one.
        var counter = Transform.AtScreenPoint(UIcamera.WorldToScreenPoint(OriginV3), Camera.Main!);
        Transform.TweenMove(counter, 0.5f).OnComplete(() =>
        {
            effect2.Instantiate(OriginV3, Quaternion.Identity).Destroy(2);
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01010);
            TownMediator.Instance.RefreshGoldCoin();
            SceneObject.Destroy(0.5f);
        });
    }

    public void SetTartget(SceneObject targ) =>
        (target, distanceToTarget) = (targ, Vector3.Distance(Transform.Position, targ.Transform.Position));

    /// <summary>Flies straight to the target.</summary>
    public void sTAERT() => StartRoutine(Shoot());

    protected override void OnStart()
    {
        instance = this;
        var hud = TripHud.Root;
        (OriginV3, UIcamera) = (hud.Child("BaseUI/GoldCoin").Position, TripHud.Camera);
        Timer = Rng.Pick(Waits);
    }

    protected override void OnUpdate()
    {
        Transform.Rotate((0, DegreesAFrame, 0));
        // With a drawn wait of 2.5, the first frame that brings the sum above 2.5 seconds pops the
        // coin, unless a tap already has.
        if ((time += Time.Delta) <= Timer || IsMove)
            return;

        Transform.TweenMoveY(Transform.Position.Y + Rise, 0.2f);
        Pop();
    }

    private void Pop()
    {
        // Set before the tweens begin, so a tap or the timeout during their half second can't
        // start a second pop.
        IsMove = true;
        Transform.TweenScale(1, 0.2f).WithEase(Ease.OutBack)
            .OnComplete(() => Transform.TweenScale(0.5f, 0.3f).WithEase(Ease.InBack).OnComplete(SetOff));

        void SetOff()
        {
            Transform.Child(0).SetActive(false);
            Transform.Child(1).SetActive(false);
            CreatEffect(Transform);
        }
    }

    private IEnumerator Shoot()
    {
        var rest = Transform.Rotation;
        while (target != null)
        {
            var left = Vector3.Distance(Transform.Position, target.Transform.Position);
            if (left < Arrived)
                break;

            Transform.LookAt(target.Transform.Position);
            // The step is capped at what is left, so the coin can't overshoot: with 0.04 to go and
            // a step of 0.1 it moves 0.04, and the next pass ends the loop.
            Transform.Translate(Vector3.Forward * MathF.Min(speed * Time.Delta, left));
            yield return null;
        }

        Transform.Rotation = rest;
    }
}
