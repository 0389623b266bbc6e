/*
 * Looks at the game's state afresh on each call and names one chore that brings the farm nearer to
 * free play. Next sorts by scene, and on the farm OnTheFarm goes down a list of checks in which
 * the first match wins, handing over to a method for the warehouse, the map, the lawn, the station
 * or the guide. Chores built by Tap are null while their target can't be touched, which lets them
 * be chained with ?? as a list of things to try. Hindrance reads much the same state but only puts
 * it into words, so null there means free play.
 */
namespace Zentoro.Playtest;

/// <summary>Decides what stands between the child and free play on the farm, the topmost thing first.</summary>
internal sealed partial class Settling(Child child)
{
    private const string StayButton = "HostDialog/Panel/No";
    private const string SecondReading = "Agreement(Clone)/PeopleRead";

    private static FarmUIView Hud => FarmUIView.Instance;

    private RoleModel Role => child.Model<RoleModel>();

    private GuideModel Guide => child.Model<GuideModel>();

    private bool ButtonsAreBusy => child.Model<IButtonEffect>().State;

    /// <summary>Null when there is nothing to do but wait, or nothing left in the way.</summary>
    public Chore? Next()
    {
        // Comes before the video and scene checks, so a game that has quit is restarted whatever
        // they would say.
        if (child.GameHasQuit)
            return new("starts the game", () => child.Restart());
        if (PhoneHost.Current!.Videos.IsPlaying || HostScreens.IsSplashShown)
            return null;
        if (SceneObject.Find(StayButton) != null)
            return Tap("stays in the game", StayButton);

        // On the title screen the button that can be touched decides: the agreement first, then
        // the privacy page, and play only when neither can be reached. A farm chore is wrapped so
        // that it is given up once the child is no longer on the farm, for instance when a tap
        // sends the vehicle to town.
        return Scenes.Active.Name switch
        {
            EnterFarm.TitleSceneName => Tap("agrees", $"{TitleSkills.FirstReading}/Agree")
                ?? Tap("closes the privacy page", $"{SecondReading}/Agree") ?? Tap("plays", TitleSkills.PlayButton),
            nameof(SceneName.FMBTown) => new("drives through town", () => child.DeliverAll()),
            _ when child.IsOnFarm && SceneObject.FindComponent<FarmUIView>() != null && OnTheFarm() is { } chore =>
                chore with { Do = () => child.DoUnless(() => !child.IsOnFarm, chore.Do) },
            _ => null,
        };
    }

    /// <summary>Why this is not free play, if it is not.</summary>
    public string? Hindrance() =>
        !child.IsOnFarm ? "the farm is not there"
        : SceneObject.FindComponent<FarmUIView>() == null ? "the HUD is hidden"
        : PhoneHost.Current!.Videos.IsPlaying || RewardShower.IsAnyRunning ? "a video or its reward is showing"
        : child.IsGuided ? $"the guide \"{Guide.CurrentGuideModel}\" runs"
        : child.MapIsOpen || child.WarehouseIsOpen || child.IsDecorating ? "the farm is covered"
        : child.HasThief || child.NeedsRepair ? "a thief or a breakdown holds the farm up"
        : child.Model<GoldCoinModel>().IsLevelUping ? "the level is rising"
        : Role is { IsTransferIng: true } or { Changing: true } or { EnterFarmCameraMove: true } ? "the vehicle is busy"
        : Role is { IsUpgrade: true } or { IsAddOil: true } or { NeedEveryDayReward: true } ? "a screen has not closed"
        : ButtonsAreBusy ? "the buttons are locked"
        : !child.Driver.IsDrivingOpen ? "driving is closed"
        : !child.CanTouch(Hud._warehouseButton) || !Guide.IsCanClickWarehouseButton ? "the warehouse is out of reach"
        : !child.CanTouch(Hud._mapButton) || !Guide.IsCanClickMapButton ? "the map is out of reach"
        : null;

    private Chore? OnTheFarm()
    {
        if (RewardShower.IsAnyRunning)
            return null;
        if (Offer() is { } offer)
            return offer;
        // Must stay above the warehouse, map and lawn checks: a circle shown on one of those
        // screens is to be tapped before the screen's own rules would close it.
        if (child.Circle is { } circle)
            return Tap("taps in the circle", circle);
        if (child.WarehouseIsOpen)
            return InTheWarehouse();
        if (child.MapIsOpen)
            return OnTheMap();
        if (child.IsDecorating)
            return OnTheLawn();
        if (child.Model<UpgradeModel>().State)
            return AtTheStation();
        if (child.Model<IPetrolStationModel>().EnterState)
            return Back("the charging bay");
        if (ButtonsAreBusy || Role.Changing)
            return null;
        // Returns even when the guide has no chore, so the picker, thief and repair rules below
        // don't apply during a guide.
        if (child.IsGuided)
            return ForTheGuide();
        if (Role.Sow.State || Role.Breed.IsBuyingAnimal || Role.FishDemand != DemandType.Null)
            return Back("the picker or the pond");
        // A thief whose object is not active yet gives null, and the child waits for it instead of
        // going on to a repair.
        if (child.HasThief)
            return child.Thief.SceneObject.ActiveSelf ? new("goes for the thief", child.TapThief) : null;

        return child.NeedsRepair && child.Driver.IsDrivingOpen
            ? new("makes for the station", child.EnterUpgradeStation)
            : null;
    }

