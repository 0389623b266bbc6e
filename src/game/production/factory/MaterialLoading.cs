/*
 * Carries a material from the finger's press to a running batch. DownMaterial either turns the
 * press away or lets the icon go and notes the time; UpMaterial uses that time to tell a tap from
 * a drag and either drops the icon in or destroys it. DropIn flies the icon to the inlet, and only
 * on its arrival does EnterCreate write the new record, take the stock, save and show the machine
 * at work.
 */
namespace Zentoro.Farmobile;

/// <summary>Puts a material into a machine, dragged onto it or tapped, and starts the batch.</summary>
internal sealed class MaterialLoading(
    FactoryMediator factory,
    ProductModel stock,
    SoundLogic sounds,
    IButtonEffect buttonEffect,
    StopDriveSignal stopDrive,
    GuideModel guide,
    FactoryModel model)
{
    private const string PickUpSound = AudioKeys.Sound.h03fmb00001;
    private const float TapSeconds = 0.3f;
    private const float DropSeconds = 0.28f;
    private const float DroppedScale = 0.2f;
    private const float PanelLingerSeconds = 0.5f;

    /// <summary>A guided batch starts this far before zero, to leave time for looking.</summary>
    private const float GuidedStart = -1;

    /// <summary>When the material that the finger is carrying was picked up.</summary>
    private double? _pickedUpAt;

    /// <summary>
    /// Throws if no recipe of this machine uses the material, so an icon must carry goods that
    /// belong to its machine.
    /// </summary>
    private ProductCompound GetProductCompound(MachineItem material) =>
        factory.RecipesOf(material.Machine).First(recipe => recipe.Material == material.Goods);

    public void DownMaterial(SceneObject icon, DragGestures3D drag)
    {
        var material = MachineItem.Of(icon);
        var record = factory.Records[material.Machine];
        EventCollectLogic.ClickMachineMaterial(material.Goods);
        // A machine that is busy or still holds its product takes nothing, nor are withheld goods
        // accepted; the press only lets the vehicle drive again.
        if (record.IsWorking || record.IsComplete || factory.View.IsWithheld(material.Goods))
        {
            factory.OpenDrive();
        }
        else if (stock.GetNum(material.Goods) < GetProductCompound(material).Consume)
        {
            // With too little stock the icon stays in its slot. No pick-up time is set, so the
            // release that follows drops nothing.
            var slot = icon.GetInParent<NumText>()!;
            sounds.PlayMaterialNoEnough(material.Goods, record.Name);
            slot.ShortageEffect.SetActive(true);
            factory.View.CloseDrag(drag);
            buttonEffect.Play(slot.Transform, factory.OpenDriveAfterBreadGuide);
        }
        else
        {
            SoundManager.Instance.PlaySound(PickUpSound, isRepeatSame: true);
            factory.View.FactoryOpen(material.Machine);
            factory.View.CreateNewImage(icon, drag);
            factory.View.CloseDrag(null);
            stopDrive.Dispatch();
            drag.SetUpdatePositionState(true);
            // Set only on this path, which is how UpMaterial knows that an icon is really being
            // carried.
            _pickedUpAt = Time.PreciseNow;
        }
    }

    public void UpMaterial(SceneObject icon)
    {
        factory.View.DragState(true);
        if (_pickedUpAt is { } pickedUpAt)
        {
            var material = MachineItem.Of(icon);
            var isTap = Time.PreciseNow - pickedUpAt < TapSeconds;
            // A press shorter than 0.3 seconds counts as a drop wherever it ends: 0.2 seconds
            // always loads, while 0.5 loads only over the machine's trigger.
            if (isTap || factory.View.FactoryDragSuccessTriggers[material.Machine].IsRayHit(icon.Transform.Position))
            {
                DropIn(icon, material);
            }
            else
            {
                // A miss undoes the pick-up: the lid closes, the hints start again and the carried
                // icon goes. No stock was taken yet, so none is given back.
                factory.View.FactoryClose(material.Machine);
                factory.View.MaterialTip(material.Machine);
                icon.Destroy();
            }
        }

        // Cleared after every release, so that a later one without a pick-up cannot load the
        // machine again.
        _pickedUpAt = null;
        if (!guide.IsGuiding)
            factory.OpenDriveAfterBreadGuide();
    }

    // The vehicle may drive off while the icon flies, so the flight carries its own recipe.
    private void DropIn(SceneObject icon, MachineItem material)
    {
        var (index, recipe) = (material.Machine, GetProductCompound(material));
        var view = factory.View;
        // Stays set through the flight of 0.28 seconds and the panel's 0.5 after it, about 0.78 in
        // all, which keeps the pointing hand away.
        view.IsPlayAnimation = true;
        icon.Transform.TweenScale(DroppedScale, DropSeconds).WithEase(Ease.Linear);
        var inlet = view.DropPosition.GetPosition(factory.Records[index].Name);
        icon.Transform.TweenMove(inlet, DropSeconds).WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Changes only the slot's figures; the stock itself is reduced in EnterCreate.
                view.UpdateTextConsume(index, recipe.Material, recipe.Consume);
                // The scale tween lasts as long as the move and may still be active, so it is
                // stopped before its target is destroyed.
                icon.Transform.KillTweens();
                icon.Destroy();
                EnterCreate(index, recipe);
            });
    }

    private void EnterCreate(int index, ProductCompound recipe)
    {
        // A whole new record replaces the old one, and only the machine's name is carried over.
        factory.Records[index] = new FactoryData
        {
            Name = factory.Records[index].Name,
            IsWorking = true,
            Time = guide.IsGuiding || GlobalData.QuickTest ? GuidedStart : 0,
            TotalTime = recipe.Time,
            ProductName = recipe.Name,
            Num = 1,
        };
        stock.Consume(recipe.Material, recipe.Consume);

        // Stored at once, so that a crash cannot take the material and lose the batch.
        model.Save();
        // Has to come before ShowProgress below, which uses the bar and button without checking
        // that they exist.
        factory.View.CreateProgress(index);
        factory.View.FactoryWorking(index, isInit: false);
        factory.InvokeWaitForSeconds(() =>
        {
            factory.View.IsPlayAnimation = false;
            factory.HideOption(index);
            factory.View.ShowProgress(index, 0, init: false);
        }, PanelLingerSeconds);
    }
}
