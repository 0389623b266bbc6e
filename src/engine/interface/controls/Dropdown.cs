namespace Zentoro.Engine;

/// <summary>Shows one of several options; a click opens a scrolling list of them all below it.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private const int RowsInView = 7;
    private const int ListSortingOrder = 1000;
    private const float LargerThanAnyScreen = 10000;

    public List<string> Options = [];

    /// <summary>Shows the chosen option. The rows of the list take their size and colour from it.</summary>
    public Text Caption = null!;

    public Action<int>? ValueChanged;

    private SceneObject? list;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && list == null)
            list = Construction.Build(BuildList);
    }

    protected override void OnLateUpdate() => Caption.Value = Value < Options.Count ? Options[Value] : "";

    /// <summary>Adds a child that hangs from one of its parent's edges.</summary>
    private static SceneObject Hang(string name, Transform parent, Vector2 edge, Vector2 size, float below = 0)
    {
        var rect = RectTransform.Create(name, parent);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (edge, edge, Anchor.Top);
        (rect.SizeDelta, rect.AnchoredPosition) = (size, (0, -below));
        return rect.SceneObject;
    }

    private SceneObject BuildList()
    {
        var root = RectTransform.Create("List", Transform).Stretch();
        root.SceneObject.Add(new Canvas { SortingOrder = ListSortingOrder });
        var elsewhere = RectTransform.Create("Elsewhere", root).Stretch(-LargerThanAnyScreen).SceneObject;
        elsewhere.Add(new Image { Color = Color.Clear });
        elsewhere.Add(new Button { Clicked = () => root.SceneObject.Destroy() });

        var row = this.RectTransform.Rect.Size;
        var window = Hang("Window", root, Anchor.Bottom, (row.X, row.Y * Math.Min(RowsInView, Options.Count)));
        var rows = Hang("Rows", window.Transform, Anchor.Top, (row.X, row.Y * Options.Count));
        window.Add<Image>();
        window.Add<ClipRect>();
        window.Add(new ScrollView { Content = rows.RectTransform });
        for (var i = 0; i < Options.Count; i++)
        {
            // Each entry's click keeps its own number.
            var (index, option) = (i, Options[i]);
            var entry = Hang(option, rows.Transform, Anchor.Top, row, index * row.Y);
            entry.Add(new Text { Value = option, FontSize = Caption.FontSize, Color = Caption.Color })
                .CatchesTouches = true;
            entry.Add<Button>().Clicked = () =>
            {
                root.SceneObject.Destroy();
                Value = index;
            };
        }

        return root.SceneObject;
    }
}
