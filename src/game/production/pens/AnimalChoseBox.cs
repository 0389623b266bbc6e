/*
 * Handles the picker's drag events for one pen or the pond. While an animal is dragged, a ray cast
 * down from it finds the plot below and a yellow or red frame shows whether it may go there; on
 * release it is settled and paid for, or destroyed. Between ShowEnd and HideChoseBox a per-frame
 * watcher also looks for taps beside the picker. The picker closes by itself once the pen is full
 * or the pond needs no more fish.
 */
namespace Zentoro.Farmobile;

/// <summary>Takes a young animal from the picker to a place of one pen, or a young fish to the pond.</summary>
public sealed class AnimalChoseBox(BreedBaseMediator pen) : IConcreteChoseBox
{
    private const float TapTravel = 20;
    private const float SettleSeconds = 0.3f;

    private static readonly Vector3 RayLift = (0, 3, 0);
    private static readonly Vector3 FrameOffset = (0.02f, 0.001f, 0.02f);

    [Inject] private readonly Demand _demand = null!;
    [Inject] private readonly DemandShowLogic _demandShow = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly WorkBonusControlModel _coinBag = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly BackSignal _back = null!;
    [Inject] private readonly ChoseBoxHideSignal _hidePicker = null!;
    [Inject] private readonly FishPondShowDemandSignal _showPondNeeds = null!;

    private readonly SceneObject RedTip = PlaceFrame.Load(GridFrames.Red);
    private readonly SceneObject YellowTip = PlaceFrame.Load(GridFrames.Yellow);

    private bool _isDownChoseBox;
    private bool _isEnterDown;
    private float _dis;

    private AreaType Area => pen.GetArea();

    public void Init() => (_role.Breed.IsBuyingAnimal, _role.Breed.AreaType) = (true, Area);

    public void ShowEnd() => UpdateActionManager.Instance.AddAction(MyUpdate);

    public void ChoseBoxAnyDown()
    {
        if (_role.Changing)
            return;

        // Marks this press as one on the picker, so that the watcher does not take its release for
        // a tap beside it.
        _isDownChoseBox = true;
        FarmCameraView.Instance.DragCamera.Enabled = false;
        if (_role.IsFishPond)
            _demand.FishDown();
        else
            _demand.ShowHideArrow(true, false);
    }

    public void ChoseBoxAnyUp()
    {
        if (_role.IsFishPond)
            _demand.FishUp();
        else
            _demand.ShowHideArrow(false, false);

        // At the pond the camera's dragging is not given back here, and neither is it during a
        // change of view.
        if (!_role.Changing && !_role.IsFishPond)
            FarmCameraView.Instance.DragCamera.Enabled = true;
    }

    public void ChoseBoxLeavePanel(SceneObject obj)
    {
    }

    public void ChoseBoxDraging(SceneObject obj)
    {
        if (_role.Changing)
            return;

        HideFrames();
        // Both frames are already hidden, so over no plot of this pen, or under the jetty, none is
        // shown.
        if (PlaceUnder(obj) is not (var place, var index) || (Area == AreaType.鱼塘 && FishView.IsUnderJetty(index)))
            return;

        // Yellow needs a place that can take the animal and has no gold bonus lying on it;
        // anything else gets red.
        var frame = _demand.IsDispose(Area, index) && !_coinBag.HasGoldBonus(Area, index) ? YellowTip : RedTip;
        frame.ShowAt(place.Position + FrameOffset);
        // A pen's frame is twice as long and turned by 90 degrees; the pond's keeps its plain
        // shape.
        frame.Transform.LocalScale = (Area.IsPen() ? 2 : 1, 1, 1);
        frame.Transform.EulerAngles = (0, Area.IsPen() ? 90 : 0, 0);
    }

