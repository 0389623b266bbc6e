namespace Zentoro.Playtest;

/// <summary>Takes over from any save or state and delivers an order, which shows that nothing is locked up.</summary>
public sealed class CarryOnJourney : Journey
{
    public override bool IsRoutine => false;

    public override Task Play(Child child) => child.FillAnOrder();
}
