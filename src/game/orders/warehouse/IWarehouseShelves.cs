namespace Zentoro.Farmobile;

/// <summary>
/// What the warehouse's helpers may ask of its view: its parts in the scene, the page that is shown, and the steps
/// that let the child's finger in or keep it out. Their routines run on <see cref="Host"/>.
/// </summary>
internal interface IWarehouseShelves
{
    Behaviour Host { get; }

    /// <summary>In the order of the stock, page after page.</summary>
    List<ProductItem> Cells { get; }

    /// <summary>A box for each order.</summary>
    List<OrderItem> Boxes { get; }

    List<Transform> ProductPositions { get; }

    List<Transform> DropPoints { get; }

    List<SceneObject> CheckPoints { get; }

    Camera BgCamera { get; }

    Transform Hand { get; }

    SceneObject PrevButton { get; }

    SceneObject NextButton { get; }

    SceneObject UnlockEffect { get; }

    int PageIndex { get; }

    bool canDown { get; }

    bool canPlayVoice { get; }

    bool HoldsPresses { get; }

    bool IsShowingSendButton { get; }

    void OpenAllEvent();

    void CloseAllEvent();

    void ShowSendProductButton();

    void OfferExtension();

    void UpdatePageButton();
}
