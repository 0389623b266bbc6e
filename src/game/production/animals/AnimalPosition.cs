namespace Zentoro.Farmobile;

public static class AnimalPosition
{
    /// <summary>How far above its place an animal sits: fish are under the surface, small ones on the straw.</summary>
    public static Vector3 Get(string n) =>
        n.Contains('鱼') ? (0, -0.1f, 0) : n.Contains('兔') || n.Contains('鸡') ? (0, 0.1f, 0) : Vector3.Zero;
}
