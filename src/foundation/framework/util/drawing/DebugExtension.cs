/*
 * Draws debugging shapes as thin line renderers on a temporary object. A Draw method hands over to
 * its Debug twin with depth testing off and no duration; the Debug method gets line segments from
 * WireShapes and passes them to Show, which creates the object and schedules its removal. Nothing
 * is kept between calls, so a shape that should stay in view needs a long duration or a new call
 * in each frame. Two further methods list the public methods of a type as text.
 */
using System.Reflection;

namespace Zentoro;

/// <summary>
/// Wire shapes that show in a debug build, white unless given a colour. A "Debug" shape stays for a duration;
/// a "Draw" shape lasts one frame and shows through everything.
/// </summary>
public static class DebugExtension
{
    private const float LineWidth = 0.03f;

    public static void DebugPoint(
        Vector3 position, Color color = default, float scale = 1, float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Point(position, scale), color, duration, depthTest);

    /// <summary>
    /// Bounds are already aligned to the axes, so the identity matrix leaves them unturned and
    /// their centre serves as the cube's offset.
    /// </summary>
    public static void DebugBounds(Bounds bounds, Color color = default, float duration = 0, bool depthTest = true) =>
        DebugLocalCube(Matrix.Identity, bounds.Size, color, bounds.Center, duration, depthTest);

    /// <summary>
    /// The matrix is read once, at the call, so the shape stays behind if the transform moves
    /// later.
    /// </summary>
    public static void DebugLocalCube(
        Transform transform, Vector3 size, Color color = default, Vector3 center = default,
        float duration = 0, bool depthTest = true) =>
        DebugLocalCube(transform.LocalToWorld, size, color, center, duration, depthTest);

    /// <summary>
    /// Size and center are measured in the matrix's own space and are transformed along with the
    /// corners.
    /// </summary>
    public static void DebugLocalCube(
        Matrix space, Vector3 size, Color color = default, Vector3 center = default,
        float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Cube(space, size, center), color, duration, depthTest);

    /// <summary>
    /// The circle lies in the plane at right angles to up.
    /// </summary>
    public static void DebugCircle(
        Vector3 position, Vector3 up, Color color = default,
        float radius = 1, float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Circle(position, up, radius), color, duration, depthTest);

    public static void DebugWireSphere(
        Vector3 position, Color color = default, float radius = 1, float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Sphere(position, radius), color, duration, depthTest);

    public static void DebugCylinder(
        Vector3 start, Vector3 end, Color color = default,
        float radius = 1, float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Tube(start, end, radius, radius), color, duration, depthTest);

    /// <summary>
    /// The angle runs from the axis to the side, so 45 opens the cone to 90 degrees. The position
    /// is the tip.
    /// </summary>
    public static void DebugCone(
        Vector3 position, Vector3 direction, Color color = default, float angle = 45,
        float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Cone(position, direction, angle), color, duration, depthTest);

    public static void DebugArrow(
        Vector3 position, Vector3 direction, Color color = default, float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Arrow(position, direction), color, duration, depthTest);

    /// <summary>
    /// Start and end are the outermost points of the round caps, not the centres of their spheres.
    /// </summary>
    public static void DebugCapsule(
        Vector3 start, Vector3 end, Color color = default,
        float radius = 1, float duration = 0, bool depthTest = true) =>
        Show(WireShapes.Capsule(start, end, radius), color, duration, depthTest);

    /// <summary>
    /// This overload allows a scale to be given without a colour.
    /// </summary>
    public static void DrawPoint(Vector3 position, float scale = 1) => DrawPoint(position, Color.White, scale);

    public static void DrawPoint(Vector3 position, Color color, float scale = 1) =>
        DebugPoint(position, color, scale, depthTest: false);

    public static void DrawBounds(Bounds bounds, Color color = default) => DebugBounds(bounds, color, depthTest: false);

    public static void DrawLocalCube(
        Transform transform, Vector3 size, Color color = default, Vector3 center = default) =>
        DrawLocalCube(transform.LocalToWorld, size, color, center);

    public static void DrawLocalCube(Matrix space, Vector3 size, Color color = default, Vector3 center = default) =>
        DebugLocalCube(space, size, color, center, depthTest: false);

    public static void DrawCircle(Vector3 position, Vector3 up, Color color = default, float radius = 1) =>
        DebugCircle(position, up, color, radius, depthTest: false);

    public static void DrawCylinder(Vector3 start, Vector3 end, Color color = default, float radius = 1) =>
        DebugCylinder(start, end, color, radius, depthTest: false);

    public static void DrawCone(Vector3 position, Vector3 direction, Color color = default, float angle = 45) =>
        DebugCone(position, direction, color, angle, depthTest: false);

    public static void DrawArrow(Vector3 position, Vector3 direction, Color color = default) =>
        DebugArrow(position, direction, color, depthTest: false);

    public static void DrawCapsule(Vector3 start, Vector3 end, Color color = default, float radius = 1) =>
        DebugCapsule(start, end, color, radius, depthTest: false);

    /// <summary>
    /// Looks at the object's runtime type, so methods of a derived class are listed even when the
    /// variable has a base type. A null object throws.
    /// </summary>
    public static string MethodsOfObject(object obj, bool includeInfo = false) =>
        MethodsOfType(obj.GetType(), includeInfo);

    /// <summary>The public methods, one a line: by name, or with their whole signature.</summary>
    public static string MethodsOfType(Type type, bool includeInfo = false) =>
        string.Concat(type.GetMethods().Select((MethodInfo method) => $"{(includeInfo ? method : method.Name)}\n"));

    /// <summary>
    /// Every shape ends here, which makes this the one place that decides on build, colour, depth
    /// and lifetime.
    /// </summary>
    private static void Show(
        IEnumerable<(Vector3 From, Vector3 To)> segments, Color color, float duration, bool depthTest)
    {
        // Leaves before any object is made. Segments that come from a lazy query, such as those of
        // a cube, are then not computed either.
        if (!Application.IsDebugBuild)
            return;

        var shape = new SceneObject("[DebugShape]");
        // One material serves all the lines of the shape. The default colour counts as "not
        // given", so a caller who passes it explicitly also gets white.
        var ink = new Material(Shaders.Transparent)
        {
            Color = color == default ? Color.White : color,
            IgnoresDepth = !depthTest,
        };
        // Each segment costs one renderer: a sphere takes 3 × 24 = 72, a cylinder 24 + 24 + 4 =
        // 52.
        foreach (var (from, to) in segments)
            shape.Add(new LineRenderer { Points = [from, to], Width = LineWidth, SharedMaterial = ink });

        // A frame is drawn after its step has ended, so even the briefest shape must outlast that step.
        shape.Destroy(MathF.Max(duration, Time.StepSeconds));
    }
}
