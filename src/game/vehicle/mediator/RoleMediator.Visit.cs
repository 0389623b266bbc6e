namespace Zentoro.Farmobile;

// Arriving on the farm, being carried across it, and storing it on leaving.
public sealed partial class RoleMediator
{
    /// <summary>With the name of a building, the position preset in front of it.</summary>
    public const string UnlockPreset = "解锁";

    private const float IdleEffectsDelay = 0.1f;

    [Inject] private readonly TimeStamp _timeStamp = null!;
    [Inject] private readonly OnDestroyDataSetSignal _storeFarm = null!;

    private VehicleTransfer Transfer => field ??= _binder.Inject(new VehicleTransfer(this));

    protected override void OnDisabled() => StoreFarm();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveFarm();
    }

    protected override void OnRemove()
    {
        _seeder.Dispose();
        _stations.Dispose();
        Application.LowMemory -= LowMemory;
        _timeStamp.Save();
    }

    [Listens<FirstEnterEndSignal>]
    private void FristEnterEnd() => Transfer.Arrive();

    /// <summary>Drops the puffs of exhaust, which would otherwise hang where the vehicle was.</summary>
    [Listens<UnlockTransferSignal>]
    internal void Clear()
    {
        View.CarSelfEffect?.ClearInit();
        After(IdleEffectsDelay, () => View.CarSelfEffect?.PlayInit());
    }

    [Listens<RoleTransferSignal>]
    private void RoleTransfer(string target, bool isNormal) => StartRoutine(Transfer.Carry(target, isNormal));

    /// <summary>Has every model store its keys. They reach the file together, with the next value stored.</summary>
    private void StoreFarm()
    {
        DataManager.RemoveSave();
        try
        {
            _storeFarm.Dispatch();
        }
        finally
        {
            DataManager.AddSave();
        }
    }

    private void SaveFarm()
    {
        StoreFarm();
        _timeStamp.Save();
    }

    private void LowMemory()
    {
        SaveFarm();
        GC.Collect();
    }

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet()
    {
        RoleModel.SavePositionEulerAngles(Transform);
        RoleModel.Save();
        _upgrades.Save();
    }
}
