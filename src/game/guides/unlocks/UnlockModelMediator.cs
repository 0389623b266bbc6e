/*
 * A pressed card's entry is saved first, and only then is the success signal dispatched, which
 * Present answers with the effects. While these run, the shared button-effect state is raised, so
 * further card taps are ignored. End lowers it after 2.8 seconds, activates the machine's trigger
 * and announces that the effect is over.
 */
namespace Zentoro.Farmobile;

/// <summary>Turns the press of a card into the saved unlock and its presentation.</summary>
public sealed class UnlockModelMediator : Mediator<UnlockModelView>
{
    private const float EffectSeconds = 2.8f;

    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly UnlockModelSuccessSignal _success = null!;
    [Inject] private readonly UnlockModelEffectEndSignal _effectEnd = null!;

    protected override void OnRegister()
    {
        View.Init();
        View.DownSignal.AddListener(Unlock);
    }

    private void Unlock(SceneObject card)
    {
        _unlocks.AddUnlockModel(card.Name);
        _success.Dispatch(card);
    }

    [Listens<UnlockModelSuccessSignal>]
    private void Present(SceneObject card)
    {
        // Kept apart from the card, which is destroyed after about 1.3 seconds, while End needs
        // the name at 2.8.
        var entry = card.Name;
        EventCollectLogic.UnlockModel(entry);
        _buttonEffect.State = true;
        View.UnlockModelSuccess(card);
        WaitActionManager.Instance.AddWaitAction(End, EffectSeconds, "UnlockTime");

        void End()
        {
            _buttonEffect.State = false;
            View.OpenFactoryTrigger(entry);
            _effectEnd.Dispatch();
        }
    }
}
