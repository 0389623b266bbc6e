namespace Zentoro.Farmobile;

// The finished products that wait over the machines, and their theft.
public sealed partial class FactoryView
{
    private const string HarvestTipTimer = "收获提示";
    private const int BreadMachine = 0;
    private const float DropSpread = 0.35f;

    /// <summary>A sprite with a collider. Its children dress it while it waits.</summary>
    public Template CompleteProductTemplate = null!;

    /// <summary>Shows in the place of a stolen product.</summary>
    public Sprite ThiefHead = null!;

    [Inject] private readonly HarvestEffect _harvest = null!;

    private int _stealIndex = -1;

    public Signal<SceneObject, DownEvent> DownCompleteProduct { get; } = new();

    public void ShowCompleteProduct(int index, string product, bool init)
    {
        var picture = _stations[index].Product ??= CreateProduct(index);
        var press = picture.Require<DownEvent>();

        // The one before has flown into the warehouse, as a child of the camera.
        picture.Transform.SetParent(_container);
        picture.Transform.Position = ProductPosition.GetPosition(Factorys[index].Name);
        picture.SceneObject.Layer = TouchLayer;
        picture.Name = new MachineItem(index, product).ProductName;
        picture.Sprite = _icon.Get(Icon.Products, product);
        Dress(picture.Transform, true);

        press.Enabled = false;
        var pop = PopIn(picture, 1).WithEase(Ease.OutBounce).OnComplete(() => press.Enabled = true);
        if (init)
            pop.Complete();
        if (!HasCollectedBread)
        {
            HarvestTip();
            PointAt(picture.Transform);
        }
    }

    /// <summary>Turns a waiting product into the bare picture that flies to the warehouse.</summary>
    public void Release(SceneObject product)
    {
        Dress(product.Transform, false);
        product.Layer = HarvestEffect.FlightLayer;
        product.Name = MachineItem.Of(product).Goods;
    }

    public void Steal(string machine)
    {
        _stealIndex = IndexOf(machine);
        var record = _model.FactoryDatas[_stealIndex];
        record.IsComplete = record.IsWorking = false;
        var picture = _stations[_stealIndex].Product!;
        picture.Sprite = ThiefHead;
        Dress(picture.Transform, false);
    }

    /// <summary>The caught thief drops what was taken.</summary>
    public void Catch(Vector3 thiefPosition)
    {
        if (_stealIndex < 0)
            return;

        var record = _model.FactoryDatas[_stealIndex];
        _harvest.ThiefDropModel(record.ProductName, thiefPosition, record.Num, (record.Num - 1) * DropSpread);
        ThiefEnd();
    }

    public void Escape()
    {
        if (_stealIndex >= 0)
            ThiefEnd();
    }

    private static void Dress(Transform product, bool dressed)
    {
        foreach (var part in product)
            part.SetActive(dressed);
    }

    private SpriteRenderer CreateProduct(int index)
    {
        var product = CreateSign(CompleteProductTemplate, ProductPosition, index);
        product.Add<DownEvent>().SetAction((_, press) => CompleteProductDown(index, product, press));
        return product.Require<SpriteRenderer>();
    }

    private void HarvestTip()
    {
        _stations[BreadMachine].Product?.Transform.Beckon(delay: 2);
        WaitActionManager.Instance.AddWaitAction(HarvestTip, 5, HarvestTipTimer);
    }

    private void CompleteProductDown(int index, SceneObject product, DownEvent press)
    {
        if (index == _stealIndex || _buttonEffect.State || (_guide.IsGuiding && HasCollectedBread))
            return;

        if (!HasCollectedBread)
        {
            WaitActionManager.Instance.RemoveWaitAction(HarvestTipTimer);
            product.Transform.Settle();
            Hand.SetActive(false);
        }

        DownCompleteProduct.Dispatch(product, press);
    }

    private void ThiefEnd()
    {
        _stations[_stealIndex].Product!.SetActive(false);
        if (EnterState[_stealIndex])
            ShowOption(_stealIndex);
        _stealIndex = -1;
    }
}
