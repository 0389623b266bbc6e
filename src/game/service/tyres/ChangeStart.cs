namespace Zentoro.Farmobile;

/// <summary>
/// The tyre change. It lifts the truck, picks the flat wheel and brings that wheel's <see cref="WheelJack"/> to it,
/// sells the new tyre, and afterwards passes the truck on.
/// </summary>
public sealed class ChangeStart : StationGame<ChangeStart>
{
    private const float FlatWeight = 60;
    private const float HandOverDelay = 6;

    /// <summary>The truck.</summary>
    public SceneObject goodsVan = null!;

    /// <summary>The jack that rolls up to the wheel, where that wheel's own takes its place.</summary>
    public SceneObject jack = null!;

    /// <summary>Hidden, in the order of <see cref="WheelPlan.All"/>.</summary>
    public List<WheelJack> Jacks = [];

    public SceneObject spanner = null!;

    /// <summary>The jack of the flat wheel, once that is known.</summary>
    public WheelJack? ActiveJack { get; private set; }

    /// <summary>The name of the tyre that last reached the wheel.</summary>
    public string objectName { get; private set; } = "";

    /// <summary>A tyre has been dropped in this visit, or a video has paid for one.</summary>
    public bool IsMaintianedCar { get; private set; }

    /// <summary>The spanner must be turned clockwise about its own x.</summary>
    public bool IsClockWise { get; set; }

    /// <summary>The new tyre is screwed on.</summary>
    public bool IsChangeWheelOver { get; private set; }

    /// <summary>A tyre from the picker has been let go.</summary>
    public void Use(SceneObject go)
    {
        IsMaintianedCar = true;
        if (ActiveJack is not { } wheel || !wheel.WheelCollider.IsRayHit(go.Transform.Position))
        {
            go.Destroy();
            return;
        }

        DebugBuild.Log($"碰撞{wheel.Plan.Name}");
        objectName = go.Name;
        wheel.RightWheel(go);
        Sounds.PlaySound(StationSounds.TyreOn);
        wheel.effectGoList.ForEach(static effect => effect.SetActive(false));
        wheel.effectGoList[NumberOf(objectName)].SetActive(true);
    }

    /// <summary>Pays for the tyre on the hub. Only then is it the truck's.</summary>
    public bool BuyTyre(WheelPlan wheel)
    {
        var tyre = Service.TyreList.Single(each => each.Name == objectName);
        if (!Service.GoldCoinModel.Consume(tyre.Cost))
            return false;

        Service.TruckModel.SetTyreTexture(wheel.Slot, NumberOf(tyre.Name));
        Truck.TyreEndurance = Truck.TyreTotalEndurance = tyre.Endurance;
        Service.SavePurchase();
        EventCollectLogic.Buy(tyre.Name, tyre.Cost);
        return true;
    }

    /// <summary>The screw is tight: the tools go, and the camera steps back.</summary>
    public void FinishChange(WheelJack wheel)
    {
        IsChangeWheelOver = true;
        After(1.2f, () =>
        {
            spanner.Transform.TweenMoveY(2, 1);
            spanner.Transform.TweenScale(0, 0.4f).OnComplete(() => spanner.Destroy());
            wheel.StateRerction1();
        });
        After(2, static () => Shots.MoveRotate(StationShots.Overview, 2));
        After(4.5f, static () =>
        {
            Station.Celebrate();
            Coach.Praise();
        });
        After(HandOverDelay, () => NextProcess(wheel.Plan));
    }

    public void ExitFunction()
    {
        if (IsMaintianedCar)
            WheelSeekBar.instance.WheelFullEffect.SetActive(true);
    }

    public override void ViewedAD()
    {
        IsMaintianedCar = true;
        ExitFunction();
        Service.TruckModel.SetTyreEndurance(NewTyres);
        CompleteService(leaveAfter: 5);
    }

    protected override void Begin()
    {
        EventCollect.Sends("FMEV075");
        After(1.5f, BrokeOneWheel);
    }

    /// <summary>"轮胎3" is tyre 3.</summary>
    private static int NumberOf(string tyreName) => int.Parse(tyreName.AsSpan(2));

    /// <summary>From 1. A truck that has left and come back has the same flat wheel.</summary>
    private static int DrawWheel()
    {
        var (trip, drawn) = (GameController.instance, Rng.Range(1, WheelPlan.All.Length + 1));
        if (trip.OldCount == 0)
            trip.OldCount = drawn;
        return trip.ExitCount == 1 ? trip.OldCount : drawn;
    }

    private void BrokeOneWheel()
    {
        Lift.Raise();
        var wheel = ActiveJack = Jacks[DrawWheel() - 1];
        var plan = wheel.Plan;
        wheel.showWheel.SetBlendShapeWeightToName(plan.FlatShape, FlatWeight);
        After(plan.Turn.Delay, () =>
        {
            Lift.Transform.TweenRotate((0, plan.Turn.Yaw, 0), plan.Turn.Seconds);
            Shots.MoveRotate(plan.JackShot, plan.Turn.Seconds);
        });
        After(plan.JackTimes.Comes, () => BringJack(wheel.Transform));
    }

    private void BringJack(Transform place)
    {
        var rolling = jack.Transform;
        (rolling.LocalRotation, rolling.LocalScale) = (place.LocalRotation, Vector3.Zero);
        rolling.Position = place.Position + place.Forward * WheelJack.RollLength;
        jack.SetActive(true);
        rolling.TweenScale(1, 0.2f);
        rolling.TweenLocalMove(place.LocalPosition, 0.5f).OnComplete(() =>
        {
            jack.SetActive(false);
            place.SetActive(true);
        });
    }

    private void NextProcess(WheelPlan wheel)
    {
        if (Truck.IsDirty)
        {
            HandOverTo(CarWash.instance);
            CarWash.instance.MaintainToStart();
        }
        else if (Truck.OilEndurance > 0)
        {
            Depart(wheel.StageYawToLeave);
        }
        else
        {
            TurnToPump(wheel);
        }
    }

    private void TurnToPump(WheelPlan wheel)
    {
        Sounds.PlaySound(StationSounds.Turntable);
        Lift.Transform.TweenLocalRotate((0, wheel.ToPump.Yaw, 0), wheel.ToPump.Seconds).OnComplete(() =>
        {
            Sounds.DestroySound(StationSounds.Turntable);
            Lift.Lower(1, () => HandOverTo(AddOil.instance));
        });
    }

    private void Depart(float stageYaw)
    {
        var turnSeconds = stageYaw == 0 ? 0 : 2;
        Lift.Stage.TweenLocalRotate((0, stageYaw, 0), turnSeconds);
        After(turnSeconds, static () => Lift.Lower(1));
        After(turnSeconds + 2, static () => Lift.DriveOff());
        LeaveAfter(turnSeconds + 3);
    }
}
