namespace Zentoro.Farmobile;

// The panels of materials, and dragging a material off one.
public sealed partial class FactoryView
{
    private const float CarriedScale = 1.2f;

    /// <summary>The panels with one, two and three slots.</summary>
    public List<Template> ProductTemplates = [];

    /// <summary>Marks where the carried material goes. It has a preset for each machine.</summary>
    public SceneObject DropPositionEffect = null!;

    /// <summary>Of the icons that sit in panels.</summary>
    private readonly List<DragGestures3D> _dragGestures3Ds = [];

    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly OrderModel _orders = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    private MaterialTips Tips => field ??= Injected(new MaterialTips(this));

    public Signal<SceneObject, DragGestures3D> DownMaterialSignal { get; } = new();

    public Signal<SceneObject> UpMaterialSignal { get; } = new();

    /// <summary>A material is going into a machine, and presses and releases are ignored.</summary>
    public bool IsPlayAnimation { get; set; }

    /// <summary>Builds a machine's panel, hidden.</summary>
    public void InitOption(int index, List<ProductCompound> products)
    {
        var panel = CreateSign(ProductTemplates[products.Count - 1], ProductPosition, index);
        (_stations[index].Panel, _stations[index].Slots) = (panel.Transform, panel.GetAllInChildren<NumText>(true));
        foreach (var (slot, recipe) in _stations[index].Slots.Zip(products))
        {
            (slot.Name, slot.Recipe) = (recipe.Material, recipe);
            slot.Image.Name = new MachineItem(index, recipe.Material).MaterialName;
            slot.Image.Sprite = _icon.Get(Icon.Products, recipe.Material);
            slot.TipImage.Sprite = _icon.Get(Icon.Products, recipe.Name);
            SetAction(slot.Image.SceneObject);
        }
    }

    /// <summary>Strawberries go into no machine before the field that grows them is open.</summary>
    public bool IsWithheld(string material) => material == "草莓" && !_unlocks.IsUnlock(AreaType.种植2区);

    public void ShowOption(int index)
    {
        UpdateText(index);
        PopIn(_stations[index].Panel, SignScale).OnComplete(OpenDrag);
        RemoveMaterialTip(index);
        MaterialTip(index, isUrgent: !HasCollectedBread);
    }

    public void HideOption(int index)
    {
        RemoveMaterialTip(index);
        CloseDrag(null);
        ShrinkAway(_stations[index].Panel);
    }

    /// <summary>Refreshes a panel's counts, and its tips about what the orders need.</summary>
    public void UpdateText(int index)
    {
        foreach (var slot in _stations[index].Slots)
            slot.Show(_stock.GetNum(slot.Name), IsNeed(slot.Recipe!.Name), IsWithheld(slot.Name));
    }

    /// <summary>Shows what a drop takes, and says whether the rest would do for another batch.</summary>
    public bool UpdateTextConsume(int index, string material, int num)
    {
        foreach (var slot in _stations[index].Slots)
        {
            if (slot.Name == material)
                slot.ShowTaken(num);
            else
                slot.Dim();
        }

        var hasMore = _stations[index].Slots.Exists(slot => slot.IsReady);
        if (hasMore)
            MaterialTip(index);
        return hasMore;
    }

    /// <summary>Lets a pressed icon leave its slot with the finger, and puts a fresh one in its place.</summary>
    public void CreateNewImage(SceneObject icon, DragGestures3D drag)
    {
        var slot = icon.GetInParent<NumText>()!;
        var (image, fresh) = (slot.Image, icon.Copy(icon.Transform.Parent));
        fresh.Name = icon.Name;
        fresh.Transform.SiblingIndex = icon.Transform.SiblingIndex;
        slot.Image = fresh.Require<Image>();
        SetAction(fresh);
        _dragGestures3Ds.Remove(drag);

        icon.Transform.SetParent(Transform);
        icon.Transform.LocalScale = Vector3.One * CarriedScale;
        icon.Layer = HarvestEffect.FlightLayer;
        icon.Add(new SpriteRenderer { Sprite = image.Sprite });
        image.Destroy();

        // An opening lid says where the material goes better than any mark.
        var machine = Factorys[MachineItem.Of(icon).Machine].Name;
        if (MachineWork.HasLid(machine))
            return;

        DropPositionEffect.Transform.SetPosition(machine);
        DropPositionEffect.SetActive(true);
        DropPositionEffect.PlayEffect();
    }

    public void DragState(bool state) => _dragGestures3Ds.ForEach(drag => drag.Enabled = state);

    public void OpenDrag() => DragState(true);

    /// <param name="drag">The one icon that stays draggable, if any.</param>
    public void CloseDrag(DragGestures3D? drag)
    {
        DragState(false);
        drag?.Enabled = true;
    }

    private void SetAction(SceneObject icon) =>
        _dragGestures3Ds.Add(icon.GetOrAdd<DragGestures3D>().SetAction(onDown: DownMaterial, onEndDrag: OnEndDrag));

    private bool IsNeed(string product) => _stock.GetNum(product) < _orders.Orders.Sum(order =>
        order.Products.FindIndex(line => line.Name == product) is >= 0 and var line ? order.Missing(line) : 0);

    /// <summary>Pulses the materials of which there are enough, again and again.</summary>
    public void MaterialTip(int index, bool isUrgent = false) => Tips.MaterialTip(index, isUrgent);

    private void RemoveMaterialTip(int index) => Tips.RemoveMaterialTip(index);

    private void DownMaterial(PointerEvent pointer, SceneObject icon, DragGestures3D drag)
    {
        drag.SetUpdatePositionState(false);
        icon.Transform.LocalPosition = Vector3.Zero;
        if (_buttonEffect.State || IsPlayAnimation || _decorating.OpenState)
            return;

        RemoveMaterialTip(MachineItem.Of(icon).Machine);

        // Of all guides, only the first batch of bread lets the child use a machine.
        if (!_guide.IsGuiding || !HasCollectedBread)
            DownMaterialSignal.Dispatch(icon, drag);
    }

    private void OnEndDrag(PointerEvent pointer, SceneObject icon, DragGestures3D drag)
    {
        DropPositionEffect.StopEffect();
        if (_decorating.OpenState && !_dragGestures3Ds.Contains(drag))
            icon.Destroy();
        else if (!IsPlayAnimation)
            UpMaterialSignal.Dispatch(icon);
    }
}
