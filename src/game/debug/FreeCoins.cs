namespace Zentoro.Farmobile;

/// <summary>In a debug run, which alone adds it, a press on the coin counter gives coins to buy anything with.</summary>
public static class FreeCoins
{
    private const int Gift = 100;

    /// <summary>Makes the coin counters of the scene that has just loaded give coins when pressed.</summary>
    public static void Offer()
    {
        foreach (var hud in SceneObject.FindComponents<BaseUIView>())
        {
            // A scene loaded beside another finds that one's counter too, which gives already.
            if (hud._goldCoin.Get<DownEvent>() is not null)
                continue;

            hud._goldCoin.WhenPressed(() => DownGoldCoin(hud));
            hud._goldCoin.Transform.Child(0).Require<Image>().CatchesTouches = true;
        }
    }

    private static void DownGoldCoin(BaseUIView hud) => hud.GoldCoinModel.Add(Gift);
}
