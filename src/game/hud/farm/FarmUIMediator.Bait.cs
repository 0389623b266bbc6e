namespace Zentoro.Farmobile;

public sealed partial class FarmUIMediator
{
    [Inject] private readonly BaitSpoonMoveSignal _spoonMoved = null!;
    [Inject] private readonly FishDownSignal _fishDown = null!;
    [Inject] private readonly FishUpSignal _fishUp = null!;

    private void ListenToBait()
    {
        View.BaitSpoonMoveSignal.AddListener(screenPosition => _spoonMoved.Dispatch(screenPosition));
        View.BaitSpoonDownSignal.AddListener(_fishDown.Dispatch);
        View.BaitSpoonUpSignal.AddListener(_fishUp.Dispatch);
        View.GetBaitSignal.AddListener(FillSpoon);
        View.BaitButtonOut(false);
    }

    private void FillSpoon() => View.RoleModel.BaitCount = FarmUIView.FullSpoon;

    [Listens<BaitShowSignal>]
    private void BaitShow()
    {
        View.BaitButtonIn();
        FillSpoon();
    }

    [Listens<BaitHideSignal>]
    private void BaitHide() => View.BaitButtonOut(true);

    [Listens<BaitSuccessSignal>]
    private void BaitSuccess()
    {
        if (View.RoleModel.BaitCount <= 0)
            return;

        View.RoleModel.BaitCount--;
        View.DropBait();
    }
}
