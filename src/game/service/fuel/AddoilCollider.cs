namespace Zentoro.Farmobile;

/// <summary>The space round the truck's filler, which only the nozzle can enter.</summary>
public sealed class AddoilCollider : TownFixture<AddoilCollider>
{
    public bool IsEnter { get; private set; }

    protected override void OnTriggerEnter(Collider other) => IsEnter = true;

    protected override void OnTriggerExit(Collider other) => IsEnter = false;
}
