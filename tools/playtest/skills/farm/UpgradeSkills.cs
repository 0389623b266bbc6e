namespace Zentoro.Playtest;

/// <summary>The upgrade station and the charging bay.</summary>
public static class UpgradeSkills
{
    extension(Child child)
    {
        public NewUpgradeView Station =>
            SceneObject.FindComponent<NewUpgradeView>() ?? throw new JourneyFailure("There is no upgrade station");

        /// <summary>Whether a vehicle smokes or has broken down, which stops all other play.</summary>
        public bool NeedsRepair => child.Model<RoleModel>().BrokenFarmobileType != FarmobileType.Null;

        /// <summary>Drives onto the station's mat, unless the station is open, and waits until it takes taps.</summary>
        public async Task EnterUpgradeStation()
        {
            var upgrades = child.Model<UpgradeModel>();
            await child.DriveTo(FarmLayout.UpgradeApron.Center, until: () => upgrades.State);
            await child.WaitUntil(() => child.Station.enterUpgrade && upgrades.couldClick);
        }

        /// <summary>Turns the carousel to a vehicle.</summary>
        public async Task ShowOnCarousel(FarmobileType type)
        {
            var station = child.Station;
            var button = station.selectTable.FindDeep(type.ToString())!;
            if (station.selectVehicleType != type)
                await child.TapUntil(button, () => station.selectVehicleType == type);
            await child.WaitUntil(() => !station.turnTable.isRotating);
        }

        /// <summary>The floor cell, and with it the model, of a grade of the vehicle shown.</summary>
        public Transform CellOf(FarmobileGrade grade) =>
            child.Station.floorParent.Child(child.Station.turnTable.GetVehiclePointIndex(grade));

        /// <summary>
        /// Taps a grade of the vehicle shown, for which no advert is offered, and so opens its panel.
        /// </summary>
        public Task LookAtGrade(FarmobileGrade grade) =>
            child.TapUntil(child.CellOf(grade), () => child.Station.IsPanelOpen);

        public async Task AnswerGradePanel(bool yes)
        {
            var dialog = SceneObject.FindComponent<SureCancelView>()!;
            await child.TapUntil(yes ? dialog._sureButton : dialog._cancelButton, () => !child.Station.IsPanelOpen);
        }

        /// <summary>Taps the banner, and waits until the new vehicle stands in the first field.</summary>
        public async Task ConfirmUpgrade()
        {
            var (role, upgrades) = (child.Model<RoleModel>(), child.Model<UpgradeModel>());
            await child.TapUntil(child.Station.FinishUpgradeView, () => !upgrades.State);
            await child.WaitUntil(() => !role.IsTransferIng && !role.IsUpgrade && !role.Changing);
        }

        /// <summary>
        /// From anywhere on the farm, replaces a worn vehicle by the grade that is free and never wears. It ends in
        /// the first field with that vehicle; a seeder has its seed picker open.
        /// </summary>
        public async Task RepairIfWorn()
        {
            if (!child.NeedsRepair)
                return;

            await child.EnterUpgradeStation();
            await child.LookAtGrade(FarmobileGrade.高级);
            await child.AnswerGradePanel(yes: true);
            await child.ConfirmUpgrade();
        }

        /// <summary>Drives a work vehicle into the charging bay, and gives the coin button once it shows.</summary>
        public async Task<SceneObject> EnterChargingBay()
        {
            var bay = child.Model<IPetrolStationModel>();
            await child.DriveTo(FarmLayout.ChargingBay.Center, until: () => bay.EnterState);
            var button = SceneObject.FindComponent<PetrolStationView>()!.Bays[0].Button;
            await child.WaitUntil(() => button.ActiveSelf && button.Require<DownEvent>().Enabled);
            return button;
        }
    }
}
