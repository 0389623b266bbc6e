namespace Zentoro.Farmobile;

// Where the trip goes after a hand-over: to the next customer, to a service station, or home.
public sealed partial class TownSmoleMap
{
    private OnwardRoute Onward => field ??= new(this);

    /// <summary>A hand-over has ended.</summary>
    public void CloseNpcShow() => Onward.CloseNpcShow();

    /// <summary>Stops the shaking of a truck on a flat tyre.</summary>
    public void KillTween() => Onward.KillTween();

    /// <summary>Sets out on the route, turning the truck round if that starts back the way it came.</summary>
    /// <returns>Whether it turned round.</returns>
    public bool SetOutFor(Transform destination) => Onward.SetOutFor(destination);
}
