namespace Zentoro.Farmobile;

/// <summary>The theft of a machine's finished product, which comes back whole or not at all.</summary>
public sealed class StealFactory(ThiefModel thiefModel, ThiefView thiefView) : ISteal(thiefModel, thiefView)
{
    public override Vector3 GetPoint() => ThiefView.PositionEulerAngles.GetPosition(ThiefModel.FactoryName);

    public override void Steal() => ThiefView.FactoryView.Steal(ThiefModel.FactoryName);

    public override void Catch(Vector3 thiefPosition) => ThiefView.FactoryView.Catch(thiefPosition);

    public override void Escape() => ThiefView.FactoryView.Escape();
}
