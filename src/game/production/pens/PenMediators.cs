/*
 * Each pen's mediator gives its area to the shared base and hands its own trigger signal on to
 * LandTrigger, so the four pens differ here just in area, view and signal.
 */
namespace Zentoro.Farmobile;

[Mediates<ChickenView>]
public sealed class ChickenMediator() : BreedBaseMediator(AreaType.鸡圈)
{
    [Listens<ChickenLandTriggerSignal>]
    private void Crossed(bool enter, Transform place) => LandTrigger(enter, place);
}

/// <summary>
/// Works for the rabbit hutch, 兔圈, whatever the class name suggests.
/// </summary>
[Mediates<PigView>]
public sealed class PigMediator() : BreedBaseMediator(AreaType.兔圈)
{
    [Listens<PigLandTriggerSignal>]
    private void Crossed(bool enter, Transform place) => LandTrigger(enter, place);
}

[Mediates<CowView>]
public sealed class CowMediator() : BreedBaseMediator(AreaType.牛圈)
{
    [Listens<CowLandTriggerSignal>]
    private void Crossed(bool enter, Transform place) => LandTrigger(enter, place);
}

[Mediates<SheepView>]
public sealed class SheepMediator() : BreedBaseMediator(AreaType.羊圈)
{
    [Listens<SheepLandTriggerSignal>]
    private void Crossed(bool enter, Transform place) => LandTrigger(enter, place);
}
