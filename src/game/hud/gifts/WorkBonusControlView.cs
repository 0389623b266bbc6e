namespace Zentoro.Farmobile;

/// <summary>Shows the coin bag on its square.</summary>
public sealed class WorkBonusControlView : View
{
    public const string bonusPostfix = "Bonus";

    private const float VanishSeconds = 1;

    public Transform bonusParent = null!;

    [Inject(SinglePoolType.Bonus)] private readonly IPool<SceneObject> _bonusPool = null!;
    [Inject] private readonly ClickHarvestBonusSignal _squareClicked = null!;

    private Routine? _appearing;
    private SceneObject? _bag;

    public void CreatBonus(Transform land, float delay) =>
        _appearing = this.InvokeWaitForSeconds(() => CreatBonus(land), delay);

    public void CreatBonus(Transform land)
    {
        _bag = _bonusPool.GetInstance();
        _bag.SetActive(true);
        _bag.Transform.SetParent(bonusParent);
        _bag.Transform.Position = land.Position;
        _bag.Name = land.Name + bonusPostfix;
        _bag.Require<SimpleAnimation>().Play();

        // A tap on the top of the bag would otherwise land on the square behind it.
        _bag.GetOrAdd<ClickEvent>().SetAction((_, _) => _squareClicked.Dispatch(land));
    }

    /// <summary>Takes the bag away, also one that has yet to appear.</summary>
    public void HideBonus()
    {
        Log.Info("金币袋表现消失");
        StopRoutine(_appearing);
        if (_bag is not { } bag)
            return;

        _bag = null;
        bag.Require<SimpleAnimation>().ReversePlay();
        this.InvokeWaitForSeconds(Recycle, VanishSeconds);

        void Recycle()
        {
            _bonusPool.ReturnInstance(bag);
            bag.SetActive(false);
        }
    }
}
