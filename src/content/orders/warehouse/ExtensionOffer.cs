/*
 * Builds the dialog that trades a video for a warehouse cell, in two separate copies: one driven
 * by the warehouse's WareExtentionPanel, the other by the guide's GuidWare. Both copies come from
 * the private Offer method, which makes the shared look and returns the veil, the dialog and the
 * card for its caller to wire up. A change there shows in both, while a change in one caller
 * leaves the other copy as it was.
 */
namespace Zentoro.Content;

/// <summary>The offer of one more cell for a video: the warehouse's own, and that of the guide to it.</summary>
public static class ExtensionOffer
{
    /// <summary>The guide's mask sits this far from the button that it circles.</summary>
    private static readonly Vector2 MaskOffset = (5, -37);

    public static WareExtentionPanel BuildPanel(Component parent, WarehouseView warehouse)
    {
        var (offer, dialog, card) = Offer(parent, "WareExtentionPanel");
        var left = card.Picture("Left", "panels/badge", (122, 138), 70);
        return offer.Add(new WareExtentionPanel
        {
            warehouseView = warehouse,
            Dialog = dialog.Transform,
            closeBtn = dialog.CloseButton(),
            ADViwe = card.SceneObject,
            VideoIcon = card.Transform.Child("Video"),
            LockCount = left.Digits("Text", "", (0, 2), 40),
        });
    }

    /// <summary>Comes after the warehouse and the guides' layer.</summary>
    public static void BuildGuide(FarmStage stage)
    {
        var guides = stage.Find<GuideView>();
        // MaskOffset is taken off here and given back to Reach below, so the touch area lies
        // exactly on the first cubby while the button itself stands 5 left of it and 37 above.
        var button = stage.Hud.Node("WarehouseItemBtn", WarehouseShelves.PlaceOf(0) - MaskOffset).Inactive();
        button.Node("Reach", MaskOffset, (160, 160)).Having(new Image { Color = Color.Clear });
        // Placed directly after the farm's UI among its siblings, so that it lies over that UI but
        // under whatever follows.
        button.SiblingIndex = stage.FarmUI.SiblingIndex + 1;
        guides.WarehouseItemBtn = button.SceneObject;

        var (offer, dialog, card) = Offer(stage.Hud, "WareGuidePanel");
        stage.Group("GuidWare").Add(new GuidWare
        {
            GuidView = guides,
            WarehouseView = stage.Find<WarehouseView>(),
            guidPanel = offer,
            ADItem = card.SceneObject,
            CloseButton = dialog.CloseButton(),
        });
    }

    /// <summary>
    /// The veil starts inactive, so neither copy shows until its component switches it on.
    /// </summary>
    private static (SceneObject Offer, Image Dialog, Image Card) Offer(Component parent, string name)
    {
        var veil = parent.Veil(name).Inactive();
        var dialog = veil.Dialog("Dialog", "icons/warehouse", cards: 1);
        var card = dialog.Card("Watch", 0, Hue.Green).Shining()
            .Showing("icons/unlock", 120, (-6, 26))
            .Showing("barn/crate", 176, (0, -52))
            .ForVideo();
        card.Digits("More", "+1", (0, -24), 54);
        return (veil.SceneObject, dialog, card);
    }
}
