namespace Zentoro.Playtest;

/// <summary>Seeing a whole trip to town through.</summary>
public static class DeliverySkills
{
    private const float LongestTrip = 900;

    private static bool IsInTown => Scenes.Active.Name == nameof(SceneName.FMBTown);

    private static bool IsOfferingRepair =>
        ShowMaintainAD.InstanceOrNull is { IsRunning: true } offer && offer.normalBtn.ActiveInHierarchy;

    private static bool IsOfferingPay => ShowADmanager.InstanceOrNull is { IsRunning: true };

    extension(Child child)
    {
        /// <summary>
        /// From anywhere on a trip, or on the way to town: delivers all that is aboard, takes the pay, has the truck
        /// mended if it must be, and waits until the farm has loaded. On the farm it does nothing.
        /// </summary>
        /// <param name="payTwice">Watches the video for double pay whenever it is offered.</param>
        /// <param name="repair">By default with coins, or with the video when they do not reach.</param>
        public async Task DeliverAll(bool payTwice = false, RepairChoice? repair = null)
        {
            var deadline = child.Seconds + LongestTrip;
            await child.Wait(0.2f);
            while (Scenes.Active.Name != nameof(SceneName.FMBFarm) || Scenes.All.Count > 1)
            {
                child.Expect(child.Seconds < deadline, "the trip to town to end");
                // A back press may take the child home in the middle of any of it, and the town's things go with it.
                if (IsInTown && NPCController.instance.dict.Count > 0)
                    await child.DoUnless(() => !IsInTown, () => child.DoNextInTown(payTwice, repair));

                await child.Step();
            }
        }

        private async Task DoNextInTown(bool payTwice, RepairChoice? repair)
        {
            var map = TownSmoleMap.instance;
            // The repair offer and the pay may open over the warehouse, where the truck stops at a station or a
            // customer, and cover its back button: they are answered first. Once paid, the customer's hand-over hides
            // the back button, and the trip may end with the warehouse still open.
            if (IsOfferingRepair)
            {
                var canPay = child.Model<GoldCoinModel>().Num >= ShowMaintainAD.Price;
                await child.AnswerRepairOffer(repair ?? (canPay ? RepairChoice.Coins : RepairChoice.Video));
            }
            else if (IsOfferingPay)
            {
                await child.TakePay(payTwice);
            }
            else if (child.WarehouseIsOpen)
            {
                await child.CloseWarehouse(unless: () => IsOfferingRepair || IsOfferingPay || !IsInTown);
            }
            else if (child.IsInStation)
            {
                await child.ServiceTruck();
            }
            else if (map.isCouldClick)
            {
                // A map that was opened on the way mostly closes by itself.
                if (!map.IsMapOpen || !await child.Notices(() => !map.IsMapOpen, TownSmoleMap.SecondsOpen + 1))
                    await child.ChooseCustomer();
            }
            else if (child.CanTouch(GearsLight.instance))
            {
                var lever = map.HuaTiao.Require<BoxCollider>();
                await child.DriveOn(() => !IsInTown || !lever.IsRunning || IsOfferingRepair);
            }
        }
    }
}
