/*
 * Takes a seed model dragged out of the picker bar and loads it when it is dropped near the
 * hopper, or else gives it back to the pool. ChoseBoxUp notes the cell for ChoseBoxDragEnd, which
 * changes the seed, throws the model with Toss and asks for the picker to be hidden. From ShowEnd
 * until HideChoseBox, CloseOnOutsideTap can also watch the pointer, and goes back after a press
 * that began off the bar.
 */
namespace Zentoro.Farmobile;

/// <summary>Loads the seed that the child drags from the picker bar to the seeder's hopper.</summary>
public sealed class SeedChoseBox(RoleView roleView) : IConcreteChoseBox
{
    /// <summary>A seed that is let go nearer than this to the hopper is loaded.</summary>
    public const float LoadDistance = 3f;

    private const float FlightTime = 0.35f;
    private const float Gravity = -30f;
    private const string DragSound = AudioKeys.Sound.h03fmb01078;

    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly IConfig _config = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject(MyPoolType.Model)] private readonly IMyPool _models = null!;
    [Inject] private readonly BackSignal _back = null!;
    [Inject] private readonly ChoseBoxHideSignal _hidePicker = null!;
    [Inject] private readonly ChoseSeedCompleteSignal _loaded = null!;

    /// <summary>The cell that was let go last.</summary>
    private SceneObject? _tempItem;

    /// <summary>The current press started on the bar.</summary>
    private bool _isDownChoseBox;

    /// <summary>The current press started after the bar had come in.</summary>
    private bool _isEnterDown;

    public void Init() => _role.Sow.State = true;

    public void ShowEnd()
    {
        // Removing the callback first keeps it from being registered twice if the bar comes in
        // again.
        HideChoseBox();
        _isDownChoseBox = _isEnterDown = false;
        // During the guide a tap outside closes nothing while no first seed has been named.
        if (!_guide.IsGuiding || _guide.FirstChoseSeedName != "")
            UpdateActionManager.Instance.AddAction(CloseOnOutsideTap);
    }

    public void ChoseBoxAnyDown() => _isDownChoseBox |= !_role.Changing;

    public void ChoseBoxAnyUp()
    {
        SoundManager.Instance.DestroySound(DragSound);
        roleView.ArrowTipAnimation.Pause();
        roleView.ArrowTipAnimation.SetActive(false);
    }

    public void ChoseBoxLeavePanel(SceneObject obj)
    {
        if (_role.Changing)
            return;

        var arrow = roleView.ArrowTipAnimation;
        arrow.Transform.Rotation = Camera.Main!.Transform.Rotation;
        arrow.SetActive(true);
        arrow.Play();
        SoundManager.Instance.PlaySound(DragSound, false).IsLoop = true;
    }

    public void ChoseBoxDraging(SceneObject obj)
    {
    }

    public void ChoseBoxUp(SceneObject obj) => _tempItem = obj;

    public void ChoseBoxDragEnd(SceneObject obj)
    {
        var (name, hopper) = (obj.Name, roleView.SeedPosition.Position);
        // A drop at a distance of 2.9 loads the seed; one at exactly 3 does not.
        if (_role.Changing || Vector3.Distance(obj.Transform.Position, hopper) >= LoadDistance)
        {
            _models.ReturnInstance(name, obj);
            return;
        }

        // ChoseBoxView.UpItem takes the mark off on release; the cell of a loaded seed gets it
        // back here.
        _tempItem.OrNull()?.Require<AttriArray>().IsChosen = true;
        _role.ChangeSeed(_config.Get<PlantSeedConfig>(DataConfig.PlantSeed).List.Find(seed => seed.Name == name));
        Toss(obj, hopper);
        _hidePicker.Dispatch();
        _loaded.Dispatch();
        // Loading the seed spends the one use that its advert gave.
        if (GlobalData.ADLockItemsNames.Contains(name))
            DataManager.Prefs.SetValue(name, false);
    }

    public void HideChoseBox() => UpdateActionManager.Instance.RemoveAction(CloseOnOutsideTap);

    public void SetMoveNext(bool canMove) => throw new NotSupportedException("Only decorating moves the camera.");

    private void Toss(SceneObject seed, Vector3 hopper)
    {
        var flight = seed.Add<ParabolaMove>();
        flight.StartMove(hopper, FlightTime, arrived => arrived.Enabled = false, Space.World, Gravity);
        seed.Transform.TweenScale(seed.Transform.LocalScale * 0.4f, FlightTime).WithEase(Ease.OutExpo).OnComplete(() =>
        {
            // The mover has to go before the seed returns to the pool, or the next drag could get
            // a model that still carries it.
            flight.DestroyNow();
            _models.ReturnInstance(seed.Name, seed);
        });
    }

    private void CloseOnOutsideTap(float dt)
    {
        if (Input.PointerDown)
        {
            // A press that began before this callback was added does not set the flag, so its
            // release is ignored.
            _isEnterDown = true;
        }
        else if (Input.PointerUp)
        {
            // Waiting for the end of the frame lets GoBack see a button state that was set during
            // this same release.
            if (_isEnterDown && !_isDownChoseBox && _role.Sow.State)
                roleView.InvokeWaitForEndOfFrame(GoBack);
            _isDownChoseBox = _isEnterDown = false;
        }
    }

    private void GoBack()
    {
        if (!_buttonEffect.State)
            _back.Dispatch(false, 0);
    }
}
