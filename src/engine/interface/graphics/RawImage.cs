namespace Zentoro.Engine;

/// <summary>Shows a texture through a rectangle of its coordinates, which can be moved to scroll it.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Picture;
    public Rect UvRect = new(0, 0, 1, 1);

    private readonly Mesh mesh = new("RawImage");
    private (Rect Area, Rect Uv) shown;

    internal override Mesh Mesh
    {
        get
        {
            var wanted = (this.RectTransform.Rect, UvRect);
            if (wanted != shown)
            {
                shown = wanted;
                mesh.Clear();
                mesh.AddQuad(shown.Area, shown.Uv, Color.White);
            }

            return mesh;
        }
    }

    private protected override Texture? Texture => Picture;
}
