using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Carries goods from a warehouse cell to an order's box, and packs them there.</summary>
internal sealed class WarehousePacking(IWarehouseShelves view, WarehouseHints hints)
{
    [Inject] private readonly ProductModel stock = null!;
    [Inject] private readonly OrderModel orders = null!;
    [Inject] private readonly IIcon icon = null!;
    [Inject] private readonly WarehouseLogic logic = null!;
    [Inject] private readonly GuideModel guide = null!;
    [Inject(MyPoolType.Model)] private readonly IMyPool modelPool = null!;

    private const string PickUpSound = AudioKeys.Sound.h03fmb00001;
    private const string TossSound = AudioKeys.Sound.h03fmb01085;
    private const string LineDoneSound = AudioKeys.Sound.h03fmb01087;
    private const string BoxClosesSound = AudioKeys.Sound.h03fmb01084;
    private const string HowToPackVoice = AudioKeys.voice.v03016;
    private const string TooFewVoice = AudioKeys.voice.v03066;

    private const float TossSeconds = 0.35f;
    private const float TossGravity = -5000;
    private const float StepSeconds = 0.3f;
    private const float SwapSeconds = 0.2f;
    private const float SinkDelay = 0.5f;
    private const float PackedHeight = 1;
    private const float SunkHeight = 0.6f;
    private const float SwapRise = 0.6f;

    private List<int> _needIndexs = [];
    private string _clickProductName = "";

    /// <summary>A box is showing the result of a drop, and input stays off until it has finished.</summary>
    public bool IsPlayRefresh { get; set; }

    /// <summary>Takes the goods out of all boxes.</summary>
    public void ClearProducts()
    {
        foreach (var place in view.ProductPositions)
        {
            foreach (var goods in place)
                goods.SceneObject.Destroy();
        }
    }

    public void DownProduct(PointerEvent _, SceneObject handle, DragGestures3D drag)
    {
        _clickProductName = "";
        if (!view.canDown)
            return;

        view.CloseAllEvent();
        drag.Enabled = true;
        var cell = logic.HasProduct(int.Parse(handle.Name), view.PageIndex, view.Cells);
        if (cell >= 0)
        {
            PickUp(view.Cells[cell], handle.Transform);
        }
        else if (cell == WarehouseLogic.NextLockedCell)
        {
            // The offer hides the handles, so this one will not hear its release.
            SendHome(handle);
            view.OfferExtension();
        }
    }

    public void OnEndDrag(PointerEvent _, SceneObject handle, DragGestures3D drag)
    {
        foreach (var item in view.Boxes)
            item.Board.Settle();
        drag.Enabled = false;

        var carried = handle.Transform;
        var box = view.CheckPoints.FindIndex(target => target.IsRayHit(carried.Position, view.BgCamera));
        if (_clickProductName != "" && box >= 0 && _needIndexs[box] == 1)
        {
            Toss(handle, box);
            return;
        }

        var seconds = carried.ChildCount > 0 ? StepSeconds : 0;
        carried.TweenMove(carried.GetPosition(InformationBase.Initial), seconds).OnComplete(() =>
        {
            SendHome(handle);
            view.OpenAllEvent();
            hints.ExplainPacking();
        });
    }

