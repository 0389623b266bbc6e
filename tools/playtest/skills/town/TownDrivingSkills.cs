namespace Zentoro.Playtest;

/// <summary>Driving the truck through town, with the gear lever and the steering wheel.</summary>
public static class TownDrivingSkills
{
    /// <summary>The longest way, with every light red, takes well under this.</summary>
    private const float LongestDrive = 240;

    private const float LeverPull = 70;
    private const float WheelRadius = 145;
    private const float DegreesPerStep = 5;

    extension(Child child)
    {
        public DriveCar Truck => DriveCar.Ins;

        /// <summary>The light that holds the truck just now, if any.</summary>
        public RoadLight? RedLight => SceneObject.FindComponents<RoadLight>().Find(static light => light.HoldsTruck);

        /// <summary>From the title: sends the orders that are packed, and waits for the town.</summary>
        public async Task LeaveForTown()
        {
            await child.EnterFarm();
            await child.OpenWarehouse();
            await child.SendGoods();
            await child.WaitForScene(nameof(SceneName.FMBTown));
        }

        /// <summary>Drags the lever one gear up, or down.</summary>
        public async Task ShiftGear(bool up = true)
        {
            await child.Press(GearsLight.instance);
            await child.Slide(child.Finger + (0, up ? LeverPull : -LeverPull), 0.15f);
            await child.Release();
        }

        /// <summary>Drives until the hand-over begins.</summary>
        /// <inheritdoc cref="DriveOn"/>
        public async Task DriveToCustomer(Func<Task>? meanwhile = null)
        {
            await Drive();
            if (child.Truck.IsSending)
                return;

            // A service station on the way has stopped the unfit truck.
            await child.AnswerRepairOffer(RepairChoice.Video);
            await child.ChooseCustomer();
            await Drive();

            Task Drive() => child.DriveOn(
                () => child.Truck.IsSending || ShowMaintainAD.Instance.IsRunning, meanwhile,
                "the truck to reach its customer");
        }

        /// <summary>Keeps the truck in top gear, whenever the lights and the map allow it.</summary>
        /// <param name="meanwhile">What else the child does, again and again, while the truck is under way.</param>
        public async Task DriveOn(Func<bool> until, Func<Task>? meanwhile = null, string what = "the drive to end")
        {
            var deadline = child.Seconds + LongestDrive;
            var (truck, lights) = (child.Truck, SceneObject.FindComponents<RoadLight>());
            while (!until())
            {
                if (child.Seconds > deadline)
                    child.Expect(false, $"{what}, but it is at {truck.Transform.Position}");

                if (TownSmoleMap.instance.IsMapOpen || lights.Exists(static light => light.HoldsTruck))
                    await child.Step();
                else if (truck._controlSpeed < 1 && child.CanTouch(GearsLight.instance))
                    await child.PushLever();
                else if (meanwhile is not null)
                    await meanwhile();
                await child.Step();
            }
        }

        /// <summary>Turns the wheel by its rim, right for a positive angle, and keeps hold of it.</summary>
        public async Task TurnWheel(float degrees)
        {
            Vector2 hub = child.Truck.carCamera.WorldToScreenPoint(NewSteeringWheel.instance.Transform.Position);
            await child.Press(OnRim(0));
            for (var turned = 0f; turned != degrees;)
                await child.MoveFinger(OnRim(turned = Maths.MoveTowards(turned, degrees, DegreesPerStep)));

            Vector2 OnRim(float angle) =>
                hub + new Vector2(Maths.SinDegrees(angle), Maths.CosDegrees(angle)) * WheelRadius;
        }

        // Unlike ShiftGear it waits for nothing: the truck may arrive, and the cab be gone, at any moment.
        private async Task PushLever()
        {
            if (((Target)GearsLight.instance).Place is not { } lever)
                return;

            await child.Press(lever);
            await child.Slide(lever + (0, LeverPull), 0.15f);
            await child.Release();
        }
    }
}
