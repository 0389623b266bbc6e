namespace Zentoro.Content;

/// <summary>
/// The debug run's tools in the town: the developer panel under the town's root, and the HUD's buttons that open the
/// warehouse and, under it, finish an order.
/// </summary>
internal static class TownTools
{
    public static void Offer()
    {
        // A scene loaded beside another finds that one's root and HUD too, which have their tools already.
        foreach (var root in SceneObject.FindComponents<TownRoot>(includeInactive: true))
        {
            if (root.Transform.Find(nameof(TestPanel)) is null)
                AddPanel(root.Transform);
        }

        // The HUD may be hidden while the town opens.
        foreach (var hud in SceneObject.FindComponents<TownUIView>(includeInactive: true))
        {
            if (hud.Transform.Find(TownWarehouseButton.Name) is null)
                TownWarehouseButton.Wire(Button(hud, TownWarehouseButton.Name, "icons/warehouse", Hue.Blue, 120), hud);
            if (hud.Transform.Find(FinishOrderButton.Name) is null)
                FinishOrderButton.Wire(Button(hud, FinishOrderButton.Name, "icons/tick", Hue.Green, 20), hud);
        }
    }

    private static SceneObject Button(TownUIView hud, string name, string icon, Hue hue, float height) =>
        hud.RoundButton(name, icon, hue, (-70, height), 90).Pinned(Anchor.Right).SceneObject;

    private static void AddPanel(Transform root)
    {
        var testers = new SceneObject(nameof(TestPanel), root);
        var buttons = new SceneObject("Buttons", testers.Transform);
        buttons.SetActive(false);
        testers.Add(new TestPanel { panel = buttons });
    }
}
