/*
 * Builds both meshes once and shares them, through one routine that turns a grid of tiles to six
 * sides and sends each corner through a shape function.
 */
namespace Zentoro.HarlTools;

/// <summary>The shapes of path markers, one unit across.</summary>
internal static class MarkerMeshes
{
    public static Mesh Cube { get; } = SixFaces("Cube", tiles: 1, corner => corner);

    public static Mesh Sphere { get; } = SixFaces("Sphere", tiles: 6, corner => corner.Normalized / 2);

    private static Mesh SixFaces(string name, int tiles, Func<Vector3, Vector3> shape)
    {
        var mesh = new Mesh(name);
        Vector3[] facings = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down];
        foreach (var facing in facings)
        {
            var turn = Quaternion.FromTo(Vector3.Back, facing);
            // Before shaping, corners span -0.5 to 0.5: with 6 tiles, x = 3 gives 0. Were x and y
            // ints, the division would lose its fraction.
            Vector3 At(float x, float y) => shape(turn * (x / tiles - 0.5f, y / tiles - 0.5f, -0.5f));
            for (var tile = 0; tile < tiles * tiles; tile++)
            {
                var (y, x) = Math.DivRem(tile, tiles);
                mesh.AddQuad(At(x, y), At(x, y + 1), At(x + 1, y + 1), At(x + 1, y), new Rect(0, 0, 1, 1), Color.White);
            }
        }

        mesh.RecalculateNormals();
        return mesh;
    }
}
