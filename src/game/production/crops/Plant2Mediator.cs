/*
 * Registering opens the area at once if it is unlocked, and otherwise leaves Open to run when the
 * unlock comes. Until then Init has not been called here, and neither the view nor the state
 * manager is bound.
 */
namespace Zentoro.Farmobile;

/// <summary>The second crop area, which has no squares until it is unlocked.</summary>
[Mediates<Plant2View>]
public sealed class Plant2Mediator : PlantBaseMediator
{
    public const string StateManagerName = "Plant2StateManager";

    public override AreaType DhyAreaType => AreaType.种植2区;

    protected override void OnRegister()
    {
        if (UnlockModel.IsUnlock(DhyAreaType))
            Open();
        else
            OpenWhenUnlocked(_ => UnlockModel.IsUnlock(DhyAreaType), Open);
    }

    [Listens<Plan2LandTriggerSignal>]
    protected override void LandTrigger(bool enter, Transform tf) => base.LandTrigger(enter, tf);

    private void Open()
    {
        Init(DhyAreaType);
        InjectionBinder.BindValue((Plant2View)View);
        InjectionBinder.BindValue(StateManager, StateManagerName);
    }
}
