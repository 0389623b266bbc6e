namespace Zentoro.Farmobile;

// Putting a material in, by dragging it onto the machine or by a tap.
public sealed partial class FactoryMediator
{
    private const string PickUpSound = AudioKeys.Sound.h03fmb00001;
    private const float TapSeconds = 0.3f;
    private const float DropSeconds = 0.28f;
    private const float DroppedScale = 0.2f;
    private const float PanelLingerSeconds = 0.5f;

    /// <summary>A guided batch starts this far before zero, to leave time for looking.</summary>
    private const float GuidedStart = -1;

    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly StopDriveSignal _stopDrive = null!;

    /// <summary>When the material that the finger is carrying was picked up.</summary>
    private double? _pickedUpAt;

    private ProductCompound GetProductCompound(MachineItem material) =>
        RecipesOf(material.Machine).First(recipe => recipe.Material == material.Goods);

    private void DownMaterial(SceneObject icon, DragGestures3D drag)
    {
        var material = MachineItem.Of(icon);
        var record = Records[material.Machine];
        EventCollectLogic.ClickMachineMaterial(material.Goods);
        if (record.IsWorking || record.IsComplete || View.IsWithheld(material.Goods))
        {
            OpenDrive();
        }
        else if (_stock.GetNum(material.Goods) < GetProductCompound(material).Consume)
        {
            var slot = icon.GetInParent<NumText>()!;
            _sounds.PlayMaterialNoEnough(material.Goods, record.Name);
            slot.ShortageEffect.SetActive(true);
            View.CloseDrag(drag);
            _buttonEffect.Play(slot.Transform, OpenDriveAfterBreadGuide);
        }
        else
        {
            SoundManager.Instance.PlaySound(PickUpSound, isRepeatSame: true);
            View.FactoryOpen(material.Machine);
            View.CreateNewImage(icon, drag);
            View.CloseDrag(null);
            _stopDrive.Dispatch();
            drag.SetUpdatePositionState(true);
            _pickedUpAt = Time.PreciseNow;
        }
    }

    private void UpMaterial(SceneObject icon)
    {
        View.DragState(true);
        if (_pickedUpAt is { } pickedUpAt)
        {
            var material = MachineItem.Of(icon);
            var isTap = Time.PreciseNow - pickedUpAt < TapSeconds;
            if (isTap || View.FactoryDragSuccessTriggers[material.Machine].IsRayHit(icon.Transform.Position))
            {
                DropIn(icon, material);
            }
            else
            {
                View.FactoryClose(material.Machine);
                View.MaterialTip(material.Machine);
                icon.Destroy();
            }
        }

        _pickedUpAt = null;
        if (!_guide.IsGuiding)
            OpenDriveAfterBreadGuide();
    }

    // The vehicle may drive off while the icon flies, so the flight carries its own recipe.
    private void DropIn(SceneObject icon, MachineItem material)
    {
        var (index, recipe) = (material.Machine, GetProductCompound(material));
        View.IsPlayAnimation = true;
        icon.Transform.TweenScale(DroppedScale, DropSeconds).WithEase(Ease.Linear);
        icon.Transform.TweenMove(View.DropPosition.GetPosition(Records[index].Name), DropSeconds).WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                View.UpdateTextConsume(index, recipe.Material, recipe.Consume);
                icon.Transform.KillTweens();
                icon.Destroy();
                EnterCreate(index, recipe);
            });
    }

    private void EnterCreate(int index, ProductCompound recipe)
    {
        Records[index] = new FactoryData
        {
            Name = Records[index].Name,
            IsWorking = true,
            Time = _guide.IsGuiding || GlobalData.QuickTest ? GuidedStart : 0,
            TotalTime = recipe.Time,
            ProductName = recipe.Name,
            Num = 1,
        };
        _stock.Consume(recipe.Material, recipe.Consume);

        // Stored at once, so that a crash cannot take the material and lose the batch.
        _model.Save();
        View.CreateProgress(index);
        View.FactoryWorking(index, isInit: false);
        this.InvokeWaitForSeconds(() =>
        {
            View.IsPlayAnimation = false;
            HideOption(index);
            View.ShowProgress(index, 0, init: false);
        }, PanelLingerSeconds);
    }

    private void OpenDriveAfterBreadGuide()
    {
        if (Bread.IsCompleteOrder)
            OpenDrive();
    }
}
