namespace Zentoro.Content;

/// <summary>The speech bubble over the warehouse button in which a customer asks for goods.</summary>
public static class OrderCard
{
    public const int MaxLines = 3;

    private const float IconSize = 70;

    /// <summary>
    /// Built hidden. It pops up from the tip of its tail, and its fourth child says that all is in stock.
    /// </summary>
    public static PushOrderView Build(Component parent)
    {
        var card = parent.Node("PushOrder", (FarmUIView.WarehouseButtonX, 172)).Pinned(Anchor.BottomLeft).Inactive();
        var view = card.SceneObject.Add(new PushOrderView());
        var bubble = card.Picture("Bubble", "panels/speech", (-90, 92), (356, 140)).Pivoted((0, 0.5f));
        bubble.Picture("Tail", "panels/speech-tail", (90, -76)).Pinned(Anchor.Left);
        view.Bubble = bubble.RectTransform;
        view._head = card.Picture("Head", (Sprite?)null, (-26, 94), 112);
        var lines = card.Node("Products", (74, 94));
        card.RoundButton("Ready", "icons/tick", Hue.Green, (-58, 158), 58).Touchable(false).Inactive()
            .Having(new IdleMotion { Period = 1, Pulse = 0.08f });

        for (var line = 0; line < MaxLines; line++)
        {
            var slot = Line(lines, PushOrderView.IconScale);
            for (var count = line + 1; count <= MaxLines; count++)
                slot.Transform.WithLocalPositionPreset($"{count}", (line * PushOrderView.LinePitch, 0, 0));
            view._productViews.Add(slot);
        }

        return view;
    }

    /// <summary>A product over its count, for a card or a board.</summary>
    /// <param name="iconScale">The scale at which its icon will rest.</param>
    public static ProductView Line(Component parent, float iconScale)
    {
        var line = parent.Node("Line");
        return line.SceneObject.Add(new ProductView
        {
            Image = line.Picture("Image", (Sprite?)null, (0, 16), IconSize / iconScale),
            Text = line.Digits("Text", "", (0, -34), 36),
            Meet = line.Picture("Meet", "icons/tick-green", (0, -30), 50).Inactive().SceneObject,
        });
    }
}
