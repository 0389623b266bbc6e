/*
 * Turns a chosen need into state on the shared RoleModel and signals for the rest of the farm.
 * OnLand takes the first branch that fits: feed crop, vehicle or box, then young animal; a kind
 * that fits none is ignored. AtPond opens a pond activity and LeavePond closes it, while
 * PutFeedAway undoes the feed choice of OnLand.
 */
namespace Zentoro.Farmobile;

/// <summary>Sets the player up for the chosen need: the vehicle or tool for it, the picker, or the pond.</summary>
internal sealed class NeedStart(
    RoleModel role,
    FishPondManager pond,
    StopDriveSignal stopDrive,
    ChoseBoxSignal openPicker,
    ChoseAnimalSignal chooseAnimal,
    FishSignal startFishing,
    FishEndSignal endFishing,
    DissolveSignal releaseFollowers)
{
    private const string BuyAnimalEvent = "FMEV066";

    private bool IsOnFoot => role.CurrentFarmobileType == FarmobileType.Null;

    /// <summary>Where a young animal lives. Null for fish, and for needs that are no animal.</summary>
    public static AreaType? PenOf(DemandType kind) => kind switch
    {
        DemandType.Chicken => AreaType.鸡圈,
        DemandType.Rabbit => AreaType.兔圈,
        DemandType.Cow => AreaType.牛圈,
        DemandType.Sheep => AreaType.羊圈,
        _ => null,
    };

    public void OnLand(DemandType kind)
    {
        if (FeedCrops.Is(kind))
        {
            role.Feed.FeedType = kind;
            role.ChangeFarmobile(FarmobileType.杆子);
        }
        else if (kind.NeedsVehicle() || kind == DemandType.盒子)
        {
            // The two enums are matched by member name, so a kind that gets here without a
            // namesake in FarmobileType makes Enum.Parse throw.
            role.ChangeFarmobile(Enum.Parse<FarmobileType>(kind.ToString()));
        }
        else if (PenOf(kind) is { } pen)
        {
            EventCollect.Sends(BuyAnimalEvent);
            if (IsOnFoot)
                stopDrive.Dispatch();
            else
                role.ChangeFarmobile(FarmobileType.Null);

            openPicker.Dispatch(Enum.Parse<ItemType>(kind.ToString()));
            chooseAnimal.Dispatch(pen);
        }
    }

    public void AtPond(DemandType activity)
    {
        startFishing.Dispatch(activity);
        if (activity == DemandType.Fish)
            EventCollect.Sends(BuyAnimalEvent);

        (role.IsFishPond, role.FishDemand) = (true, activity);
        // A player already on foot has no vehicle to change out of, so a pond activity that is
        // still set is ended directly.
        if (!IsOnFoot)
            role.ChangeFarmobile(FarmobileType.Null);
        else if (pond.CurrentDemandType != DemandType.Null)
            pond.ChangeEnd();
    }

    public void LeavePond()
    {
        if (role.FishDemand != DemandType.Null)
        {
            // Cleared before the signal goes out, so a listener already reads Null, and a second
            // call sends nothing.
            role.FishDemand = DemandType.Null;
            endFishing.Dispatch();
        }

        role.IsFishPond = false;
    }

    public void PutFeedAway()
    {
        if (role.Feed.FeedType == DemandType.Null)
            return;

        role.Feed.FeedType = DemandType.Null;
        if (role.FollowAnimalCount > 0)
            releaseFollowers.Dispatch(role.Feed.AreaType);
    }
}