    public void ChoseBoxDragEnd(SceneObject obj)
    {
        if (_role.Changing)
            return;

        // Let go over anything but a plot of this area, the animal is discarded and costs nothing.
        if (PlaceUnder(obj) is not (var place, var index))
        {
            obj.DestroyNow();
            return;
        }

        var kind = _role.Breed.YoungAnimal = pen.YoungAnimals.First(animal => animal.Name == obj.Name);
        obj.Transform.Parent = place;
        // A result of -1 means that the place refused the animal, so it is destroyed before
        // anything is paid.
        if (_demand.Dispose(Area, index) == -1)
        {
            _sounds.HasAnimal(Area, index);
            obj.DestroyNow();
            return;
        }

        obj.Transform.TweenScale(kind.Name.Contains('兔') ? LandBaseView.YoungRabbitScale : 1, SettleSeconds);
        // The pond is checked only once the fish has settled, whereas a pen is checked after a
        // short wait below.
        obj.Transform.TweenLocalMove(AnimalPosition.Get(kind.Name), SettleSeconds).OnComplete(CloseIfPondIsStocked);
        Pay(kind);
        pen.InvokeWaitForSeconds(CloseIfPenIsFull, 0.05f);
    }

    public void ChoseBoxUp(SceneObject obj) => HideFrames();

    public void HideChoseBox()
    {
        // Undoes ShowEnd; without it the watcher would go on reacting to taps after the picker has
        // gone.
        UpdateActionManager.Instance.RemoveAction(MyUpdate);
        HideFrames();
    }

    public void SetMoveNext(bool canMove)
    {
    }

    private (Transform Place, int Index)? PlaceUnder(SceneObject animal)
    {
        // The ray starts 3 units above the animal and meets only the plot layer, so the animal's
        // own height matters little.
        var hit = animal.Transform.RayDownHit(1 << LandBaseView.PlotLayer, RayLift);
        // A plot of another area counts as no plot, which keeps animals out of a neighbouring pen.
        return PlotId.TryParse(hit, out var plot) && plot.Area == Area ? (hit!, plot.Index) : null;
    }

    private void HideFrames()
    {
        RedTip.SetActive(false);
        YellowTip.SetActive(false);
    }

    private void Pay(YoungAnimal kind)
    {
        // Kinds on this list cost no coins; their stored flag is set to false instead, and no
        // purchase is reported.
        if (GlobalData.ADLockItemsNames.Contains(kind.Name))
        {
            DataManager.Prefs.SetValue(kind.Name, false);
            return;
        }

        _wallet.Consume(kind.Cost, true);
        EventCollectLogic.Buy(kind.Name, kind.Cost, 1);
    }

    private void CloseIfPondIsStocked()
    {
        if (Area != AreaType.鱼塘 || _demandShow.IsFishPondHasDemand(DemandType.Fish))
            return;

        // Buying ends before the signals go out, so their listeners already find the flag off.
        _role.Breed.IsBuyingAnimal = false;
        _hidePicker.Dispatch();
        _showPondNeeds.Dispatch();
    }

    private void CloseIfPenIsFull()
    {
        if (Area != AreaType.鱼塘 && _sounds.AnimalFull(Area))
            _back.Dispatch(false, 0);
    }

    /// <summary>Watches for a tap beside the picker, which closes it.</summary>
    private void MyUpdate(float time)
    {
        // A release counts only if its press was seen here too, which rules out a finger that was
        // already down when the watcher started.
        if (Input.PointerDown)
            _isEnterDown = true;
        else if (Input.PointerHeld)
            _dis += Input.PointerDelta.Length;

        if (!Input.PointerUp)
            return;

        // Buttons hear of the release later in this frame.
        var travelled = _dis;
        // The distance is passed as a copy, because the fields are reset below before the end of
        // the frame comes.
        if (_isEnterDown && !_isDownChoseBox)
            pen.InvokeWaitForEndOfFrame(() => ReleasedBeside(travelled));

        (_isEnterDown, _isDownChoseBox, _dis) = (false, false, 0);
    }

    private void ReleasedBeside(float travelled)
    {
        // By now a button or the lightning may have claimed the same tap, and then the picker
        // stays open.
        if (_buttonEffect.State || _role.IsClickingLightning)
            return;

        // A movement of 20 or more is a drag and is only reported; one of 12 is a tap and closes
        // the picker, except during a guide.
        if (travelled >= TapTravel)
            EventCollect.Sends("FMEV067");
        else if (!_guide.IsGuiding)
            _back.Dispatch(false, 0);
    }
}
