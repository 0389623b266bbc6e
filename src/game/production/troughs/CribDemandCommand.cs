/*
 * Carries out one fill of a trough. Execute refuses if the warehouse holds less than the fill
 * takes; otherwise it takes the payment, stores the portions and lets Pour play the show. The
 * model changes at once, while the animation and AddFoodSignal follow by timers.
 * TestDownload.isClickAD is how CribView.VideoEnded tells this command that the fill is free.
 */
namespace Zentoro.Farmobile;

/// <summary>Fills a trough, from the warehouse or for free after a video.</summary>
public sealed class CribDemandCommand : Command<CribElement>
{
    private const int PortionsPerUnit = 2;
    private const string FoodLevel = "_length";
    private const float PourDelay = 0.35f;
    private const float PourSeconds = 2f;

    [Inject] private readonly CribModel _model = null!;
    [Inject] private readonly CribView _view = null!;
    [Inject] private readonly ProductModel _products = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;
    [Inject] private readonly AddFoodSignal _addFood = null!;
    [Inject] private readonly SupplyVoiceEndSignal _supplyVoiceEnd = null!;
    [Inject] private readonly IconUpdateSign _iconUpdate = null!;

    public override void Execute(CribElement trough)
    {
        _openDrive.Dispatch();

        // A watched video always pays, even if the stock has caught up since the bubble offered it.
        var isFree = TestDownload.isClickAD;
        // The flag is static and counts for one fill. Left set, it would make the next one free as
        // well.
        TestDownload.isClickAD = false;
        if (!isFree && _products.GetNum(trough.Demand.Name) < trough.Max)
        {
            Refuse(trough);
            return;
        }

        if (!isFree)
            Pay(trough);

        // This sets the count and does not add to it: a Max of 5 leaves 10 portions, whatever was
        // there before.
        _model.SetCribData(trough.AreaType, trough.ID, PortionsPerUnit * trough.Max);
        Pour(trough);
    }

    private void Refuse(CribElement trough)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01058);
        // The delayed signal is what makes CribMediator open the map, unless the player has
        // touched the screen meanwhile.
        Tweens.DelayedCall(0.5f, _supplyVoiceEnd.Dispatch);
        GlobalView.Ins!.NOGoldCoinTip(trough.Demand.Require<SpriteRenderer>());
    }

    private void Pay(CribElement trough)
    {
        trough.Consume.SetActive(true);
        trough.Consume.Child("num").Require<SpriteRenderer>().Sprite = _view.Nums[trough.Max];
        After(PourDelay, () => trough.Consume.SetActive(false));
        _products.Consume(trough.Demand.Name, trough.Max);
        // Sent after the stock has gone down, because IconUpdateView reads the stock anew when it
        // writes the bubbles.
        _iconUpdate.Dispatch(trough.Demand.Name);
    }

    private void Pour(CribElement trough)
    {
        trough.MachineAnimator.Enabled = true;
        trough.MachineAnimator.Play("工作", 0);

        // A body named "0.2|0.8" starts at level 0.2 and rises to 0.8 within 2 seconds, after the
        // delay. Both numbers must be in the name.
        var levels = Array.ConvertAll(trough.Crib.Name.Split('|'), float.Parse);
        var food = trough.Crib.Require<Renderer>().Material.SetFloat(FoodLevel, levels[0]);
        trough.Crib.SetLocalPosition(CribElement.Full);
        food.TweenFloat(FoodLevel, levels[1], PourSeconds).WithDelay(PourDelay);

        // Keeps a second tap on the shrinking bubble from starting another fill.
        trough.Demand.Require<DownEvent>().Enabled = false;
        trough.Demand.Transform.TweenScale(0, 0.3f);
        After(1f, () => _addFood.Dispatch(trough));

        var stream = trough.MachineAnimator.Transform.Child(0).SceneObject;
        stream.SetActive(true);
        stream.PlayEffect();
        After(3.5f, () => stream.StopEffect());
        SoundManager.Instance.PlaySound(
            trough.AreaType == AreaType.鸡圈 ? AudioKeys.Sound.h03fmb01056 : AudioKeys.Sound.h03fmb01057);
    }

    private void After(float seconds, Action action) => _routines.Host.InvokeWaitForSeconds(action, seconds);
}
