namespace Zentoro.Farmobile;

/// <summary>
/// What has been made for one machine in this visit. All but the panel come with their first use.
/// </summary>
internal sealed class MachineStation
{
    public LockedLook? Locked;
    public Transform Panel = null!;
    public List<NumText> Slots = [];
    public MachineBar? Bar;
    public Transform? Lightning;
    public SpriteRenderer? Product;
}
