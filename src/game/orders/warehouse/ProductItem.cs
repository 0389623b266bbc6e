namespace Zentoro.Farmobile;

/// <summary>One cell of the warehouse's shelves. It goes by the name of what it holds.</summary>
public sealed class ProductItem : Component
{
    private const string LockedName = "待解锁";

    /// <summary>The goods with their labels.</summary>
    public SceneObject UnLock = null!;

    public SceneObject Lock = null!;

    /// <summary>Shows on the lock that can be opened next.</summary>
    public SceneObject NextMark = null!;

    public Image Image = null!;

    /// <summary>The price of a unit.</summary>
    public Text Text = null!;

    public Text CountText = null!;

    public bool IsLocked => Lock.ActiveSelf;

    public bool HasGoods => !IsLocked && Name != "";

    public void ShowGoods(Product stock, IIcon icons)
    {
        Show(stock.Name, hasGoods: true);
        Image.ShowIcon(icons, Icon.Products, stock.Name);
        Text.Value = stock.Price.ToString();
        CountText.Value = stock.Num.ToString();
    }

    public void ShowEmpty() => Show("");

    public void ShowLocked(bool isNext)
    {
        Show(LockedName, isLocked: true);
        NextMark.SetActive(isNext);
    }

    private void Show(string name, bool hasGoods = false, bool isLocked = false)
    {
        Name = name;
        Transform.Settle();
        UnLock.SetActive(hasGoods);
        Lock.SetActive(isLocked);
    }
}
