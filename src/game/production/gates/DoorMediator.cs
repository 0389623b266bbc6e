/*
 * Decides from trigger signals when a pen's gate swings and which way. The inner and outer volumes
 * only set flags; the gate's own volume then reads them to open the leaves away from the vehicle
 * or shut them. The gate's state is read from the preferences on registration and written back
 * when the data set is destroyed.
 */
namespace Zentoro.Farmobile;

/// <summary>Swings a gate away from the vehicle that comes up to it, once the pen's guide is done.</summary>
public sealed class DoorMediator : Mediator<DoorView>
{
    [Inject] private readonly GuideModel _guide = null!;

    private bool _inDoorState;
    private bool _outDoorState;

    /// <summary>The gate was restored open; the vehicle that stands in it is about to be reported.</summary>
    private bool _opened;

    private string _desc = "";

    private bool MayOpen => View.AreaType == AreaType.鸡圈
        ? _guide.GuideData.JQ.IsCompleteOrder
        : _guide.GuideData.Of(View.AreaType.ToString()) is AnimalModelGuideData { IsCompleteHarvestGuide: true };

    protected override void OnRegister()
    {
        View.Init();
        // The gate's name and its grandparent's form the storage key, so renaming either loses the
        // saved state.
        _desc = Name + Transform.Parent!.Parent!.Name;
        View.State = DataManager.Prefs.GetString(_desc);
        _opened = View.State is DoorView.SwungIn or DoorView.SwungOut;
        if (_opened)
            View.InitDoor(View.State!);
    }

    [Listens<InDoorTriggerSignal>]
    private void InDoorTrigger(bool entered, Transform volume)
    {
        // The signal reaches every gate, so each reacts only to its own volume.
        if (volume == View.InDoorTransform)
            _inDoorState = entered;
    }

    [Listens<OutDoorTriggerSignal>]
    private void OutDoorTrigger(bool entered, Transform volume)
    {
        if (volume == View.OutDoorTransform)
            _outDoorState = entered;
    }

    [Listens<DoorTriggerSignal>]
    private void DoorTrigger(bool entered, Transform volume)
    {
        if (volume != Transform)
            return;

        // The first report after a restore is used up here, so the open gate is not swung a second
        // time.
        if (_opened)
            _opened = false;
        else if (!entered)
            View.CloseDoors();
        else if (MayOpen && _inDoorState)
            View.OutOpenDoors();
        else if (MayOpen && _outDoorState)
            View.InOpenDoors();
    }

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet() => DataManager.Prefs.SetValue(_desc, View.State);
}
