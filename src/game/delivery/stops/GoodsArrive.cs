/*
 * Plays the arrival at one stop, once per instance. The trigger's enter event counts the stop
 * down, sets the roads, halts the truck and its map, starts the unloading and books the order. The
 * unloading runs on timers: a separate model of the truck rolls in, its door opens, and the last
 * timer hands over to the customer. The camera follows along, leaving the truck in EndDrive,
 * cutting between named shots, and returning under it in SendGoods.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// On the trigger of the stop that the truck is heading for. When the truck enters, it ends the drive, completes the
/// order and shows the unloading, which leads to the customer's hand-over.
/// </summary>
public sealed class GoodsArrive : Behaviour
{
    /// <summary>
    /// The delays count from the start of Unload, not from each other. The door moves from 1.5 to
    /// 2.2 seconds, the fanfare comes at 2.4, and the model is destroyed at 2.6, so a longer
    /// DoorSeconds can outlast it.
    /// </summary>
    private const float DoorDelay = 1.5f;
    private const float DoorSeconds = 0.7f;
    private const float FanfareDelay = 2.4f;
    private const float UnloadSeconds = 2.6f;

    /// <summary>It has not had its arrival yet.</summary>
    public bool IsOnce { get; private set; } = true;

    /// <summary>The truck that is seen unloading.</summary>
    public SceneObject? Car { get; private set; }

    private static GameController Trip => GameController.instance;

    private static NavMoveCar Routes => NavMoveCar.instance;

    private Transform Stop => Transform.Parent!;

    /// <summary>
    /// From 1, so the third stop in the list has index 2 and number 3. A stop missing from the list
    /// gives 0, which the lookups with Number - 1 can't take.
    /// </summary>
    private int Number => ButtonController.instance.NPCPosList.IndexOf(Stop) + 1;

    /// <summary>Opens and closes the roads that shape the way on from a stop.</summary>
    public static void SwitchRoads(int stop, bool isLast)
    {
        // Stops without a case leave the roads as they are.
        switch (stop)
        {
            case 1:
                RoadObstacles.Switch([21, 24, 28], false);
                break;
            case 6:
                RoadObstacles.Switch([14], true);
                RoadObstacles.Switch([20, 18], false);
                break;
            case 7:
                RoadObstacles.Switch([19, 18, 31], false);
                RoadObstacles.Switch([12], true);
                break;
            case 9:
                RoadObstacles.Switch([12], false);
                // Only a last delivery here goes on to open roads 13 and 15 to the switch and to
                // show the railings.
                if (!isLast)
                    break;

                RoadObstacles.Switch([13, 15], true);
                Trip.HandrailList.ForEach(static railing => railing.SetActive(true));
                break;
        }
    }

    /// <summary>Starts this stop's unloading.</summary>
    public void SendGoodsPrepar()
    {
        Unload(UnloadScene.All[Number - 1], DriveCar.Ins.IsRight);
        ButtonController.instance.PosGoList[Number - 1].SetActive(true);
    }

    /// <summary>Leaves the rest to the customer, who is to face along some angles.</summary>
    public void SendGoods(Vector3 pos)
    {
        Trip.MainCamera.Transform.SetParent(Trip.driveRoom.Transform);
        var customer = NPCController.instance.dictgo[Stop].Require<TownCustomer>();
        customer.SetCargoTrue();
        customer.PlayAminator(pos);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Later entries are ignored, so a stop is counted and paid once.
        if (!IsOnce)
            return;

        IsOnce = false;
        // The decrement happens inside the log text, and the isLast test below depends on it: a
        // count of 1 becomes 0 here, which marks the last stop.
        Log.Info($"{--TownSmoleMap.instance.Num}");
        EventCollect.Sends("FMEV052");
        SwitchRoads(Number, isLast: TownSmoleMap.instance.Num == 0);
        EndDrive();
        SendGoodsPrepar();
        FinishOrder();
        Trip.UpEffect.SetActive(false);
        this.InvokeWaitForSeconds(static () => Trip.IschangeTarget = true, 2);
        // UpAndDown reads this after its current round of bounces, then drops the head and clears
        // the flag.
        UIHeadManager.instance.IsArrive = true;
        if (GameController.RunningBar is { } bar)
            StopCountdown(bar);
    }

    private static void FinishOrder()
    {
        var (town, order) = (TownMediator.Instance, Routes.TargetOrder!);
        // FinishOrder takes no argument, so the order is set on the model first.
        town.OrderModel.CurrentOrder = order;
        town.FinishOrder();

        // This goes out in the same write as the finished order.
        PayOwed.Note(town.GoldCoinModel, order.Value);
    }

    private static void CutTo(string shot, float fieldOfView)
    {
        var (camera, shots) = (Trip.MainCamera, Trip.MainCamera.Require<JCamera>());
        (camera.Transform.Position, camera.Transform.EulerAngles) = (shots.GetPosition(shot), shots.GetAngle(shot));
        camera.FieldOfView = fieldOfView;
    }

    private void EndDrive()
    {
        var (map, lever, truck) = (TownSmoleMap.instance, GearsLight.instance, DriveCar.Ins);
        map.LockLever(true);
        map.SetMapBoxColliderFalse();

        // A creep that outlived its leg would stop the truck on the next one.
        map.CloseSlowWalk();
        lever.IsOne = false;
        lever.SetControlSpeed(0);
        truck.SetSpeedZero();
        truck.IsSending = true;
        // The old path is emptied before SetTargetPos runs, and the stop leaves the target list
        // only after that call.
        Routes.OldPath.Clear();
        Routes.OldPath.AddRange(Routes.SetTargetPos(Routes.targetPos));
        Routes.targetTransformList.Remove(Stop);
        Trip.MainCamera.Transform.SetParent(Trip.Transform.Parent);
        Require<BoxCollider>().Enabled = false;
        truck.carCamera.SetActive(false);
    }

    private void StopCountdown(TimeSliderBar bar)
    {
        bar.StopTimeBar();
        bar.Transform.Child(1).SetActive(false);
        SoundManager.Instance.DestroySound(AudioKeys.Sound.h03fmb02033);
        EventCollect.Sends("FMEV065");
        // The list keeps the stopped bar for 3 more seconds.
        this.InvokeWaitForSeconds(Trip.barGoList.Clear, 3);
        bar.PlayOnce = false;
    }

    private void Unload(UnloadScene scene, bool isRight)
    {
        var entry = Transform.Child(UnloadScene.Entry(isRight));
        var car = Car = DriveCar.Ins.CarTemplate.Instantiate(entry.Position, entry.Rotation);
        Trip.ChangeCarWheelTexture(car);
        var seat = car.Transform.Child("Pipo出生点");
        // Parented to the model, the figure rolls in with it and goes when it is destroyed.
        DriveCar.Ins.PipoTemplate.Instantiate(seat.Position, seat.Rotation, car.Transform);
        car.Require<PositionEulerAngles>().MoveRotate(scene.Pose(isRight), 1);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02012);
        CutTo(scene.Shot(isRight), scene.ShotFieldOfView(isRight));
        this.InvokeWaitForSeconds(OpenDoor, DoorDelay);
        this.InvokeWaitForSeconds(Fanfare, FanfareDelay);
        this.InvokeWaitForSeconds(HandOver, UnloadSeconds);

        void OpenDoor()
        {
            // The animator goes first, which leaves the door's blend shape to the tween.
            car.Require<Animator>().Destroy();
            var (body, door) = (car.Transform.Child("Farmobile-货车").Require<MeshRenderer>(), scene.Door(isRight));
            Tweens.Value(0, 100, DoorSeconds, open => body.SetBlendShapeWeightToName(door, open)).WithTarget(body);
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02013);
        }

        static void Fanfare() => SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb04001);

        void HandOver()
        {
            CutTo(scene.HandOver, UnloadScene.FieldOfView);
            SendGoods((0, scene.Facing, 0));
            car.Destroy();
        }
    }
}
