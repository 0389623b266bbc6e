namespace Zentoro.Farmobile;

/// <summary>Keeps the delivery trigger on the stop that the truck is heading for, and on no other.</summary>
public sealed class SetStopCarPos : TownFixture<SetStopCarPos>
{
    public void BeginConmand() => Enabled = true;

    public void SetPos()
    {
        var target = NavMoveCar.instance.targetPos;
        if (!ButtonController.instance.NPCPosList.Contains(target) || target.Child(0).Get<GoodsArrive>() != null)
            return;

        target.Child(0).SceneObject.Add<GoodsArrive>();
        DestroyScripts(target);
    }

    /// <summary>Removes the trigger from all stops but one.</summary>
    public void DestroyScripts(Transform myself)
    {
        foreach (var stop in ButtonController.instance.NPCPosList)
        {
            if (stop != myself)
                stop.Child(0).Get<GoodsArrive>()?.Destroy();
        }
    }

    protected override void OnUpdate() => SetPos();
}
