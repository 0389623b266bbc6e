/*
 * Sets up the whole area on registering and, if the rest of the fields is still locked, waits for
 * the card that unlocks it before opening their squares.
 */
namespace Zentoro.Farmobile;

/// <summary>The first crop area. It is there from the start, but its second and third field open later.</summary>
[Mediates<Plant1View>]
public sealed class Plant1Mediator : PlantBaseMediator
{
    public const string StateManagerName = "Plant1StateManager";

    public override AreaType DhyAreaType => AreaType.种植1区;

    protected override void OnRegister()
    {
        Init(DhyAreaType);
        InjectionBinder.BindValue((Plant1View)View);
        InjectionBinder.BindValue(StateManager, StateManagerName);

        const string rest = UnlockModel.RestOfFirstField;
        if (!UnlockModel.IsUnlock(rest))
            OpenWhenUnlocked(card => card.Name == rest && UnlockModel.IsUnlock(rest), OpenTheRest);
    }

    /// <summary>
    /// Overridden only to tie the inherited handler to this area's own signal.
    /// </summary>
    [Listens<Plan1LandTriggerSignal>]
    protected override void LandTrigger(bool enter, Transform tf) => base.LandTrigger(enter, tf);

    private void OpenTheRest()
    {
        // States must list the first field's squares first, since the first FieldSize entries are
        // passed over as already open.
        foreach (var square in StateManager.States.Skip(PlantModel.FieldSize))
            square.PlantOpen();
        View.Demand.RemovePlant();
    }
}
