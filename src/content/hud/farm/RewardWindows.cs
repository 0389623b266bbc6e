/*
 * Builds three windows of one pattern and stores their parts in the view. Window makes a hidden
 * veil with a dialog panel on it; Build then adds the close button and the cards that serve as
 * choices. Nothing here reacts to a press: the view gets the buttons and the windows to show.
 */
namespace Zentoro.Content;

/// <summary>The farm HUD's three windows that offer lightning or coins for a video.</summary>
internal static class RewardWindows
{
    public static void Build(RectTransform ui, FarmUIView view)
    {
        var lightning = Window(ui, "LightingWindow", "icons/lightning", 1, out view._lightingWindow);
        view._lightingBackButton = lightning.CloseButton();
        // The larger bolt comes last, so that it lies over the two beside it.
        view._lightingADButton = lightning.Card("Watch", 0, Hue.Green).Shining()
            .Showing("icons/lightning", 110, (-62, -12))
            .Showing("icons/lightning", 110, (62, -12))
            .Showing("icons/lightning", 140, (0, 8)).SceneObject;
        view._lightingADButton2 = lightning.Picture("Video", "icons/video", (0, -136), 116).Touchable()
            .Having(new IdleMotion { Period = 1.2f, Rock = (0, 0, 5) }).SceneObject;

        var harvest = Window(ui, "HarvestBonusWindow", "icons/coin-bag", 1, out view._harvestBonusWindow);
        view._harvestBonusBackButton = harvest.CloseButton();
        view._harvestBonusADButton =
            harvest.Card("Watch", 0, Hue.Green).Shining().Showing("icons/coins", 170).ForVideo().SceneObject;

        // Two cards, hence places half a step to either side of the middle, where a single card
        // has 0.
        var relief = Window(ui, "BankruptWindow", "icons/coin-bag", 2, out view._bankrupWindow);
        view._bankrupBonusBackButton = relief.CloseButton();
        view._bankrupBonusDontLookADButton =
            relief.Card("One", -0.5f, Hue.Green).Showing("icons/coin-bag", 140).ForFree().SceneObject;
        view._bankrupBonusADButton = relief.Card("Two", 0.5f, Hue.Yellow).Shining()
            .Showing("icons/coin-bag", 130, (-50, 10))
            .Showing("icons/coin-bag", 130, (50, -10)).ForVideo().SceneObject;
    }

    /// <summary>
    /// Gives back the panel, for the caller to fill, and the veil through the out parameter, since
    /// the veil is what must be activated to show the window. Callers pass the view's field
    /// directly, so it is set by the call.
    /// </summary>
    private static Image Window(RectTransform ui, string name, string topic, int cards, out SceneObject window)
    {
        window = ui.Veil(name).Inactive().SceneObject;
        return window.Transform.Dialog("Panel", topic, cards);
    }
}
