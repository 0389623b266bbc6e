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

                var gap = a.MovesUnderTheHud ? a.GapTo(b) : Gap(a.Area, b.Area);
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

    /// <summary>
    /// The controls that the game picks by a rule of its own rather than by the pointer's events, such as the pump's
    /// buttons, measured in the same way: each point of the screen reaches what the rule picks there.
    /// </summary>
    public static List<Control> Picked(Func<Vector2, SceneObject?> pick)
    {
        var found = new Dictionary<SceneObject, Control>();
        Pick(new Rect(default, Screen.Size), CoarseStep, pick, found);
        foreach (var control in found.Values.ToList())
            Pick(Around(control.Area), FineStep, pick, found);

        return [.. found.Values.OrderBy(control => control.Object.Path)];
    }

    /// <summary>
    /// One line for each badge or tag of a control of the HUD, a picture of its own, that is drawn beyond where the
    /// control takes touches, and so answers no press on that part of it. The glows and the contents of a control's
    /// window, deeper down, are left out.
    /// </summary>
    public static List<string> OverhangFaults(List<Control> controls)
    {
        var faults = new List<string>();
        foreach (var control in controls)
        {
            if (control.MovesUnderTheHud)
                continue;

            var within = new Rect(control.Area.Min - Vector2.One * FineStep, control.Area.Size + Vector2.One * 2 * FineStep);
            foreach (var child in control.Object.Transform)
            {
                if (child.SceneObject.Get<Image>() is not { } picture || !child.SceneObject.ActiveInHierarchy
                    || picture.Sprite is null || picture.Color.A == 0 || IsGlow(picture))
                    continue;

                var drawn = OnScreen(picture);
                if (!Holds(within, drawn))
                    faults.Add($"\"{picture.SceneObject.Path}\" is drawn on {drawn}, beyond the touches of {control.Area}");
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

    /// <summary>The rays that turn behind a control to make it shine, which are no part of it.</summary>
    private static bool IsGlow(Image picture) => picture.Get<IdleMotion>() is { Spin: var spin } && spin != default;

    private static Rect OnScreen(Graphic picture)
    {
        var rect = picture.RectTransform.Rect;
        var camera = picture.SceneObject.GetInParent<Canvas>()?.Camera;
        var (min, max) = (new Vector2(float.MaxValue, float.MaxValue), new Vector2(float.MinValue, float.MinValue));
        foreach (var corner in (Vector2[])[rect.Min, rect.Max, (rect.Min.X, rect.Max.Y), (rect.Max.X, rect.Min.Y)])
        {
            var world = picture.Transform.TransformPoint(corner);
            Vector2 point = camera?.WorldToScreenPoint(world) ?? world;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromCorners(min, max);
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
                {
                    var isInTheWorld = hit.Camera is { Orthographic: false } && !RidesWithTheCamera(control);
                    found[control] = seen = new(control, isInTheWorld);
                }

                seen.Add((x, y), step);
            }
        }
    }

    private static void Pick(
        Rect within, int step, Func<Vector2, SceneObject?> pick, Dictionary<SceneObject, Control> found)
    {
        for (var y = within.Min.Y + step / 2f; y < within.Max.Y; y += step)
        {
            for (var x = within.Min.X + step / 2f; x < within.Max.X; x += step)
            {
                if (pick((x, y)) is not { } control)
                    continue;

                if (!found.TryGetValue(control, out var seen))
                    found[control] = seen = new(control, isInTheWorld: true);
                seen.Add((x, y), step);
            }
        }
    }

    /// <summary>
    /// The bubbles over the vehicle keep their place on the screen, since the camera follows the vehicle, and so are
    /// laid out against the HUD like any of its buttons.
    /// </summary>
    private static bool RidesWithTheCamera(SceneObject control) => control.GetInParent<RoleDemandView>() is not null;

    private static SceneObject? ControlOf(SceneObject? hit)
    {
        for (var candidate = hit.OrNull(); candidate is not null; candidate = candidate.Transform.Parent?.SceneObject)
        {
            foreach (var component in candidate.Components)
            {
                if (component is (IPointerClickHandler or IPointerDownHandler) and { IsRunning: true }
                    && !IsLook(component) && !IsEmptyPlace(component))
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>A place of the carousel's floor on which no grade of the vehicle shown stands answers nothing.</summary>
    private static bool IsEmptyPlace(Component component) =>
        component is TurnTableCell cell && !cell.turnTable.IsCellEnable(int.Parse(cell.Name));

    /// <summary>What only shows that a control is pressed, and so does not make its object a control.</summary>
    private static bool IsLook(Component component) => component is PressSquash or ButtonPressScale;

    private static bool IsSurface(Rect area) => area.Width >= Screen.Width / 2f && area.Height >= Screen.Height / 2f;

    /// <summary>
    /// Neighbouring cells of one grid, such as the cubbies of a shelf or the places of the carousel's round floor,
    /// which touch as the keys of a keyboard do: a finger between two still lands on one of them. Those of the
    /// world are seen in perspective, and so differ in size.
    /// </summary>
    private static bool AreTiles(Control a, Control b, float gap) =>
        MathF.Abs(gap) <= FineStep && a.Object.Transform.Parent == b.Object.Transform.Parent
        && ((a.Object.Get<TurnTableCell>() is not null && b.Object.Get<TurnTableCell>() is not null)
            || (MathF.Abs(a.Area.Width - b.Area.Width) <= FineStep
                && MathF.Abs(a.Area.Height - b.Area.Height) <= FineStep));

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
    private readonly Dictionary<float, (float Left, float Right)> rows = [];
    private float step;

    public SceneObject Object => control;

    public bool MovesUnderTheHud => isInTheWorld;

    /// <summary>Each point stands for a square of the sampling's step around it.</summary>
    public Rect Area => Rect.FromCorners(min - Vector2.One * step / 2, max + Vector2.One * step / 2);

    public const int EdgeCount = 8;

    /// <summary>The points that reach it farthest to each corner and side.</summary>
    public Vector2[] Edges => edges;

    /// <summary>
    /// The distance to another, as for two boxes the larger of the gaps across and up, but between the rows of points
    /// that reach each: what the world shows in perspective is no box, and the boxes around two neighbours overlap.
    /// </summary>
    public float GapTo(Control other)
    {
        var least = float.MaxValue;
        foreach (var (y, (left, right)) in rows)
        {
            foreach (var (otherY, (otherLeft, otherRight)) in other.rows)
            {
                var across = MathF.Max(otherLeft - right, left - otherRight) - step;
                least = MathF.Min(least, MathF.Max(across, MathF.Abs(otherY - y) - step));
            }
        }

        return least;
    }

    public void Add(Vector2 point, float sampledAt)
    {
        if (sampledAt <= step || step == 0)
        {
            if (sampledAt < step)
                rows.Clear();
            rows[point.Y] = rows.TryGetValue(point.Y, out var row)
                ? (MathF.Min(row.Left, point.X), MathF.Max(row.Right, point.X))
                : (point.X, point.X);
        }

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
