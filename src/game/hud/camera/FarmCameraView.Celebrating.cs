/*
 * Frames a new building by a cut or a glide, and runs the cheer over an unlock or a bare level.
 * Celebrate notes the home pose, swoops in, cheers and flies back, and only then does following
 * start again. UnlockModelEffectEnd counts on following being off already, as FocusModel and
 * MoveModel leave it, while NoAreaShowUnlock stops it first. The home pose comes from what
 * SetTarget recorded.
 */
namespace Zentoro.Farmobile;

// Showing a new building, and cheering with the driver over it or over a new level.
public sealed partial class FarmCameraView
{
    private const float CelebrationSeconds = 3.8f;
    private const float SwoopSeconds = 0.5f;
    private const float SwoopDistance = 11;
    private const float CelebrationPitch = 22.5f;

    private static readonly Vector3 _unlockOffset = (18, 20, 18);
    private static readonly Vector3 _unlockOffset2 = (9, 12, 10);
    private static readonly Vector3 UnlockAngles = (35, -135, 0);

    /// <summary>What the name of a whole area contains, as against a single machine.</summary>
    private static readonly string[] AreaNames = ["圈", "鱼塘", "种植2区", "种植1区"];

    [Inject] private readonly GoldCoinModel _wallet = null!;

    public void FocusModel(SceneObject building)
    {
        StopFollowing();
        (Transform.Position, Transform.EulerAngles) = (ViewpointOf(building), UnlockAngles);
    }

    public void MoveModel(SceneObject building, Action? complete)
    {
        StopFollowing();
        Transform.EulerAngles = UnlockAngles;
        Glide(ViewpointOf(building), StationSeconds).OnComplete(complete);
    }

    /// <summary>The celebration that ends an unlock.</summary>
    public void UnlockModelEffectEnd(Action? complete) => Celebrate(Vector3.Zero, () => this.InvokeWaitForSeconds(
        () =>
        {
            // Reached about 4.3 s after the start, 0.5 of swoop and 3.8 of waiting, just as the
            // rig gets home.
            _wallet.IsLevelUping = false;
            complete?.Invoke();
        },
        CelebrationSeconds));

    /// <summary>The celebration of a level that brings no building.</summary>
    public void NoAreaShowUnlock()
    {
        StopFollowing();
        Celebrate(Vector3.Down, null);
    }

    /// <summary>
    /// A name counts as an area if it contains an entry: 鸡圈 contains 圈 and is seen from (18, 20,
    /// 18) away, 面包机 matches none and is seen from (9, 12, 10).
    /// </summary>
    private static Vector3 ViewpointOf(SceneObject building) =>
        building.Transform.Position + (AreaNames.Any(building.Name.Contains) ? _unlockOffset : _unlockOffset2);

    private static void RequestInterstitial()
    {
        const string place = "插屏-升级";
        ShowInsertAD.Instance.SetIsWelcomeEntry(false);
        EventCollect.Sends("FMEV107", place);
        ShowInsertAD.Instance.BeginShowInsertAD();
        EventCollect.Sends("FMEV108", place);
    }

    private void Celebrate(Vector3 shift, Action? arrived)
    {
        // Taken once and used again for the flight back, so the vehicle has to stand still until
        // then.
        var home = Home;
        Transform.KillTweens();
        Glide(home + Transform.Forward * SwoopDistance + shift, SwoopSeconds).OnComplete(() =>
        {
            MainCamera.OpenLayerMask(HiddenWhileDecoratingLayer);
            DemandCamera.Enabled = true;
            arrived?.Invoke();
            Target.Child("PP").Require<Animator>().Play("Pipo_农场_升级庆祝");
            NewEffectCreator.Ins?.ShowLevelUpRibbon();
        });
        Transform.TweenRotate((CelebrationPitch, _eulerAngles.Y, _eulerAngles.Z), SwoopSeconds);
        // Counted from the call and not from the arrival, which leaves 3.3 s for the cheer.
        Tweens.DelayedCall(CelebrationSeconds, () =>
        {
            if (_guide.GuideData.NewGuideEnd)
                RequestInterstitial();

            Transform.TweenMove(home, SwoopSeconds).OnComplete(Follow);
            Transform.TweenRotate(_eulerAngles, SwoopSeconds).WithEase(Ease.Linear);
        });
    }
}
