namespace Zentoro.Farmobile;

/// <summary>The pulses over a machine's materials, and the hand that points at one during the first loaf.</summary>
internal sealed class MaterialTips(FactoryView view)
{
    [Inject] private readonly IDecorateModel decorating = null!;
    [Inject] private readonly GuideModel guide = null!;
    [Inject] private readonly FactoryModel model = null!;
    [Inject] private readonly IButtonEffect buttonEffect = null!;

    private const string MaterialTipTimer = "原料提示";

    /// <summary>Pulses the materials of which there are enough, again and again.</summary>
    public void MaterialTip(int index, bool isUrgent = false)
    {
        if (decorating.OpenState || (guide.IsGuiding && guide.GuideData.MBJ.IsCompleteOrder))
            return;

        var (delay, repeat) = isUrgent ? (2f, 4f) : (3f, 5f);
        foreach (var slot in view.Stations[index].Slots.FindAll(slot => slot.IsReady))
        {
            slot.Transform.Beckon(delay);
            if (!view.HasCollectedBread)
                view.InvokeWaitForSeconds(() => PointAtIdle(index, slot), delay);
        }

        WaitActionManager.Instance.RemoveWaitAction(MaterialTipTimer);
        WaitActionManager.Instance.AddWaitAction(() => MaterialTip(index), repeat, MaterialTipTimer);
    }

    private void PointAtIdle(int index, NumText slot)
    {
        if (slot.IsRunning && !view.IsPlayAnimation && !model.FactoryDatas[index].IsWorking && !Input.PointerHeld)
            view.PointAt(slot.Image.Transform);
    }

    public void RemoveMaterialTip(int index)
    {
        view.Hand.SetActive(false);

        // A slot in mid-bounce holds the scene's press flag, which only the end of the bounce lets go.
        if (!buttonEffect.State)
            view.Stations[index].Slots.ForEach(slot => slot.Transform.Settle());
        WaitActionManager.Instance.RemoveWaitAction(MaterialTipTimer);
    }
}
