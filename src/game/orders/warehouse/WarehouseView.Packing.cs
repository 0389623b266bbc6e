using System.Collections;

namespace Zentoro.Farmobile;

// Carrying goods from a cell to a box.
public sealed partial class WarehouseView
{
    public const string PackedModels = "Assets/Resources/Farm/Area/Model/打包货物/打包-";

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

    /// <summary>For each box, the place under which its packed goods stand.</summary>
    public List<Transform> ProductPositions = [];

    /// <summary>For each box, where dropped goods land.</summary>
    public List<Transform> DropPoints = [];

    /// <summary>For each box, the collider over which goods must be let go.</summary>
    public List<SceneObject> CheckPoints = [];

    [Inject(MyPoolType.Model)] private readonly IMyPool _modelPool = null!;

    private List<int> _needIndexs = [];
    private string _clickProductName = "";

    /// <summary>A box is showing the result of a drop, and input stays off until it has finished.</summary>
    private bool _isPlayRefresh;

    public static string GetModelPath(string productName) =>
        PackedModels + productName + NormalResources.TemplateSuffix;

    /// <summary>Takes the goods out of all boxes.</summary>
    public void ClearProducts()
    {
        foreach (var place in ProductPositions)
        {
            foreach (var goods in place)
                goods.SceneObject.Destroy();
        }
    }

    private void DownProduct(PointerEvent pointer, SceneObject handle, DragGestures3D drag)
    {
        _clickProductName = "";
        if (!canDown)
            return;

        CloseAllEvent();
        drag.Enabled = true;
        var cell = _logic.HasProduct(int.Parse(handle.Name), PageIndex, _productItems);
        if (cell >= 0)
        {
            PickUp(_productItems[cell], handle.Transform);
        }
        else if (cell == WarehouseLogic.NextLockedCell)
        {
            // The offer hides the handles, so this one will not hear its release.
            SendHome(handle);
            OfferExtension();
        }
    }

    private void PickUp(ProductItem cell, Transform handle)
    {
        SoundManager.Instance.PlaySound(PickUpSound, isRepeatSame: true);
        _clickProductName = cell.Name;
        cell.Image.Transform.TweenScale(Swelling.Swell, 0.15f).WithLoops(2, LoopMode.Yoyo);
        CreateModel(cell.Name, handle);
        _needIndexs = _logic.CheckCanPutOrder(cell.Name);
        foreach (var (index, box) in _orderItems.Index())
        {
            if (_needIndexs[index] == 1)
                box.Board.Throb(0.5f);
        }
    }

    private void CreateModel(string productName, Transform handle)
    {
        var model = _modelPool.GetInstance(productName);
        model.Transform.SetParent(handle);
        model.Transform.Settle();
        (model.Transform.LocalPosition, model.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        model.Name = productName;
        model.SetActive(true);
        model.SetLayerRecursively(handle.SceneObject.Layer);
        _logic.SmallOrBig(model.Transform);
    }

    private void OnEndDrag(PointerEvent pointer, SceneObject handle, DragGestures3D drag)
    {
        foreach (var item in _orderItems)
            item.Board.Settle();
        drag.Enabled = false;

        var carried = handle.Transform;
        var box = CheckPoints.FindIndex(target => target.IsRayHit(carried.Position, BgCamera));
        if (_clickProductName != "" && box >= 0 && _needIndexs[box] == 1)
        {
            Toss(handle, box);
            return;
        }

        var seconds = carried.ChildCount > 0 ? StepSeconds : 0;
        carried.TweenMove(carried.GetPosition(InformationBase.Initial), seconds).OnComplete(() =>
        {
            SendHome(handle);
            OpenAllEvent();
            ExplainPacking();
        });
    }

    private void Toss(SceneObject handle, int box)
    {
        SoundManager.Instance.DestroySound(HowToPackVoice);
        SoundManager.Instance.PlaySound(TossSound);
        handle.Transform.TweenScale(HandleScale / 2, TossSeconds).WithEase(Ease.Linear);
        handle.Add<ParabolaMove>().StartMove(DropPoints[box].Position, TossSeconds, g: TossGravity, complete: _ =>
        {
            SendHome(handle);
            Pack(_clickProductName, box);
        });
    }

    /// <summary>Puts a handle back over its cell, and its model back into the pool.</summary>
    private void SendHome(SceneObject handle)
    {
        var carried = handle.Transform;
        handle.Get<ParabolaMove>()?.Destroy();
        carried.Settle(Vector3.One * HandleScale);
        carried.SetPosition(InformationBase.Initial);
        while (carried.ChildCount > 0)
        {
            var model = carried.Child(carried.ChildCount - 1).SceneObject;
            _modelPool.ReturnInstance(model.Name, model);

            // The fields draw on the same pool, and expect a model as it was made.
            model.SetLayerRecursively(0);
            model.Transform.Settle();
            model.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    private void Pack(string productName, int box)
    {
        var order = OrderModel.Orders[box];
        var missing = _logic.PutIn(order, productName);
        _orderItems[box].ProductViewsRefresh(productName, missing);
        var full = _logic.CheckAllProductIsMeet(order);

        // A box that was filled ahead of its turn is as ready to go as one that had the stock reserved.
        order.Meet |= full;
        CreatePutProduct(productName, box, full, firstOpen: false);
        if (missing > 0)
        {
            ExplainShortageOnce();
            OpenAllEvent();
        }
        else
        {
            _isPlayRefresh = true;
            StartRoutine(full ? CloseBox(_orderItems[box]) : DropPackedLine(_orderItems[box], order));
        }

        AutoRefreshProductsList();
    }

    private void ExplainShortageOnce()
    {
        if (_guide.GuideData.NoFullTip)
            return;

        _guide.GuideData.NoFullTip = true;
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
        _isPlayRefresh = false;
        if (_isShowSendProductButton)
            OpenAllEvent();
        else
            ShowSendProductButton();
    }

    private IEnumerator DropPackedLine(OrderItem box, Order order)
    {
        yield return Wait.Seconds(StepSeconds);
        SoundManager.Instance.PlaySound(LineDoneSound);
        box.AllRefresh();
        yield return Wait.Seconds(OrderItem.FlipSeconds);
        box.Refresh(CopyOfStock(), order, _icon, animation: true);
        yield return Wait.Seconds(OrderItem.FlipSeconds);
        _isPlayRefresh = false;
        OpenAllEvent();
    }

    /// <summary>Updates the counts. The cells close ranks only at the next opening, not under the finger.</summary>
    private void AutoRefreshProductsList()
    {
        foreach (var cell in _productItems.FindAll(cell => cell.HasGoods))
        {
            var count = _stock.GetNum(cell.Name);
            cell.CountText.Value = count.ToString();
            if (count > 0)
                continue;

            cell.Name = "";
            cell.Transform.TweenScale(0, StepSeconds).WithDelay(Swelling.BeatSeconds);
        }
    }

    /// <summary>Puts a heap of a product into a box, in place of the heap before it.</summary>
    private void CreatePutProduct(string productName, int orderIndex, bool full, bool firstOpen)
    {
        var place = ProductPositions[orderIndex];
        foreach (var earlier in place)
        {
            earlier.TweenLocalMoveY(earlier.LocalPosition.Y + SwapRise, SwapSeconds);
            earlier.TweenScale(0, SwapSeconds).OnComplete(() => earlier.SceneObject.Destroy());
        }

        if (RM.Resources.LoadSceneObject(GetModelPath(productName), place)?.Transform is not { } heap)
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
}
