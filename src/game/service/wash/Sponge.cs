namespace Zentoro.Farmobile;

/// <summary>The wash's sponge, which leaves foam on the truck and counts how long it has scrubbed.</summary>
public sealed class Sponge : TownFixture<Sponge>, IPointerDownHandler, IPointerUpHandler
{
    public const float RestingScale = 2;

    /// <summary>The layer of the truck's body.</summary>
    public const int BodyLayer = TownLayers.WashedBody;

    private const float HeldScale = 2.2f;
    private const int FrontLayer = TownLayers.Props;
    private const float Reach = 500;
    private const float strength = 30;
    private const float ShakeAfter = 5;
    private const float FoamInterval = 0.05f;
    private const int MostFoam = 150;

    private float time;
    private Tween? tweener;

    /// <summary>It is held.</summary>
    public bool IsTouth { get; private set; }

    /// <summary>Where it last touched the truck.</summary>
    public Vector3 HitPos { get; private set; }

    /// <summary>The way that the truck's surface faces there.</summary>
    public Vector3 Normal { get; private set; } = Vector3.Up;

    /// <summary>The seconds of scrubbing so far.</summary>
    public float WashTime { get; private set; }

    /// <summary>Finds the truck's body behind a point of the screen.</summary>
    public static bool HitsBody(Vector2 screenPoint, out RaycastHit hit) =>
        Physics.Raycast(Camera.Main!.ScreenPointToRay(screenPoint), out hit, Reach, 1 << BodyLayer)
        && hit.Collider.Name == CarWash.PaintedMesh;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Not before: when it starts, it follows a finger that is down anywhere, and could be carried out of sight.
        SceneObject.GetOrAdd<MoveObj>();
        tweener?.Complete();
        Transform.KillTweens();
        Transform.TweenScale(HeldScale, 0.1f);
        SceneObject.SetLayer(FrontLayer);
        (time, IsTouth) = (0, true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsTouth = false;
        Transform.TweenScale(RestingScale, 0.1f);
        SceneObject.SetLayer(TownLayers.Default);
        Transform.TweenLocalMove(CarWash.SpongePlace.WithY(1.14f), 0.3f).OnComplete(() =>
        {
            Transform.TweenLocalMoveY(0.9f, 0.2f);
            ChangeShader();
        });
        CarWash.instance.MeasureMask();
    }

    /// <summary>The soap thins what dirt is left.</summary>
    public void ChangeShader() => MaintainController.instance.ShowDirtOnBody(MaintainController.SoapedDirt);

    protected override void OnUpdate()
    {
        if (IsTouth)
        {
            Scrub();
        }
        else if ((time += Time.Delta) >= ShakeAfter)
        {
            time = 0;
            tweener = Transform.TweenShakeRotation(1, new Shake((strength, 0, 0)));
        }
    }

    private void Scrub()
    {
        if (!HitsBody(Camera.Main!.WorldToScreenPoint(Transform.Position), out var hit))
            return;

        (HitPos, Normal) = (hit.Point, hit.Normal);
        SoundManager.Instance.PlaySound(StationSounds.Scrubbing);
        var wasDone = WashTime >= CarWash.ScrubSeconds;
        WashTime += Time.Delta;

        // Nothing else would tell a child who scrubs on and on that the rinse waits for the sponge to be put down.
        if (!wasDone && WashTime >= CarWash.ScrubSeconds)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.LotsOfBubbles);

        if ((time += Time.Delta) < FoamInterval)
            return;

        time = 0;
        CarWash.instance.AddFoam(MostFoam);
    }
}
