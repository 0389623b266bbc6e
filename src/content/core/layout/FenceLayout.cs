namespace Zentoro.Content;

/// <summary>A straight stretch of fence that the child may restyle. A camera shot bears the same name.</summary>
/// <param name="Site">Its middle; the fence runs along the site's x axis.</param>
public sealed record FenceLayout(string Name, Site Site, float Length)
{
    public Vector3[] Line => [Site[-Length / 2, 0, 0], Site[Length / 2, 0, 0]];
}
