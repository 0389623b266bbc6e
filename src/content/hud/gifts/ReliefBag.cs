namespace Zentoro.Content;

/// <summary>The bag that drops onto the HUD for a farmer who has neither coins nor a vehicle.</summary>
internal static class ReliefBag
{
    public static BankruptView Build(Component ui)
    {
        var bag = ui.Node("BankruptButton", (-330, 1000), (140, 140)).Pinned(Anchor.Right);
        bag.Picture("Bag", "icons/coin-bag", size: 140).Touchable()
            .Having(new IdleMotion { Period = 1, Rock = (0, 0, 8) });
        return bag.SceneObject.Add<BankruptView>();
    }
}
