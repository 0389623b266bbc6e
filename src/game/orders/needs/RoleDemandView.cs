namespace Zentoro.Farmobile;

/// <summary>The row of bubbles over the vehicle, one for each kind of need that the child could turn to.</summary>
public sealed class RoleDemandView : View
{
    private const string TipId = "需求点击提示";
    private const float PopTime = 0.25f;
    private const float PopStagger = 0.1f;
    private const float FoldTime = 0.3f;
    private const float TipPause = 2f;
    private const float Swell = 1.2f;

    /// <summary>The layouts: the first has one slot as its child, the second two, and so on.</summary>
    public List<Transform> AllDemands = [];

    /// <summary>The slot of the first layout, at which the guides point.</summary>
    public Transform OneDemand = null!;

    public RoleView RoleView = null!;

    /// <summary>Swallows touches while the camera settles on the vehicle.</summary>
    public SceneObject EnterMask = null!;

    /// <summary>The bubble behind each slot's picture.</summary>
    public Sprite NOChosed = null!;

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly IIcon _icons = null!;
    [Inject] private readonly RoleModel _role = null!;

    private List<DemandType> _currentShowDemandTypes = [];
    private Routine? _untilClickable;
    private bool _wasEverShown;

    /// <summary>Carries the slot that was tapped, which is named after its need.</summary>
    public Signal<SceneObject> DownDemandSignal { get; } = new();

    public bool IsShow { get; private set; }

    /// <summary>A bubble has been tapped since the row was shown.</summary>
    public bool IsDownDemand { get; private set; }

    /// <summary>All bubbles have popped up, and none has been tapped.</summary>
    public bool CanClick { get; private set; }

    public void Init()
    {
        foreach (var layout in AllDemands)
        {
            layout.SetActive(true);
            foreach (var slot in layout)
            {
                slot.SetActive(false);
                slot.SceneObject.GetOrAdd<BoxCollider>();
                slot.SceneObject.Add<DownEvent>().SetAction(DownDemand);
            }
        }
    }

    /// <param name="demandTypes">The kinds on offer. The one being served is taken out of the list.</param>
    /// <param name="isTip">Makes the single bubble pulse until it is tapped.</param>
    public void Show(List<DemandType> demandTypes, bool isTip)
    {
        RemoveCurrentDemand(demandTypes);
        if (demandTypes.Count == 0)
            return;

        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01081, false);
        if (demandTypes.SequenceEqual(_currentShowDemandTypes))
            return;

        Hide(false);
        (IsShow, _wasEverShown, _currentShowDemandTypes) = (true, true, demandTypes);
        var layout = AllDemands[demandTypes.Count - 1];
        AllDemands.ForEach(each => each.SetActive(each == layout));
        foreach (var (index, kind) in demandTypes.Index())
            PopUp(layout.Child(index), kind, index * PopStagger);

        _untilClickable = this.InvokeWaitForSeconds(() => CanClick = true, (demandTypes.Count - 1) * PopStagger + 0.3f);
        if (isTip)
            StartTip();
    }

    public void Refresh(List<DemandType> demandTypes)
    {
        if (!_wasEverShown)
            return;

        RemoveCurrentDemand(demandTypes);
        if (demandTypes.Count == 0)
            Hide(true);
        else if (!demandTypes.SequenceEqual(_currentShowDemandTypes))
            Show(demandTypes, false);
    }

    /// <summary>Folds the row away, and answers whether it was shown.</summary>
    public bool Hide(bool animation)
    {
        if (!IsShow)
            return false;

        var layout = AllDemands[_currentShowDemandTypes.Count - 1];
        (IsShow, IsDownDemand, CanClick, _currentShowDemandTypes) = (false, false, false, []);
        StopRoutine(_untilClickable);
        foreach (var slot in layout)
        {
            slot.KillTweens();
            slot.TweenScale(0, FoldTime);
            if (animation)
                slot.TweenLocalMove(Vector3.Zero, FoldTime).OnComplete(() => slot.SetActive(false));
            else
                slot.SetActive(false);
        }

        return true;
    }

    /// <summary>Takes the kinds that the child is serving already out of a list.</summary>
    public void RemoveCurrentDemand(List<DemandType> demandTypes) => demandTypes.RemoveAll(IsBeingServed);

    private bool IsBeingServed(DemandType kind) => (_role.CurrentFarmobileType, kind) switch
    {
        // In a new field the seeder's own bubble stays, so that the child can change the seed.
        (FarmobileType.播种车, DemandType.播种车) => !(_role.Sow.HasSeed && _role.IsEnterSudoku),
        (FarmobileType.杆子, var feed) when FeedCrops.Is(feed) => true,
        (FarmobileType.Null, DemandType.Chicken or DemandType.Rabbit or DemandType.Cow or DemandType.Sheep) =>
            _role.Breed.IsBuyingAnimal,
        var (vehicle, _) => Enum.GetName(vehicle) == Enum.GetName(kind),
    };

    private void PopUp(Transform slot, DemandType kind, float delay)
    {
        slot.Name = kind.ToString();
        var picture = kind == DemandType.盒子 ? $"{kind}{_role.DemandAreaType}" : slot.Name;
        slot.Require<SpriteRenderer>().Sprite = _icons.Get(Icon.Demands, picture);
        slot.Child(0).Require<SpriteRenderer>().Sprite = NOChosed;
        slot.KillTweens();
        slot.LocalScale = Vector3.Zero;
        slot.SetLocalPosition("初始");
        slot.SetActive(true);
        slot.TweenScale(1, PopTime).WithEase(Ease.OutBounce).WithDelay(delay);
    }

    private void StartTip()
    {
        Tweens.Kill(TipId);
        OneDemand.TweenScale(Swell, 0.25f).WithLoops(4, LoopMode.Yoyo).WithDelay(TipPause);
        Tweens.DelayedCall(TipPause, StartTip).WithId(TipId).WithTarget(this);
    }

    private void DownDemand(SceneObject slot, DownEvent press)
    {
        if (_buttonEffect.State || _role.Changing || !CanClick)
            return;

        (CanClick, IsDownDemand) = (false, true);
        Tweens.Kill(TipId);
        DownDemandSignal.Dispatch(slot);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb00001, true);
        slot.Transform.TweenScale(slot.Transform.LocalScale * Swell, 0.12f).WithLoops(2, LoopMode.Yoyo)
            .OnComplete(() => Hide(true));
    }
}
