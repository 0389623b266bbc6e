namespace Zentoro.Tests;

/// <summary>
/// The controls that a child can press on the screen as it is, measured as a finger finds them: by asking what every
/// point of the screen hits. A spy hears the clicks that reach one.
/// </summary>
internal static class PressableControls
{
    /// <summary>2 cm on a 10-inch 1280x800 screen, in the game's logical pixels.</summary>
    public const float LeastSize = 127;

    /// <summary>0.5 cm on the same screen.</summary>
    public const float LeastGap = 32;

    /// <summary>The first look at the screen, fine enough to find anything of the least size.</summary>
    private const int CoarseStep = 8;

    /// <summary>How far from its true edge an edge tap may land.</summary>
    private const int FineStep = 2;

    /// <summary>
    /// Every control that some point of the screen reaches: the nearest object, from what is hit upwards, that does
    /// something when pressed or clicked. A surface the child plays on, as wide and high as half the screen, such as
    /// the ground or the map's page, is no button to aim at, and is left out.
    /// </summary>
    public static List<Control> Shown()
    {
        var found = new Dictionary<SceneObject, Control>();
        Sample(new Rect(default, Screen.Size), CoarseStep, found);
        foreach (var control in found.Values.ToList())
            Sample(Around(control.Area), FineStep, found);

        return [.. found.Values.Where(control => !IsSurface(control.Area)).OrderBy(control => control.Object.Path)];
    }

