namespace Zentoro.Farmobile;

/// <summary>Reports the vehicle entering and leaving the trigger volumes of one layer, and no others.</summary>
public abstract class VehicleTriggerView(int layer) : View
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == layer)
            Report(other, entered: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer == layer)
            Report(other, entered: false);
    }

    protected abstract void Report(Collider other, bool entered);
}
