using System.Collections;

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

    private TweenPlayer? _pathTween;

    /// <summary>
    /// The first visit: the tractor leaves the barn, and the camera tours the farm as its clouds gather.
    /// </summary>
    public void FirstEnter(Action complete)
    {
        EventCollect.Sends("FMEV043");
        JCamera.SetCamera("贴地3");
        _routines.StartCoroutine(FlyThrough(complete));
        RoleView.PlayAnimator(FarmobileState.移动, false, false);
        RoleView.Transform.SetPosition("初始1");
        this.InvokeWaitForSeconds(() => (_pathTween = RoleView.Require<TweenPlayer>()).Play(), 0.1f);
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

    private IEnumerator FlyThrough(Action complete)
    {
        yield return Wait.Seconds(0.2f);
        JCamera.MoveRotate("贴地4", 5, ease: Ease.Linear);
        yield return Wait.Seconds(5);
        SweepTo("全景", 2.5f);
        yield return Wait.Seconds(2);
        ShowClouds("加工区");
        yield return Wait.Seconds(1);
        SweepTo("测试1", 2);
        yield return Wait.Seconds(1.5f);
        ShowClouds("鸡圈", "猪圈");
        yield return Wait.Seconds(2);
        RoleView.PlayAnimator(FarmobileState.待机, false, false);
        JCamera.SetCamera("测试2");
        ShowClouds("鱼塘", "羊圈", "牛圈");
        yield return Wait.Seconds(0.8f);
        SweepTo("测试3", 2);
        yield return Wait.Seconds(1.3f);
        ShowClouds("种植2区", UnlockModel.RestOfFirstField);
        CloudObstacle.ShowLimit();
        yield return Wait.Seconds(1);
        SweepTo("测试4", 0.2f);
        yield return Wait.Seconds(0.21f);
        SweepTo(DefaultShot, 0.5f);
        yield return Wait.Seconds(3.5f);
        DataManager.Prefs.SetValue(FirstEnterKey, 1);
        _pathTween?.Destroy();
        complete();
    }

    private void SweepTo(string shot, float seconds) => JCamera.MoveRotate(shot, seconds, ease: Ease.InOutQuad);

    private void ShowClouds(params string[] names) => Array.ForEach(names, CloudObstacle.ShowCloud);

    private void TurnDoors(string preset)
    {
        const float seconds = 0.3f;
        Door1.TweenRotate(Door1.GetEulerAngles(preset), seconds);
        Door2.TweenRotate(Door2.GetEulerAngles(preset), seconds);
    }
}