    /// <summary>Puts a handle back over its cell, and its model back into the pool.</summary>
    public void SendHome(SceneObject handle)
    {
        var carried = handle.Transform;
        handle.Get<ParabolaMove>()?.Destroy();
        carried.Settle(Vector3.One * WarehouseView.HandleScale);
        carried.SetPosition(InformationBase.Initial);
        while (carried.ChildCount > 0)
        {
            var model = carried.Child(carried.ChildCount - 1).SceneObject;
            modelPool.ReturnInstance(model.Name, model);

            // The fields draw on the same pool, and expect a model as it was made.
            model.SetLayerRecursively(FarmLayers.Default);
            model.Transform.Settle();
            model.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    /// <summary>Puts a heap of a product into a box, in place of the heap before it.</summary>
    public void CreatePutProduct(string productName, int orderIndex, bool full, bool firstOpen)
    {
        var place = view.ProductPositions[orderIndex];
        foreach (var earlier in place)
        {
            earlier.TweenLocalMoveY(earlier.LocalPosition.Y + SwapRise, SwapSeconds);
            earlier.TweenScale(0, SwapSeconds).OnComplete(() => earlier.SceneObject.Destroy());
        }

        var path = WarehouseView.GetModelPath(productName);
        if (RM.Resources.LoadSceneObject(path, place)?.Transform is not { } heap)
            return;

        heap.Name = orderIndex.ToString();
        heap.SceneObject.SetLayerRecursively(place.SceneObject.Layer);
        (heap.LocalPosition, heap.LocalRotation) = (Vector3.Up * PackedHeight, Quaternion.Identity);
        heap.LocalScale = Vector3.One;
        if (!firstOpen)
            PopIn(heap);
        if (full)
            heap.TweenLocalMove(Vector3.Up * SunkHeight, StepSeconds).WithDelay(SinkDelay);
    }

    private static void PopIn(Transform heap)
    {
        foreach (var piece in heap)
        {
            var size = piece.LocalScale;
            piece.LocalScale = Vector3.Zero;
            piece.TweenScale(size, Rng.Range(0.1f, 0.3f)).WithDelay(Rng.Range(0.1f, 0.3f));
        }
    }

    private void PickUp(ProductItem cell, Transform handle)
    {
        SoundManager.Instance.PlaySound(PickUpSound, isRepeatSame: true);
        _clickProductName = cell.Name;
        cell.Image.Transform.TweenScale(Swelling.Swell, 0.15f).WithLoops(2, LoopMode.Yoyo);
        CreateModel(cell.Name, handle);
        _needIndexs = logic.CheckCanPutOrder(cell.Name);
        foreach (var (index, box) in view.Boxes.Index())
        {
            if (_needIndexs[index] == 1)
                box.Board.Throb(0.5f);
        }
    }

    private void CreateModel(string productName, Transform handle)
    {
        var model = modelPool.GetInstance(productName);
        model.Transform.SetParent(handle);
        model.Transform.Settle();
        (model.Transform.LocalPosition, model.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        model.Name = productName;
        model.SetActive(true);
        model.SetLayerRecursively(handle.SceneObject.Layer);
        logic.SmallOrBig(model.Transform);
    }

    private void Toss(SceneObject handle, int box)
    {
        SoundManager.Instance.DestroySound(HowToPackVoice);
        SoundManager.Instance.PlaySound(TossSound);
        handle.Transform.TweenScale(WarehouseView.HandleScale / 2, TossSeconds).WithEase(Ease.Linear);
        handle.Add<ParabolaMove>().StartMove(view.DropPoints[box].Position, TossSeconds, g: TossGravity,
            complete: _ =>
            {
                SendHome(handle);
                Pack(_clickProductName, box);
            });
    }

    private void Pack(string productName, int box)
    {
        var order = orders.Orders[box];
        var missing = logic.PutIn(order, productName);
        view.Boxes[box].ProductViewsRefresh(productName, missing);
        var full = logic.CheckAllProductIsMeet(order);

        // A box that was filled ahead of its turn is as ready to go as one that had the stock reserved.
        order.Meet |= full;
        CreatePutProduct(productName, box, full, firstOpen: false);
        if (missing > 0)
        {
            ExplainShortageOnce();
            view.OpenAllEvent();
        }
        else
        {
            IsPlayRefresh = true;
            view.Host.StartRoutine(full ? CloseBox(view.Boxes[box]) : DropPackedLine(view.Boxes[box], order));
        }

        AutoRefreshProductsList();
    }

    private void ExplainShortageOnce()
    {
        if (guide.GuideData.NoFullTip)
            return;

        guide.GuideData.NoFullTip = true;
        SoundManager.Instance.PlayVoice(TooFewVoice);
    }

    private IEnumerator CloseBox(OrderItem box)
    {
        yield return Wait.Seconds(StepSeconds);
        box.Products.Transform.TweenScale(0, StepSeconds);
        box.Box.Play(OrderItem.ClosingState);
        SoundManager.Instance.PlaySound(BoxClosesSound);
        yield return Wait.Seconds(StepSeconds);
        box.Thanks.SetActive(true);
        IsPlayRefresh = false;
        if (view.IsShowingSendButton)
            view.OpenAllEvent();
        else
            view.ShowSendProductButton();
    }

    private IEnumerator DropPackedLine(OrderItem box, Order order)
    {
        yield return Wait.Seconds(StepSeconds);
        SoundManager.Instance.PlaySound(LineDoneSound);
        box.AllRefresh();
        yield return Wait.Seconds(OrderItem.FlipSeconds);
        box.Refresh(stock.CopyOfProducts(), order, icon, animation: true);
        yield return Wait.Seconds(OrderItem.FlipSeconds);
        IsPlayRefresh = false;
        view.OpenAllEvent();
    }

    /// <summary>Updates the counts. The cells close ranks only at the next opening, not under the finger.</summary>
    private void AutoRefreshProductsList()
    {
        foreach (var cell in view.Cells.FindAll(cell => cell.HasGoods))
        {
            var count = stock.GetNum(cell.Name);
            cell.CountText.Value = count.ToString();
            if (count > 0)
                continue;

            cell.Name = "";
            cell.Transform.TweenScale(0, StepSeconds).WithDelay(Swelling.BeatSeconds);
        }
    }
}
