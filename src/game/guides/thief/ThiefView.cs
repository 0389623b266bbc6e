using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The thieves, one for each area, and the trail of footprints along which one runs.</summary>
public sealed class ThiefView : View
{
    public const string ThiefSuffix = "小偷";
    public const string TauntState = "小偷_农场_示威";
    public const string RunState = "小偷_主场景_逃跑";
    public const string PeekState = "小偷_主场景_探头";

    private const float Stride = 0.15f;
    private const float ReachedWithin = 0.3f;
    private const float FadeSeconds = 0.5f;

    private static readonly Vector3 HandOffset = (-0.239f, -0.731f, 0);

    public Template FootPrint1 = null!;
    public Template FootPrint2 = null!;
    public Template DisappearEffect = null!;

    /// <summary>Goes on the sack that a caught thief drops.</summary>
    public Template DropEffect = null!;
    public Transform ThiefContainer = null!;

    public List<LandBaseView> LandBaseViews = [];
    public FactoryView FactoryView = null!;

    /// <summary>Where the trail starts, for each machine.</summary>
    public PositionEulerAngles PositionEulerAngles = null!;

    /// <summary>The hand that shows the first thief being tapped.</summary>
    public SceneObject ClickGuide = null!;

    /// <summary>Bobs over the vehicle while a thief is about.</summary>
    public Transform ThiefTip = null!;

    [Inject] private readonly GuideModel _guide = null!;

    private readonly List<SceneObject> _footprints = [];
    private Vector3[] _path = [];

    /// <summary>Where the newest trail starts among the footprints.</summary>
    private int _startIndex;
    private Routine? _run;

    public bool IsThiefRunning { get; private set; }

    public void CreatePath(Vector3 currentPosition, Vector3 destination, float space)
    {
        _startIndex = _footprints.Count;
        _path = NavMeshExtension.GetAveragePath(NavMeshExtension.GetCorners(currentPosition, destination), space);
        var heading = Quaternion.Identity;
        for (var i = 0; i < _path.Length; i++)
        {
            if (i + 1 < _path.Length)
                heading = Quaternion.LookRotation(_path[i + 1] - _path[i]);
            var footprint = (i % 2 == 0 ? FootPrint1 : FootPrint2).Instantiate(Transform);
            (footprint.Transform.Position, footprint.Transform.Rotation) = (_path[i], heading);
            _footprints.Add(footprint);
        }
    }

    /// <summary>Runs the thief along the newest trail, which appears behind him, and into the given pose.</summary>
    public void GoNextPoint(Transform thief, Vector3 targetPosition, Vector3 eulerAngles)
    {
        foreach (var footprint in _footprints)
            footprint.SetActive(false);
        _run = StartRoutine(Move(thief, targetPosition, eulerAngles));
    }

    /// <summary>Puts a thief and his signs away as they were, for his next visit.</summary>
    public void HideThief(Transform thief)
    {
        StopRoutine(_run);
        IsThiefRunning = false;
        thief.KillTweens();
        thief.SetActive(false);
        ClickGuide.SetActive(false);
        ThiefTip.KillTweens();
        ThiefTip.SetLocalPosition(InformationBase.Initial);
        ThiefTip.SetActive(false);
    }

    public void ShowClickGuide(Transform thief)
    {
        ClickGuide.Transform.Position = thief.TransformPoint(HandOffset);
        ClickGuide.SetActive(!_guide.GuideData.IsCompleteThiefGuide);
    }

    /// <summary>Fades all footprints.</summary>
    public void Disappear()
    {
        foreach (var sprite in _footprints.Select(footprint => footprint.GetInChildren<SpriteRenderer>(true)!))
            Tweens.To(() => sprite.Color, now => sprite.Color = now, new(1, 1, 1, 0), FadeSeconds).WithTarget(sprite);
    }

    public void DestroyFootPrint()
    {
        Disappear();
        var faded = _footprints.ToList();
        _footprints.Clear();
        this.InvokeWaitForSeconds(() => faded.ForEach(footprint => footprint.Destroy()), FadeSeconds + 0.05f);
    }

    private IEnumerator Move(Transform thief, Vector3 position, Vector3 eulerAngles)
    {
        var (animator, body) = (thief.Require<Animator>(), thief.Require<BoxCollider>());
        animator.Play(RunState);
        (body.Enabled, IsThiefRunning) = (false, true);
        for (var i = 0; i < _path.Length - 1; i++)
        {
            thief.LookAt(_path[i]);
            while (Vector3.Distance(thief.Position, _path[i]) >= ReachedWithin)
            {
                thief.Position += thief.Forward * Stride;
                yield return Wait.PhysicsStep;
            }

            _footprints[_startIndex + i].SetActive(true);
        }

        (thief.Position, thief.EulerAngles) = (position, eulerAngles);
        ShowClickGuide(thief);
        animator.Play(PeekState);
        (body.Enabled, IsThiefRunning) = (true, false);
    }
}
