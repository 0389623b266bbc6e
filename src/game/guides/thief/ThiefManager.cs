/*
 * Carries one thief's visit from the robbery to the announced ending, steering ThiefView, the
 * thief's pose table and the ISteal that fits the area. ThiefModel must be filled before Init,
 * which takes the goods, puts the thief in his first hiding spot and waits for the map to close
 * before the escape time starts. Each tap goes through DownThief, which either moves him on with
 * RandomPosition or ends in CatchThief; if the time runs out first, ThiefEscape ends the visit.
 * Both endings meet in ThiefEnd, which stops the timers and dispatches the end signal.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// Runs a thief's visit. He hides and taunts; each tap shakes goods out of him and sends him to another hiding
/// spot, and the last one catches him. Left alone, he gets away.
/// </summary>
[Singleton]
public sealed class ThiefManager
{
    /// <summary>A land thief has these three poses for each hiding spot, each followed by the spot's number.</summary>
    public const string HidingPose = "位置";
    public const string TrailEndPose = "导航";
    public const string TauntPose = "示威";

    public const string SackName = "Farmobile-Skeff麻袋";
    public const float TipTop = 1.8f;

    /// <summary>Where the trail to the sheep pen's spot 1 ends, in place of that spot's pose.</summary>
    public static readonly Vector3 SheepTrailEnd = (2.858f, 1.85f, -27.633f);

    private const string TipSound = AudioKeys.Sound.h03fmb01041;
    /// <summary>
    /// The machines' own poses are the first entries of the pose list, and ChooseMachine looks no
    /// further than these.
    /// </summary>
    private const int MachineCount = 9;
    private const int SackLayer = FarmLayers.Demands;
    private const float PoseSeconds = 0.1f;

    /// <summary>How many plots' goods each tap shakes out. The last number holds for all later taps.</summary>
    private static readonly int[] DropsByTap = [3, 5, 7, 100];

    [Inject] private readonly ThiefModel _model = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly HarvestEffect _harvestEffect = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly CloseMapSignal _mapClosed = null!;
    [Inject] private readonly ThiefStepEndSignal _ended = null!;

    private ThiefView _view = null!;
    private Transform _thief = null!;
    private PositionEulerAngles _poses = null!;
    private ISteal _steal = null!;
    private List<int> _unusedSpots = [];
    /// <summary>
    /// The names of his current poses. Play and PlayEnd read them at each taunt, so a move to
    /// another spot redirects them too.
    /// </summary>
    private (string Hiding, string Taunting) _spot;
    private Vector3 _lastPoint;
    private int _taps;
    private Routine? _taunting;
    private Routine? _escaping;

    private bool RobsMachine => _steal is StealFactory;

    public void Init(ThiefView view, Transform thief)
    {
        (_view, _thief, _poses, _taps) = (view, thief, thief.Require<PositionEulerAngles>(), 0);
        thief.SetActive(true);
        // The run switches the collider off, and a visit that ended during a run left it so.
        thief.Require<BoxCollider>().Enabled = true;
        var taunt = thief.SceneObject.GetClip(ThiefView.TauntState)!;
        // The event is added anew on each visit, so the clip first drops the earlier one.
        taunt.UnSubscription();
        AnimationEventListener.AddEvent(thief.SceneObject, ThiefView.TauntState, taunt.Length - 0.8f, PlayEnd);
        Log.Info("小偷:" + _model.AreaName);

        _steal = _model.AreaName == nameof(AreaType.加工区)
            ? new StealFactory(_model, view)
            : new StealLand(_model, view, view.LandBaseViews.First(area => $"{area.Area}" == _model.AreaName));
        // Three poses make one spot, so a list of 12 gives the spots 0 to 3. A land thief uses up
        // one here and one for each tap but the last, so he needs at least CatchTimes spots.
        _unusedSpots = [.. Enumerable.Range(0, _poses._list.Count / 3)];
        _lastPoint = _steal.GetPoint();
        _steal.Steal();
        RandomPosition(initRandom: true);
        thief.SceneObject.GetOrAdd<DownEvent>().SetAction((_, _) => DownThief());
        _mapClosed.AddListener(CloseMap);
    }

    /// <param name="initRandom">He is there at once, instead of running there.</param>
    private void RandomPosition(bool initRandom)
    {
        var destination = RobsMachine ? ChooseMachine() : ChooseSpot();
        // The old trail must start fading before the new one joins the same list, or both would
        // fade. GoNextPoint in turn runs along the path that CreatePath has just laid.
        _view.Disappear();
        _view.CreatePath(_lastPoint, destination, _model.FootprintDistance);
        _lastPoint = destination;
        if (initRandom)
        {
            // The hand is placed relative to the thief, so he must be in his pose first.
            _poses.SetCamera(_spot.Hiding);
            _view.ShowClickGuide(_thief);
        }
        else
        {
            _view.GoNextPoint(_thief, _poses.GetPosition(_spot.Hiding), _poses.GetAngle(_spot.Hiding));
        }

        // The wait before the first taunt starts over with each move, and two taunting loops never
        // run side by side.
        _routines.StopCoroutine(_taunting);
        _taunting = _routines.StartCoroutine(Play());
    }

    private Vector3 ChooseMachine()
    {
        // The robbed machine is left out, but nothing is used up, so he may pick the same hiding
        // place twice.
        var pose = Rng.Pick(_poses._list.Take(MachineCount).Where(other => other.desc != _model.FactoryName).ToList());
        _spot = (pose.desc, pose.desc + TauntPose);
        return pose.position;
    }

    private Vector3 ChooseSpot()
    {
        var number = _unusedSpots.GetRandomRemove();
        _spot = (HidingPose + number, TauntPose + number);
        return _model.AreaName == nameof(AreaType.羊圈) && number == 1
            ? SheepTrailEnd
            : _poses.GetPosition(TrailEndPose + number);
    }

    private IEnumerator Play()
    {
        yield return Wait.Seconds(5);

        // A taunt in the middle of a long run would pull him off his trail.
        yield return Wait.Until(() => !_view.IsThiefRunning);
        while (true)
        {
            _thief.Require<Animator>().CrossFade(ThiefView.TauntState, PoseSeconds);
            _poses.MoveRotate(_spot.Taunting, PoseSeconds, RobsMachine ? 0 : 0.5f);
            yield return Wait.Seconds(8);
        }
    }

    private void PlayEnd() => _poses.MoveRotate(_spot.Hiding, PoseSeconds);

    /// <summary>His time runs from the moment the child can see the farm again.</summary>
    private void CloseMap()
    {
        // Only the first closing counts; a later one would start a second escape timer.
        _mapClosed.RemoveListener(CloseMap);
        var halfBounces = 0;
        _view.ThiefTip.SetActive(true);
        _view.ThiefTip.TweenLocalMoveY(TipTop, 0.4f).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo)
            .OnLoop(() =>
            {
                // The yoyo loop ends once at the top and once at the bottom, so the even counts
                // give one sound per full bounce, every 0.8 seconds.
                if (++halfBounces % 2 == 0 && !_warehouse.OpenState)
                    SoundManager.Instance.PlaySound(TipSound, true);
            });
        _escaping = _routines.Host.InvokeWaitForSeconds(ThiefEscape, _model.WaitTime);
    }

    private void DownThief()
    {
        // With 25 plots robbed it takes four taps, which shake out 3, 5, 7 and the remaining 10. A
        // machine's product is left to StealFactory.Catch.
        if (!RobsMachine)
            DropObjects(DropsByTap[Math.Min(_taps++, DropsByTap.Length - 1)]);
        CreateDisappearEffect();
        _view.ClickGuide.SetActive(false);
        if (--_model.CatchTimes > 0)
        {
            _thief.KillTweens();
            RandomPosition(initRandom: false);
            return;
        }

        // An escape leaves this unset, so the next thief still counts as the first and comes
        // without the roll of chance.
        _guide.GuideData.IsCompleteThiefGuide = true;
        CatchThief();
    }

    private void DropObjects(int num)
    {
        // Taken before the loop counts num down: 3 plots spread by 0.7, 5 by 1.4, and 7 or more by
        // the cap of 2.
        var spread = MathF.Min((num - 1) * 0.35f, 2);
        var sack = _model.ThiefStealObjects;
        for (; num > 0 && sack.Count > 0; num--)
        {
            _harvestEffect.ThiefDropModel(sack[0].Name, _thief.Position, sack[0].Num, spread);
            sack.RemoveAt(0);
        }
    }

    private void CreateDisappearEffect()
    {
        var puff = _view.DisappearEffect.Instantiate();
        puff.Transform.Position = _thief.Position;
        puff.SetActive(true);
    }

    private void CatchThief()
    {
        _steal.Catch(_thief.Position);
        DropSack();
        ThiefEnd(ThiefStpeEndType.Catch);
        EventCollect.Sends("FMEV061");
    }

    // A copy falls, since he may be back with his sack during this visit to the farm.
    private void DropSack()
    {
        var carried = _thief.FindDeep(SackName) ?? throw new MissingContentException("child", SackName);
        var sack = carried.SceneObject.Copy();
        (sack.Transform.Position, sack.Transform.Rotation) = (carried.Position, carried.Rotation);
        // Collected before the drop effect becomes a child, so that hiding the cloth after 0.2
        // seconds leaves the effect visible until the sack is destroyed.
        var cloth = sack.GetAllInChildren<Renderer>();
        _view.DropEffect.Instantiate(sack.Transform).SetActive(true);
        sack.SetLayer(SackLayer);
        _view.InvokeWaitForSeconds(() => cloth.ForEach(part => part.Enabled = false), 0.2f);
        _view.InvokeWaitForSeconds(() => sack.Destroy(), 3);
    }

    private void ThiefEscape()
    {
        _steal.Escape();
        CreateDisappearEffect();
        ThiefEnd(ThiefStpeEndType.Escape);
    }

    private void ThiefEnd(ThiefStpeEndType ending)
    {
        _guide.IsCanClickWarehouseButton = true;
        // He may be caught before the map has closed, and the listener would then start an escape
        // after the visit.
        _mapClosed.RemoveListener(CloseMap);
        _routines.StopCoroutine(_taunting);
        _routines.StopCoroutine(_escaping);
        SoundManager.Instance.DestroySound(TipSound);
        _view.HideThief(_thief);

        var isCaught = ending == ThiefStpeEndType.Catch;
        if (isCaught)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.v03037);
        _routines.Host.InvokeWaitForSeconds(Announce, isCaught ? 1.2f : 0);

        void Announce()
        {
            // Cleared before the dispatch, so listeners already find no thief. After a catch it
            // stays true for another 1.2 seconds.
            _model.HasThief = false;
            _ended.Dispatch(ending);
        }
    }
}
