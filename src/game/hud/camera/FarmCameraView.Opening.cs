namespace Zentoro.Farmobile;

// The two scenes with which the farm opens. Both end on the default shot, from which following then starts.
public sealed partial class FarmCameraView
{
    /// <summary>The save key that is 1 once the fly-through has been seen to its end.</summary>
    public const string FirstEnterKey = "FirstEnterFarm";

    public const string DoorOpen = "转";

    public Transform Car = null!;
    public Transform Door1 = null!;
    public Transform Door2 = null!;

    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    private FarmFlyThrough FlyThrough => field ??= new(this);

    /// <summary>
    /// The first visit: the tractor leaves the barn, and the camera tours the farm as its clouds gather.
    /// </summary>
    public void FirstEnter(Action complete)
    {
        EventCollect.Sends("FMEV043");
        JCamera.SetCamera("贴地3");
        _routines.StartCoroutine(FlyThrough.Play(complete));
        RoleView.PlayAnimator(FarmobileState.移动, false, false);
        RoleView.Transform.SetPosition("初始1");
        this.InvokeWaitForSeconds(() => (FlyThrough.PathTween = RoleView.Require<TweenPlayer>()).Play(), 0.1f);
        this.InvokeWaitForSeconds(() => TurnDoors(DoorOpen), 1.2f);
        this.InvokeWaitForSeconds(() => TurnDoors(InformationBase.Initial), 6.2f);
    }

    /// <summary>The truck comes home from town and drives into the barn.</summary>
    public void BackFarm(Action complete)
    {
        var (sounds, wheels) = (SoundManager.Instance, Car.Require<Animator>());
        _buttonEffect.State = true;
        Car.SceneObject.SetActive(true);
        JCamera.SetCamera("衔接1");
        JCamera.Move("衔接2", 3);
        Car.SetPosition("start");
        wheels.Enabled = true;
        sounds.PlaySound(AudioKeys.Sound.h03fmb02010).IsLoop = true;
        Car.TweenMove(Car.GetPosition("end"), 3.2f).OnComplete(() =>
        {
            wheels.Enabled = false;
            sounds.DestroySound(AudioKeys.Sound.h03fmb02010);
        });
        sounds.PlaySound(AudioKeys.Sound.h03fmb01054);
        TurnDoors(DoorOpen);
        this.InvokeWaitForSeconds(CloseUp, 3.5f);
        this.InvokeWaitForSeconds(HandOver, 4);

        void CloseUp()
        {
            wheels.Enabled = true;
            sounds.PlaySound(AudioKeys.Sound.h03fmb01055);
            TurnDoors(InformationBase.Initial);
        }

        void HandOver()
        {
            JCamera.SetCamera(DefaultShot);
            complete();
            Car.SceneObject.SetActive(false);
        }
    }

    private void TurnDoors(string preset)
    {
        const float seconds = 0.3f;
        Door1.TweenRotate(Door1.GetEulerAngles(preset), seconds);
        Door2.TweenRotate(Door2.GetEulerAngles(preset), seconds);
    }
}
