namespace Zentoro.Farmobile;

/// <summary>Starts the coin burst, and reports its end.</summary>
public sealed class GoBrokenMediator : Mediator<GoBrokenView>
{
    [Inject] private readonly GoBrokenEndSignal _ended = null!;

    protected override void OnRegister()
    {
        View.Init();
        View.EndSignal.AddListener(_ended.Dispatch);
    }

    [Listens<GoBrokenSignal>]
    private void GoBroken() => View.Broken();
}
