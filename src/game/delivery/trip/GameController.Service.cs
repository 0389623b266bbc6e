namespace Zentoro.Farmobile;

// Switching between the road and the service station.
public sealed partial class GameController
{
    private const int HudLayer = 5;
    private const float ResumeDelay = 0.5f;
    private const float MapDelay = 2.5f;

    /// <summary>The service station.</summary>
    public Template maintainScence = null!;

    /// <summary>The driving screen's part of the HUD.</summary>
    public SceneObject panel = null!;

    /// <summary>Asks whether to keep the tyre that was put on a wheel.</summary>
    public SceneObject Wheel1UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee12UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee13UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee14UI = null!;

    /// <summary>The town's own haze, which comes back when the truck leaves the workshop.</summary>
    private (float Start, float End, Color Color)? townFog;

    /// <summary>How often the truck has left the station on this trip.</summary>
    public int ExitCount { get; set; }

    /// <summary>The wheel that the tyre change first found flat on this trip; 0 before that.</summary>
    public int OldCount { get; set; }

    private static (float Start, float End, Color Color) CurrentFog
    {
        get => (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd, Atmosphere.Current.FogColor);
        set => (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd, Atmosphere.Current.FogColor) = value;
    }

    public void MaintainEnter()
    {
        DriveCar.Ins.carCamera.Transform.SetParent(driveRoom.Transform);
        MainCamera.Transform.SetParent(Transform.Parent);
        GearsLight.instance.SetControlSpeed(0);
        townScence.SetActive(false);
        driveRoom.SetActive(false);
        panel.SetActive(false);
        TownSmoleMap.instance.Backdrop.SetActive(false);
        MainCamera.Require<JCamera>().SetCamera(StationShots.Overview);

        // What the child carries must line up with the truck behind it.
        var props = MainCamera.Transform.Child(0).Require<Camera>();
        props.SetActive(true);
        props.FieldOfView = MainCamera.FieldOfView;

        // A countdown starts afresh after the service.
        barGoList.ForEach(static bar => bar.Destroy());
        SoundManager.Instance.DestroySound(AudioKeys.Sound.h03fmb02010);
        townFog ??= CurrentFog;
        CurrentFog = (13.5f, 60, Color.Hex(0xFDF9BC));
        Town.ShowHideGoldCoin(true);
        TripHud.ShowBackButton(true);
    }

    public void MaintainExit()
    {
        GearsLight.instance.Effect1.SetActive(false);
        AddOil.instance?.SetLayerDefault();
        SceneObject.Find("Maintain(Clone)")?.Destroy();
        ChangeCarWheelTexture(StartCar);
        OFFCameraMapLayer();
        MainCamera.CloseLayerMask(HudLayer);
        MainCamera.Transform.Child(0).SetActive(true);
        JudgePointNine.Instance.SetGoTrue();
        UpEffect.SetActive(false);
        barGoList.Clear();
        (DriveCar.Ins.num, DriveCar.Ins.IsCanMaintain) = (0, false);
        CurrentFog = townFog ?? CurrentFog;
        townScence.SetActive(true);
        Atmosphere.Current.Fog = true;
        Log.Info($"总胎量{Truck.TyreTotalEndurance}");

        if (IsSendGoodsOver)
            LeaveTownFunction();
        else if (!Town.IsEnterMaintain())
            DriveOnAfterService();
        else if (ExitCount == 1)
            OfferServiceAgain();
    }

    /// <summary>The station has closed: the HUD and the gauges come back.</summary>
    public void Exit()
    {
        panel.SetActive(true);
        if (TestPanel.instance != null)
            TestPanel.instance.IsBroke = TestPanel.instance.IsDirty = false;

        OilSeekBar.instance.SetDistance();
        WheelSeekBar.instance.SetTyreDistance();
    }

    /// <summary>Puts the truck back on the road by the station, its lever locked until the map closes.</summary>
    public void MaintainExitToDriveCar()
    {
        var (truck, routes) = (DriveCar.Ins, NavMoveCar.instance);
        TownSmoleMap.instance.LockLever(true);
        driveRoom.SetActive(true);
        driveRoom.Require<PositionEulerAngles>().SetCamera("维修点1");
        truck._rotateSpeed = 0;
        truck.SetSpeedZero();
        LookFromCab();
        GearsLight.instance.Effect1.SetActive(false);
        routes.ChangeTimeToLow();
        this.InvokeWaitForSeconds(() => truck.IsDrawNewRoad = true, ResumeDelay);
        SetStopCarPos.instance.BeginConmand();
    }

    /// <param name="wheel">From 1.</param>
    public SceneObject WheelPanel(int wheel) =>
        wheel switch { 1 => Wheel1UI, 2 => Whee12UI, 3 => Whee13UI, _ => Whee14UI };

    public void SetWheel1ActiveTrue() => Wheel1UI.SetActive(true);

    public void SetWheel1ActiveFalse() => Wheel1UI.SetActive(false);

    public void SetWhee12ActiveTrue() => Whee12UI.SetActive(true);

    public void SetWhee12ActiveFalse() => Whee12UI.SetActive(false);

    public void SetWhee13ActiveTrue() => Whee13UI.SetActive(true);

    public void SetWhee13ActiveFalse() => Whee13UI.SetActive(false);

    public void SetWhee14ActiveTrue() => Whee14UI.SetActive(true);

    public void SetWheel4ActiveFalse() => Whee14UI.SetActive(false);

    public void Wheel1Truechose() => JackCollder.instance.TrueChose();

    public void Wheel1FlaseChose() => JackCollder.instance.FalseChose();

    public void Wheel2Truechose() => JackCollderTwo.instance.TrueChose();

    public void Wheel2FlaseChose() => JackCollderTwo.instance.FalseChose();

    public void Wheel3Truechose() => JackCollderThird.instance.TrueChose();

    public void Wheel3FlaseChose() => JackCollderThird.instance.FalseChose();

    public void Wheel4Truechose() => JackCollderFlour.instance.TrueChose();

    public void Wheel4FlaseChose() => JackCollderFlour.instance.FalseChose();

    private void DriveOnAfterService()
    {
        this.InvokeWaitForSeconds(TakeTheWheel, ResumeDelay);
        this.InvokeWaitForSeconds(TownSmoleMap.instance.OpenMapAfterMaintain, MapDelay);

        void TakeTheWheel()
        {
            GearsLight.instance.Require<BoxCollider>().Enabled = true;
            MaintainExitToDriveCar();
            CarUICamera.SetActive(true);
        }
    }

    private void OfferServiceAgain()
    {
        driveRoom.Require<PositionEulerAngles>().SetCamera("维修点4");

        // The street shows behind the offer, seen from the cab. That is hidden, so the camera cannot stay in it.
        LookFromCab();
        MainCamera.Transform.SetParent(Transform.Parent);
        NewNavEffect.instance.OffEffect();
        this.InvokeWaitForSeconds(DriveCar.Ins.IsNeedMaintain, ResumeDelay);
    }
}
