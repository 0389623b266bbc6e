namespace Zentoro.Farmobile;

/// <summary>An order in the warehouse: a board with what is still missing, and the box into which it goes.</summary>
public sealed class OrderItem : Component
{
    public const string OpenState = "打开";
    public const string ClosedState = "纸箱关闭";
    public const string ClosingState = "纸箱合上";
    public const float FlipSeconds = 0.25f;

    public Transform Board = null!;
    public Animator Box = null!;
    public Image _head = null!;

    /// <summary>The mark of a timed order.</summary>
    public SceneObject _time = null!;

    /// <summary>Holds the lines.</summary>
    public SceneObject Products = null!;

    /// <summary>Takes the place of the lines once the box is full.</summary>
    public SceneObject Thanks = null!;

    /// <summary>Each has a preset for every place on the board to which it can move up.</summary>
    public List<ProductView> ProductViews = [];

    /// <summary>Draws the open lines of an order, and works out whether the stock meets it.</summary>
    /// <param name="products">A copy of the stock. An order that is met takes its share out of it.</param>
    public bool Refresh(List<Product> products, Order order, IIcon icons, bool animation)
    {
        _head.ShowIcon(icons, Icon.Heads, order.Name);
        _time.SetActive(order.IsTime);
        Thanks.SetActive(order.Full);
        var shown = 0;
        for (var line = 0; line < ProductViews.Count; line++)
        {
            var slot = ProductViews[line];
            if (line >= order.Products.Count || order.Missing(line) <= 0)
            {
                slot.SetActive(false);
                continue;
            }

            slot.Show(order.Products[line].Name, ++shown, icons);
            slot.ShowMissing(order.Missing(line));
            slot.Transform.KillTweens();
            if (animation)
                slot.Transform.TweenScale(1, FlipSeconds);
            else
                slot.Transform.Settle();
        }

        return order.Meet = WarehouseLogic.Reserve(products, order);
    }

    /// <summary>Shows what a drop has done to its line.</summary>
    /// <param name="num">How many are still missing.</param>
    public void ProductViewsRefresh(string productName, int num)
    {
        if (ProductViews.Find(view => view.SceneObject.ActiveSelf && view.Image.Name == productName) is not { } slot)
            return;

        slot.ShowMissing(num);
        slot.Transform.Settle();
        if (num > 0)
        {
            slot.Transform.Throb(Swelling.BeatSeconds);
            return;
        }

        slot.Meet.Transform.LocalScale = Vector3.Zero;
        slot.Meet.Transform.TweenScale(1, FlipSeconds);
    }

    /// <summary>Flips every line away.</summary>
    public void AllRefresh()
    {
        foreach (var slot in ProductViews)
        {
            slot.Transform.KillTweens();
            slot.Transform.TweenScale((1, 0, 1), FlipSeconds);
        }
    }
}
