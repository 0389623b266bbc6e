namespace Zentoro.Farmobile;

/// <summary>
/// For trying out roads, and in no shipped scene. The arrow keys drive its object, and the pointer sends its agent to
/// a place and draws the way there. A sets out on that way again, and D turns an eighth to the left.
/// </summary>
public sealed class NavigationMove : Component
{
    private const float UnitsASecond = 7;
    private const float DegreesASecond = 20;
    private const float Reach = 100;
    private const float KeyTurn = -45;

    private readonly NavPath path = new();
    private NavAgent agent = null!;
    private LineRenderer line = null!;

    protected override void OnStart() => (agent, line) = (Require<NavAgent>(), Require<LineRenderer>());

    protected override void OnUpdate()
    {
        Transform.Translate(Vector3.Forward * (Axis(Key.Down, Key.Up) * UnitsASecond * Time.Delta));
        Transform.Rotate(Vector3.Up * (Axis(Key.Left, Key.Right) * DegreesASecond * Time.Delta));
        if (Input.PointerHeld)
            GoToPointer();
        if (Input.KeyDown(Key.A) && path.Corners.Count > 0)
            agent.SetDestination(path.Corners[^1]);
        if (Input.KeyDown(Key.D))
            Transform.RotateInWorld(Vector3.Up, KeyTurn);
    }

    private static int Axis(Key less, Key more) => (Input.KeyHeld(more) ? 1 : 0) - (Input.KeyHeld(less) ? 1 : 0);

    private void GoToPointer()
    {
        if (!Physics.Raycast(Camera.Main!.ScreenPointToRay(Input.PointerPosition), out var hit, Reach))
            return;

        agent.SetDestination(hit.Point);
        if (!agent.CalculatePath(hit.Point, path) || path.Corners.Count < 2)
            return;

        line.Points.Clear();
        foreach (var corner in path.Corners)
            line.Points.Add(corner + Vector3.Up);
    }
}
