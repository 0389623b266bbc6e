namespace Zentoro.Farmobile;

/// <summary>Switches the trip between the road and the service station, and back.</summary>
internal sealed class ServiceStop(GameController trip)
{
    private const float ResumeDelay = 0.5f;
    private const float MapDelay = 2.5f;

    /// <summary>The town's own haze, which comes back when the truck leaves the workshop.</summary>
    private (float Start, float End, Color Color)? townFog;

    private static TownMediator Town => TownMediator.Instance;

    private static TruckData Truck => Town.TruckModel.TruckData;

    private static (float Start, float End, Color Color) CurrentFog
    {
        get => (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd, Atmosphere.Current.FogColor);
        set => (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd, Atmosphere.Current.FogColor) = value;
    }

    public void MaintainEnter()
    {
        DriveCar.Ins.carCamera.Transform.SetParent(trip.driveRoom.Transform);
        trip.MainCamera.Transform.SetParent(trip.Transform.Parent);
        GearsLight.instance.SetControlSpeed(0);
        trip.townScence.SetActive(false);
        trip.driveRoom.SetActive(false);
        trip.panel.SetActive(false);
        TownSmoleMap.instance.Backdrop.SetActive(false);
        trip.MainCamera.Require<JCamera>().SetCamera(StationShots.Overview);

        // What the child carries must line up with the truck behind it.
        var props = trip.MainCamera.Transform.Child(0).Require<Camera>();
        props.SetActive(true);
        props.FieldOfView = trip.MainCamera.FieldOfView;

        // A countdown starts afresh after the service.
        trip.barGoList.ForEach(static bar => bar.Destroy());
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
        trip.ChangeCarWheelTexture(trip.StartCar);
        trip.OFFCameraMapLayer();
        trip.MainCamera.CloseLayerMask(GameController.HudLayer);
        trip.MainCamera.Transform.Child(0).SetActive(true);
        JudgePointNine.Instance.SetGoTrue();
        trip.UpEffect.SetActive(false);
        trip.barGoList.Clear();
        (DriveCar.Ins.num, DriveCar.Ins.IsCanMaintain) = (0, false);
        CurrentFog = townFog ?? CurrentFog;
        trip.townScence.SetActive(true);
        Atmosphere.Current.Fog = true;
        Log.Info($"总胎量{Truck.TyreTotalEndurance}");

        if (trip.IsSendGoodsOver)
            trip.LeaveTownFunction();
        else if (!Town.IsEnterMaintain())
            DriveOnAfterService();
        else if (trip.ExitCount == 1)
            OfferServiceAgain();
    }

    /// <summary>The station has closed: the HUD and the gauges come back.</summary>
    public void Exit()
    {
        trip.panel.SetActive(true);
        OilSeekBar.instance.SetDistance();
        WheelSeekBar.instance.SetTyreDistance();
    }

    /// <summary>Puts the truck back on the road by the station, its lever locked until the map closes.</summary>
    public void MaintainExitToDriveCar()
    {
        var (truck, routes) = (DriveCar.Ins, NavMoveCar.instance);
        TownSmoleMap.instance.LockLever(true);
        trip.driveRoom.SetActive(true);
        trip.driveRoom.Require<PositionEulerAngles>().SetCamera("维修点1");
        truck._rotateSpeed = 0;
        truck.SetSpeedZero();
        trip.LookFromCab();
        GearsLight.instance.Effect1.SetActive(false);
        routes.ChangeTimeToLow();
        trip.InvokeWaitForSeconds(() => truck.IsDrawNewRoad = true, ResumeDelay);
        SetStopCarPos.instance.BeginConmand();
    }

    private void DriveOnAfterService()
    {
        trip.InvokeWaitForSeconds(TakeTheWheel, ResumeDelay);
        trip.InvokeWaitForSeconds(TownSmoleMap.instance.OpenMapAfterMaintain, MapDelay);

        void TakeTheWheel()
        {
            GearsLight.instance.Require<BoxCollider>().Enabled = true;
            MaintainExitToDriveCar();
            trip.CarUICamera.SetActive(true);
        }
    }

    private void OfferServiceAgain()
    {
        trip.driveRoom.Require<PositionEulerAngles>().SetCamera("维修点4");

        // The street shows behind the offer, seen from the cab. That is hidden, so the camera cannot stay in it.
        trip.LookFromCab();
        trip.MainCamera.Transform.SetParent(trip.Transform.Parent);
        NewNavEffect.instance.OffEffect();
        trip.InvokeWaitForSeconds(DriveCar.Ins.IsNeedMaintain, ResumeDelay);
    }
}
