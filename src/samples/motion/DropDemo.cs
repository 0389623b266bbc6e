namespace Zentoro.HarlTools;

/// <summary>Bounces its own object, to try out the settings of a <see cref="Drop"/>.</summary>
public sealed class DropDemo : Component
{
    public float JumpTime = 3;
    public float Height = 2;
    public int Count = 3;
    public float MoveCoefficient = 1;

    private readonly Drop drop = new();

    protected override void OnStart() => drop.Init(Transform, JumpTime, Height, Count, MoveCoefficient);

    protected override void OnUpdate() => drop.Update();
}