    /// <summary>
    /// Each line falls through to the next while its button is out of reach, and null from the last
    /// lets OnTheFarm carry on with its other checks. The gift box has the extra condition because
    /// its panel is only to be tapped while a daily reward is due.
    /// </summary>
    private Chore? Offer()
    {
        var gift = EveryDayReward._instance;
        return Tap("takes the plain gift", gift.normalBtn)
            ?? (Role.NeedEveryDayReward ? Tap("opens the gift", gift.oneBoxPanel) : null)
            ?? Tap("wants no lightning", Hud._lightingBackButton)
            ?? Tap("wants no bonus", Hud._harvestBonusBackButton)
            ?? Tap("takes the relief", Hud._bankrupBonusBackButton)
            ?? Tap("drives the goods to town", SendProductByAD._instance!._sendNormalBtn);
    }

    private Chore? InTheWarehouse()
    {
        if (GuidWare.Instance is { IsLeading: true } guide)
            return Tap("watches a video for a cell", guide.ADItem);
        if (child.Warehouse.ExtentionPanel.IsRunning)
            return Tap("wants no cell", child.Warehouse.ExtentionPanel.closeBtn);
        if (ButtonsAreBusy || SendProductByAD._instance!._sendProductPanel.ActiveSelf)
            return null;
        if (!child.IsGuided)
            return Back("the warehouse");

        // As long as an unfilled order can take goods the child packs; the send button gets its
        // turn when no such order is left.
        return child.Orders.Exists(order => !order.Full && child.CanFill(order))
            ? new("packs", child.PackOrders)
            : Tap("sends the goods", child.Warehouse._sendProductButton);
    }

    private Chore? OnTheMap()
    {
        if (!child.FarmMap.IsCanClick)
            return null;

        // A thief outranks the guide, and with neither the map is closed. Any other text must name
        // an AreaType, because Enum.Parse throws if it doesn't.
        var area = child.HasThief ? child.FarmMap.GetThiefArea() : child.IsGuided ? Guide.CurrentGuideModel : "";
        return area == ""
            ? Tap("closes the map", child.FarmMap.CloseButton)
            : Tap($"goes to {area}", child.MapEntry(Enum.Parse<AreaType>(area)));
    }

    private Chore? OnTheLawn()
    {
        if (child.IsAsked)
            return new("answers", () => child.Answer(yes: child.IsGuided));
        if (child.Picker is not { } bar)
            return null;

        if (!Guide.GuideData.IsCompleteDecorate)
            return new("plants tulips", () => child.PlaceOrnament(DecorateSkills.Tulips, 6, 4));

        // During a guide the child stays in the picker and waits; outside one it leaves.
        return child.IsGuided ? null : Tap("stops decorating", bar.Exit!);
    }

    private Chore? AtTheStation()
    {
        if (!child.Station.enterUpgrade || ButtonsAreBusy)
            return null;
        if (child.Station.IsPanelOpen)
            return new("wants no such vehicle", () => child.AnswerGradePanel(yes: false));
        if (child.Station.FinishUpgradeView.couldClick)
            return Tap("takes the new vehicle", child.Station.FinishUpgradeView);

        // Once the worn vehicle has been replaced NeedsRepair turns false, and the next call
        // leaves the station.
        return child.NeedsRepair ? new("replaces the worn vehicle", child.RepairIfWorn) : Back("the station");
    }

    private Chore? Back(string from) => ButtonsAreBusy ? null : Tap($"leaves {from}", Hud.BackButton);

    /// <summary>One tap, and a moment to see what comes of it. Null while the target is out of reach.</summary>
    private Chore? Tap(string what, Target target) => !child.CanTouch(target) ? null : new(what, async () =>
    {
        // A tap counts as done when its target can no longer be touched. Asking for a lifted
        // finger as well keeps the press from being cut off halfway, when the target may already
        // have gone.
        await child.DoUnless(() => !child.IsPressing && !child.CanTouch(target), () => child.Tap(target));
        await child.Wait(0.8f);
    });
}
