namespace Zentoro.Farmobile;

// What comes and goes beside the buttons: the map's hint, the order card and the unlock tip.
public sealed partial class FarmUIView
{
    /// <summary>The preset at the top of a hint's bob.</summary>
    public const string Raised = "上移";

    public Transform MapTip = null!;
    public Transform MapProduct = null!;
    public Image MapProductImage = null!;
    public PushOrderView _pushOrderView = null!;

    /// <summary>Shown whenever no order card is up.</summary>
    public SceneObject NewOrderTip = null!;

    /// <summary>Shown only while the order card is up.</summary>
    public SceneObject EnlargeWarehouse = null!;

    public UnlockModelTipView _unlockModelTipView = null!;

    private MapHints MapHints => field ??= new(this);

    private OrderAndUnlockCards Cards => field ??= new(this);

    /// <summary>Starts the endless bob of a hint.</summary>
    public void Move(Transform hint) => MapHints.Move(hint);

    /// <summary>Replaces the map button's hint by the picture of a product that is ready.</summary>
    public void UpdateMapProduct(string productName) => MapHints.UpdateMapProduct(productName);

    public void BackMapTip(bool animation) => MapHints.BackMapTip(animation);

    public void ShowPushOrderView(Order order, IIcon icon) => Cards.ShowPushOrderView(order, icon);

    public void HidePushOrderView(bool animation) => Cards.HidePushOrderView(animation);

    /// <summary>Allows the order card to come up by itself, or puts it away and keeps it from doing so.</summary>
    public void AllowOrderCard(bool isAllowed)
    {
        RoleModel.AutoPushOrder = isAllowed;
        if (!isAllowed)
            HidePushOrderView(false);
    }

    public void ShowUnlockModelTipView(Sprite sprite, int price) => Cards.ShowUnlockModelTipView(sprite, price);

    public void HideUnlockModelTipView(bool animation) => Cards.HideUnlockModelTipView(animation);
}
