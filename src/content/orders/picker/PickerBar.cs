namespace Zentoro.Content;

/// <summary>
/// The tray at the foot of the screen from which seeds, animals, ornaments and tyres are dragged.
/// </summary>
public static class PickerBar
{
    public const string CommonBar = "ChoseBox";

    /// <summary>The tray's rim, on either side of the cells.</summary>
    internal const float Margin = 26;

    private const float Pitch = 140;
    private const int CellsInView = 6;
    private const float Height = 192;
    private const float SlideDistance = 420;
    private const float RestHeight = 8;
    private const float TabSize = 112;

    /// <summary>
    /// The tabs and the exit stand in a row over the tray, as far from it as from each other, so that a press meant
    /// for one of them never lands on the tray, where it would lift an ornament.
    /// </summary>
    private const float OverTheTray = PressGap + FingerTip / 2;

    private const float FingerTip = 130;
    private const float PressGap = 36;

    public static void BuildAll(FarmStage stage)
    {
        foreach (var name in new[] { CommonBar, ChoseBoxView.FishBar, ChoseBoxView.DecorateBar })
            Build(stage.Hud, name);
    }

    /// <summary>A bar that takes what its name says: see <see cref="ChoseBoxView"/>.</summary>
    /// <param name="parent">A canvas, or a sheet that fills one.</param>
    /// <param name="name">The bar's name.</param>
    public static ChoseBoxView Build(Component parent, string name = CommonBar)
    {
        var bar = parent.Sheet(name);
        var panel = bar.Panel("Panel", (0, RestHeight - SlideDistance), (CellsInView * Pitch + 2 * Margin, Height))
            .Pinned(Anchor.Bottom).Pivoted(Anchor.Bottom).RectTransform;
        panel.WithAnchoredPositionPreset(InformationBase.Initial, panel.AnchoredPosition);

        var window = panel.Sheet("Window").Having(new ClipRect());
        (window.OffsetMin, window.OffsetMax) = ((Margin, 0), (-Margin, 0));
        var origin = window.Node("Origin", (0, -32)).Pinned(Anchor.TopLeft);

        var view = new ChoseBoxView
        {
            Canvas = bar.Root.GetAllInChildren<Canvas>(true).First(canvas => bar.IsWithin(canvas.Transform)),
            Panel = panel,
            PanelMoveDis = SlideDistance,
            IsHorizontal = true,
            Num = CellsInView,
            ItemDis = Pitch,
            ButtonMoveCount = CellsInView / 2,
            ItemContainer = origin.Node("Items"),
            PrevButton = Arrow(panel, "Prev", Anchor.Left, -1),
            NextButton = Arrow(panel, "Next", Anchor.Right, 1),
            Exit = ExitButton(panel),
            DragTip = DragTip(panel),
        };
        if (name == ChoseBoxView.DecorateBar)
            AddTabs(view, origin);
        else
            panel.Having(new PickerFit { Bar = view });

        return bar.SceneObject.Add(view);
    }

    private static SceneObject ExitButton(RectTransform panel)
    {
        var exit = panel.RoundButton("Exit", "icons/cross", Hue.Red, (-FingerTip / 2, OverTheTray), 104)
            .Pinned(Anchor.TopRight);
        exit.TouchSize = (FingerTip, FingerTip);
        return exit.SceneObject;
    }

    private static SceneObject Arrow(RectTransform panel, string name, Vector2 side, int direction)
    {
        var arrow = panel.RoundButton(name, "icons/chevron", Hue.Green, (direction * 18, -14), 84).Pinned(side);
        arrow.Transform.Child("Icon").Tilted(direction < 0 ? 180 : 0);
        return arrow.Inactive().SceneObject;
    }

    /// <summary>A hand that lifts out of the tray, again and again.</summary>
    private static SceneObject DragTip(RectTransform panel)
    {
        var tip = panel.Node("DragTip", (0, 20)).Pinned(Anchor.Top).Inactive();
        tip.Picture("Arrow", "guides/arrow-yellow", (0, 70), 70).Tilted(180);
        tip.Hand("Hand", (10, -10), taps: false).Having(new IdleMotion { Bob = (0, 75, 0), Period = 1.4f });
        return tip.SceneObject;
    }

    /// <summary>Small, medium and large ornaments, and fences.</summary>
    private static void AddTabs(ChoseBoxView view, RectTransform origin)
    {
        var tabs = view.Panel.Node("Tabs", (Margin + 20, 0)).Pinned(Anchor.TopLeft);
        tabs.MoveToFirstSibling();
        var group = tabs.SceneObject.Add<ToggleGroup>();
        for (var i = 0; i < ChoseBoxCommand.DecorateTabs; i++)
        {
            var tab = tabs.Panel($"Tab{i}", ((i + 0.5f) * (FingerTip + PressGap), OverTheTray), (TabSize, TabSize), "wood");
            tab.TouchSize = (FingerTip, FingerTip);
            var mark = tab.Picture("On", "panels/cell-chosen").Stretched();
            var icon = Resources.Require<Template>($"UI/Icon/Decorate{i}").Prototype.Require<IconSprite>().Sprites[0];
            tab.Picture("Icon", icon, (0, 2), TabSize * 0.8f);
            view.toggles.Add(tab.SceneObject.Add(new Toggle
            {
                Group = group,
                Mark = mark.SceneObject,
                ValueChanged = _ => view.UpdatePanel(),
            }));
            view.ItemContainers.Add(i == 0 ? view.ItemContainer : origin.Node($"Items{i}"));
        }
    }
}
