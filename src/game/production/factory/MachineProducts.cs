/*
 * Keeps one reusable picture per machine for its finished goods, from popping up over the machine
 * to being collected or stolen. A press that passes the checks goes out through the view's
 * DownCompleteProduct signal, and Release then strips the picture for its flight. A theft starts
 * with Steal and ends with Catch or Escape, both of which go through ThiefEnd. The stolen
 * machine's index is the state these steps share, so one theft is tracked at a time.
 */
namespace Zentoro.Farmobile;

/// <summary>The finished products that wait over the factory's machines, and their theft.</summary>
internal sealed class MachineProducts(FactoryView view)
{
    [Inject] private readonly HarvestEffect harvest = null!;
    [Inject] private readonly FactoryModel model = null!;
    [Inject] private readonly IIcon icon = null!;
    [Inject] private readonly GuideModel guide = null!;
    [Inject] private readonly IButtonEffect buttonEffect = null!;

    private const string HarvestTipTimer = "收获提示";
    private const int BreadMachine = 0;
    private const float DropSpread = 0.35f;

    /// <summary>
    /// The machine being robbed, or -1 when there is no theft, which makes Catch and Escape do
    /// nothing.
    /// </summary>
    private int _stealIndex = -1;

    public void ShowCompleteProduct(int index, string product, bool init)
    {
        // The picture is made once and then reused, so whatever Release or Steal changed (layer,
        // name, sprite, children) has to be set again here.
        var picture = view.Stations[index].Product ??= CreateProduct(index);
        var press = picture.Require<DownEvent>();

        // The one before has flown into the warehouse, as a child of the camera.
        picture.Transform.SetParent(view.Container);
        picture.Transform.Position = view.ProductPosition.GetPosition(view.Factorys[index].Name);
        picture.SceneObject.Layer = FactoryView.TouchLayer;
        picture.Name = new MachineItem(index, product).ProductName;
        picture.Sprite = icon.Get(Icon.Products, product);
        Dress(picture.Transform, true);

        // Presses stay off until the pop-in completes.
        press.Enabled = false;
        var pop = FactoryView.PopIn(picture, 1).WithEase(Ease.OutBounce).OnComplete(() => press.Enabled = true);
        if (init)
            pop.Complete();
        if (!view.HasCollectedBread)
        {
            HarvestTip();
            view.PointAt(picture.Transform);
        }
    }

    /// <summary>Turns a waiting product into the bare picture that flies to the warehouse.</summary>
    public void Release(SceneObject product)
    {
        Dress(product.Transform, false);
        product.Layer = HarvestEffect.FlightLayer;
        // Drops the machine's number, so "2|x" becomes "x" and MachineItem.Of can no longer read
        // the name.
        product.Name = MachineItem.Of(product).Goods;
    }

    public void Steal(string machine)
    {
        _stealIndex = view.IndexOf(machine);
        var record = model.FactoryDatas[_stealIndex];
        // Only the flags are cleared; Catch still reads the product's name and number from this
        // record.
        record.IsComplete = record.IsWorking = false;
        var picture = view.Stations[_stealIndex].Product!;
        picture.Sprite = view.ThiefHead;
        Dress(picture.Transform, false);
    }

    /// <summary>The caught thief drops what was taken.</summary>
    public void Catch(Vector3 thiefPosition)
    {
        if (_stealIndex < 0)
            return;

        var record = model.FactoryDatas[_stealIndex];
        // The spread grows with the number dropped: 0 for one item, 0.7 for three.
        harvest.ThiefDropModel(record.ProductName, thiefPosition, record.Num, (record.Num - 1) * DropSpread);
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
        var product = view.CreateSign(view.CompleteProductTemplate, view.ProductPosition, index);
        product.Add<DownEvent>().SetAction((_, press) => CompleteProductDown(index, product, press));
        return product.Require<SpriteRenderer>();
    }

    private void HarvestTip()
    {
        view.Stations[BreadMachine].Product?.Transform.Beckon(delay: 2);
        // Schedules itself again under the same timer name, so the beckoning repeats until an
        // accepted press removes it.
        WaitActionManager.Instance.AddWaitAction(HarvestTip, 5, HarvestTipTimer);
    }

    private void CompleteProductDown(int index, SceneObject product, DownEvent press)
    {
        // While a guide runs, a press counts only if the first bread is still uncollected.
        if (index == _stealIndex || buttonEffect.State || (guide.IsGuiding && view.HasCollectedBread))
            return;

        if (!view.HasCollectedBread)
        {
            WaitActionManager.Instance.RemoveWaitAction(HarvestTipTimer);
            product.Transform.Settle();
            view.Hand.SetActive(false);
        }

        view.DownCompleteProduct.Dispatch(product, press);
    }

    private void ThiefEnd()
    {
        view.Stations[_stealIndex].Product!.SetActive(false);
        if (view.EnterState[_stealIndex])
            view.ShowOption(_stealIndex);
        // Reset last, because the lines above still need the index.
        _stealIndex = -1;
    }
}
