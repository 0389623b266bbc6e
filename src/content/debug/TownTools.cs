namespace Zentoro.Content;

/// <summary>The debug run's tools on the town's HUD: the button that finishes an order, under the warehouse's.</summary>
internal static class TownTools
{
    public static void Offer()
    {
        foreach (var hud in SceneObject.FindComponents<TownUIView>(includeInactive: true))
        {
            // The HUD may be hidden while the town opens. A scene loaded beside another finds that one's HUD too, which
            // has its button already.
            if (hud.Transform.Find(FinishOrderButton.Name) is not null)
                continue;

            var finish = hud.RoundButton(FinishOrderButton.Name, "icons/tick", Hue.Green, (-70, 20), 90)
                .Pinned(Anchor.Right);
            FinishOrderButton.Wire(finish.SceneObject, hud);
        }
    }
}
