namespace Zentoro.Content;

/// <summary>
/// The debug run's tools in the town: the developer panel under the town's root, and the button that finishes an order
/// on the HUD, under the warehouse's.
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

        foreach (var hud in SceneObject.FindComponents<TownUIView>(includeInactive: true))
        {
            // The HUD may be hidden while the town opens.
            if (hud.Transform.Find(FinishOrderButton.Name) is not null)
                continue;

            var finish = hud.RoundButton(FinishOrderButton.Name, "icons/tick", Hue.Green, (-70, 20), 90)
                .Pinned(Anchor.Right);
            FinishOrderButton.Wire(finish.SceneObject, hud);
        }
    }

    private static void AddPanel(Transform root)
    {
        var testers = new SceneObject(nameof(TestPanel), root);
        var buttons = new SceneObject("Buttons", testers.Transform);
        buttons.SetActive(false);
        testers.Add(new TestPanel { panel = buttons });
    }
}