    /// <summary>
    /// One line for each control under the least size, but for those meant for parents, and for each pair closer
    /// than the least gap. What stands in the scene moves under the HUD as the camera does, so the gaps between the
    /// two are not a matter of layout.
    /// </summary>
    public static List<string> SizeFaults(List<Control> controls)
    {
        var faults = new List<string>();
        foreach (var control in controls)
        {
            var area = control.Area;
            if (control.Object.Get<ParentsControl>() is null && (area.Width < LeastSize || area.Height < LeastSize))
                faults.Add($"\"{control.Object.Path}\" takes touches on {area.Width:0}x{area.Height:0} px, under {LeastSize}");
        }

        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i], controls[j]);
                if (a.MovesUnderTheHud != b.MovesUnderTheHud)
                    continue;

                var gap = Gap(a.Area, b.Area);
                if (gap < LeastGap && !Holds(a.Area, b.Area) && !Holds(b.Area, a.Area) && !AreTiles(a, b, gap))
                    faults.Add($"\"{a.Object.Path}\" and \"{b.Object.Path}\" are {gap:0} px apart, under {LeastGap}");
            }
        }

        return faults;
    }

    /// <summary>
    /// Taps each control at its outermost points, in eight directions, and gives a line for each tap that did not
    /// reach it. The controls only listen meanwhile, so that no tap changes the screen.
    /// </summary>
    public static List<string> EdgeTapFaults(List<Control> controls)
    {
        var spies = controls.ConvertAll(control => Spy(control.Object));
        var faults = new List<string>();
        for (var i = 0; i < controls.Count; i++)
        {
            for (var edge = 0; edge < Control.EdgeCount; edge++)
            {
                // Measured again at each tap, since what bobs or swells is drawn elsewhere from moment to moment.
                var now = new Dictionary<SceneObject, Control>();
                Sample(Around(controls[i].Area), FineStep, now);
                if (!now.TryGetValue(controls[i].Object, out var seen))
                {
                    faults.Add($"\"{controls[i].Object.Path}\" is no longer shown");
                    break;
                }

                var point = seen.Edges[edge];
                var before = spies[i].Clicks;
                InputQueue.Press(point);
                World.Step();
                InputQueue.Release(point);
                World.Step();
                if (spies[i].Clicks == before)
                    faults.Add($"a tap at {point} on \"{controls[i].Object.Path}\" did nothing");
            }
        }

        return faults;
    }

    /// <summary>Fails with every line, so that one run names all the controls at fault.</summary>
    public static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));

    /// <summary>
    /// Silences what the control does, keeping only how it looks while pressed, and listens for its clicks instead.
    /// </summary>
    private static ClickSpy Spy(SceneObject control)
    {
        foreach (var component in control.Components)
        {
            if (component is IPointerClickHandler or IPointerDownHandler or IPointerUpHandler or IDragHandler
                && !IsLook(component))
                component.Enabled = false;
        }

        return control.Add<ClickSpy>();
    }

    private static Rect Around(Rect area) =>
        new Rect(area.Min - Vector2.One * CoarseStep, area.Size + Vector2.One * 2 * CoarseStep)
            .Intersect(new Rect(default, Screen.Size));

    private static void Sample(Rect within, int step, Dictionary<SceneObject, Control> found)
    {
        for (var y = within.Min.Y + step / 2f; y < within.Max.Y; y += step)
        {
            for (var x = within.Min.X + step / 2f; x < within.Max.X; x += step)
            {
                var hit = EventSystem.Raycast((x, y));
                if (ControlOf(hit.SceneObject) is not { } control)
                    continue;

                if (!found.TryGetValue(control, out var seen))
                    found[control] = seen = new(control, isInTheWorld: hit.Camera is { Orthographic: false });

                seen.Add((x, y), step);
            }
        }
    }

    private static SceneObject? ControlOf(SceneObject? hit)
    {
        for (var candidate = hit.OrNull(); candidate is not null; candidate = candidate.Transform.Parent?.SceneObject)
        {
            foreach (var component in candidate.Components)
            {
                if (component is (IPointerClickHandler or IPointerDownHandler) and { IsRunning: true }
                    && !IsLook(component))
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>What only shows that a control is pressed, and so does not make its object a control.</summary>
    private static bool IsLook(Component component) => component is PressSquash or ButtonPressScale;

    private static bool IsSurface(Rect area) => area.Width >= Screen.Width / 2f && area.Height >= Screen.Height / 2f;

    /// <summary>
    /// Neighbouring cells of one grid, such as the cubbies of a shelf, which touch as the keys of a keyboard do: a
    /// finger between two still lands on one of them.
    /// </summary>
    private static bool AreTiles(Control a, Control b, float gap) =>
        MathF.Abs(gap) <= FineStep && a.Object.Transform.Parent == b.Object.Transform.Parent
        && MathF.Abs(a.Area.Width - b.Area.Width) <= FineStep && MathF.Abs(a.Area.Height - b.Area.Height) <= FineStep;

    private static float Gap(Rect a, Rect b) =>
        MathF.Max(MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X
        && outer.Max.Y >= inner.Max.Y;
}

/// <summary>A control as the screen shows it: the box around the points that reach it, and its outermost points.</summary>
/// <param name="isInTheWorld">Seen in perspective, and so moving under the HUD's flat layer as the camera does.</param>
internal sealed class Control(SceneObject control, bool isInTheWorld)
{
    private static readonly Vector2[] Directions =
        [(-1, -1), (1, -1), (1, 1), (-1, 1), (0, -1), (1, 0), (0, 1), (-1, 0)];

    private readonly Vector2[] edges = new Vector2[Directions.Length];
    private readonly float[] reach = [.. Directions.Select(_ => float.MinValue)];
    private Vector2 min = (float.MaxValue, float.MaxValue);
    private Vector2 max = (float.MinValue, float.MinValue);
    private float step;

    public SceneObject Object => control;

    public bool MovesUnderTheHud => isInTheWorld;

    /// <summary>Each point stands for a square of the sampling's step around it.</summary>
    public Rect Area => Rect.FromCorners(min - Vector2.One * step / 2, max + Vector2.One * step / 2);

    public const int EdgeCount = 8;

    /// <summary>The points that reach it farthest to each corner and side.</summary>
    public Vector2[] Edges => edges;

    public void Add(Vector2 point, float sampledAt)
    {
        step = step == 0 ? sampledAt : MathF.Min(step, sampledAt);
        (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        for (var i = 0; i < Directions.Length; i++)
        {
            var along = Vector2.Dot(point, Directions[i]);
            if (along > reach[i])
                (reach[i], edges[i]) = (along, point);
        }
    }
}

/// <summary>Counts the clicks that reach its object.</summary>
internal sealed class ClickSpy : Component, IPointerClickHandler
{
    public int Clicks { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Clicks++;
}
