/*
 * Lays coloured frames on plots and reuses them: Remove hides those shown and stacks them as
 * spares, and CreateGrid takes a spare before it loads another. The frames loaded therefore grow
 * only to the most ever shown at once.
 */
namespace Zentoro.Farmobile;

/// <summary>The frames of one colour that lie on the plots under the vehicle.</summary>
public sealed class GridFrames(string templatePath, Transform container)
{
    public const string Yellow = "Assets/Resources/Effect/FMBFarm/选中框/选中框黄.prefab";
    public const string Red = "Assets/Resources/Effect/FMBFarm/选中框/选中框红.prefab";

    private readonly List<GridData> _shown = [];
    private readonly Stack<Transform> _spare = [];

    public IReadOnlyList<GridData> Shown => _shown;

    public void CreateGrid(Transform plot)
    {
        if (!_spare.TryPop(out var frame))
            frame = RM.Resources.LoadSceneObject(templatePath, container)!.Transform;

        var area = PlotId.Of(plot).Area;
        frame.Position = plot.Position.WithY(HeightIn(area));
        frame.Child(0).LocalScale = (1, 1, area.IsPen() ? 2 : 1);
        frame.SetActive(true);
        _shown.Add(new(plot, frame));
    }

    public void Remove()
    {
        foreach (var (_, frame) in _shown)
        {
            frame.SetActive(false);
            _spare.Push(frame);
        }

        _shown.Clear();
    }

    /// <summary>
    /// These replace the plot's own height, so a plot at y 0.5 in an area not named here still gets
    /// its frame at 0.052.
    /// </summary>
    private static float HeightIn(AreaType area) => area switch
    {
        AreaType.鱼塘 => -0.2f,
        AreaType.羊圈 or AreaType.牛圈 => 1.701f,
        _ => 0.052f,
    };
}

/// <summary>A plot, and the frame that lies on it.</summary>
public readonly record struct GridData(Transform Land, Transform Grid);
