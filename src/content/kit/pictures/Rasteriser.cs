using System.Runtime.CompilerServices;

namespace Zentoro.Content;

/// <summary>Draws meshes into a square picture without a graphics device: lit, smoothed and outlined.</summary>
public sealed class Rasteriser
{
    private const int Supersampling = 2;

    /// <summary>
    /// Icons are drawn in one burst when a bar opens, too soon for the runtime to optimise by itself.
    /// </summary>
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private static readonly Vector3 Sun = new Vector3(-0.3f, 0.62f, -0.72f).Normalized;
    private static readonly Vector3 Glint = (Sun + Vector3.Back).Normalized;
    private static readonly Color Shade = new(0.82f, 0.77f, 0.82f);

    /// <summary>
    /// Icons are drawn one at a time, whichever threads ask, on the canvas of the icon drawn last. Icons are drawn one
    /// after another as the child drives on to what shows them, and a canvas made anew for each, then 3.5 MB of the
    /// collector's large objects, brought a full collection with nearly every icon, which held the main thread
    /// 24-34 ms. Drawn side by side, each took a canvas of its own, and a core from the picture.
    /// </summary>
    private static readonly Lock Drawing = new();

    /// <summary>Held weakly, so that the thorough collection after a scene opens gives its room back.</summary>
    private static WeakReference<Rasteriser>? spare;

    private readonly int side;
    /// <summary>
    /// Packed, as a texture's pixels are. Held as colours of four numbers each, the canvas of the largest icons was
    /// among the collector's large objects, which it gathers only in a full collection, and the spare canvas goes in
    /// any full collection: on the farm, the icons that came into sight brought a full collection every few hundred
    /// pictures, 8-14 ms on the main thread.
    /// </summary>
    private readonly uint[] colors;
    private readonly float[] depths;
    private readonly float[] distances;

    private Rasteriser(int side) =>
        (this.side, colors, depths, distances) = (side, new uint[side * side], new float[side * side],
            new float[side * side]);

    /// <summary>The pixels of a <see cref="Texture"/> that the meshes fill.</summary>
    /// <param name="outline">The width of the outline in pixels.</param>
    /// <param name="framing">What to fit into the picture, if not the meshes themselves.</param>
    public static byte[] Draw(
        IReadOnlyList<PlacedMesh> pieces, Viewpoint viewpoint, int size, float outline,
        IReadOnlyList<PlacedMesh>? framing = null)
    {
        lock (Drawing)
            return Take(size * Supersampling).Paint(pieces, viewpoint.View, size, outline, framing);
    }

    /// <summary>The spare canvas, wiped, if it is of this size; otherwise a new one, kept as the spare.</summary>
    private static Rasteriser Take(int side)
    {
        Rasteriser? canvas = null;
        if (spare?.TryGetTarget(out canvas) == true && canvas.side == side)
        {
            Array.Clear(canvas.colors);
        }
        else
        {
            canvas = new Rasteriser(side);
            spare = new WeakReference<Rasteriser>(canvas);
        }

        Array.Fill(canvas.depths, float.MaxValue);
        return canvas;
    }

    private byte[] Paint(
        IReadOnlyList<PlacedMesh> pieces, in Matrix view, int size, float outline, IReadOnlyList<PlacedMesh>? framing)
    {
        var seen = Bounds.Around(
            [.. (framing ?? pieces).SelectMany(piece => piece.Points).Select(view.TransformPoint)]);
        var scale = (size - 2 * outline - 4) * Supersampling / MathF.Max(seen.Size.X, seen.Size.Y);
        var toPixels = Matrix.Translate(Vector3.One * (side / 2f)) * Matrix.Scale(Vector3.One * scale)
            * Matrix.Translate(-seen.Center) * view;
        foreach (var piece in pieces.OrderBy(static piece => piece.Material.Shader.Blend != BlendMode.Opaque))
            Draw(piece.Mesh, piece.Material, toPixels * piece.Placement);

        if (outline > 0)
            Outline(outline * Supersampling);
        return Shrink(size);
    }

    [MethodImpl(Hot)]
    private static Color Light(Color paint, Vector3 normal)
    {
        var sunlight = Maths.SmoothStep(0, 1, Maths.InverseLerp(-0.2f, 0.8f, Vector3.Dot(normal, Sun)));
        var glint = Maths.SmoothStep(0, 0.13f, Maths.InverseLerp(0.9f, 1, Vector3.Dot(normal, Glint)));
        return (paint * Color.Lerp(Shade, Color.White, sunlight)).Lighter(glint);
    }

    private Color ColorAt(int index) => Color.FromPacked(colors[index]);

    private static Color Over(Color top, Color below)
    {
        var alpha = top.A + below.A * (1 - top.A);
        return alpha == 0 ? below : Color.Lerp(below, top, top.A / alpha).WithAlpha(alpha);
    }

    private void Draw(Mesh mesh, Material material, Matrix toPixels)
    {
        var points = mesh.Positions.ConvertAll(toPixels.TransformPoint);
        var normals = mesh.Normals.ConvertAll(normal => toPixels.TransformVector(normal).Normalized);
        var (tint, isOpaque) = (material.Color, material.Shader.Blend == BlendMode.Opaque);
        var texture = mesh.Uv.Count > 0 ? material.MainTexture : null;
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            Color atA = mesh.Colors[a], atB = mesh.Colors[b], atC = mesh.Colors[c];
            Fill(points[a], points[b], points[c], isOpaque, weight =>
            {
                var paint = atA * weight.X + atB * weight.Y + atC * weight.Z;
                if (texture is not null)
                {
                    var uv = mesh.Uv[a] * weight.X + mesh.Uv[b] * weight.Y + mesh.Uv[c] * weight.Z;
                    var texel = texture.GetPixel((int)(uv.X * texture.Width), (int)(uv.Y * texture.Height));
                    paint = material.Shader.Surface == Surface.Painted ? Over(texel, paint) : paint * texel;
                }

                var normal = normals[a] * weight.X + normals[b] * weight.Y + normals[c] * weight.Z;
                return material.Shader.IsLit ? Light(paint * tint, normal.Normalized) : paint * tint;
            });
        }
    }

    [MethodImpl(Hot)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c, bool isOpaque, Func<Vector3, Color> colorAt)
    {
        var area = Vector2.Cross(b - a, c - a);
        if (area >= 0)
            return;

        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max((int)low.Y, 0); y <= Math.Min((int)high.Y, side - 1); y++)
        {
            for (var x = Math.Max((int)low.X, 0); x <= Math.Min((int)high.X, side - 1); x++)
            {
                Vector3 pixel = (x + 0.5f, y + 0.5f, 0);
                var weight = new Vector3(
                    Vector2.Cross(b - pixel, c - pixel), Vector2.Cross(c - pixel, a - pixel),
                    Vector2.Cross(a - pixel, b - pixel)) / area;
                var (index, depth) = (y * side + x, a.Z * weight.X + b.Z * weight.Y + c.Z * weight.Z);
                if (weight.X < 0 || weight.Y < 0 || weight.Z < 0 || depth >= depths[index])
                    continue;

                colors[index] = (isOpaque ? colorAt(weight).WithAlpha(1) : Over(colorAt(weight), ColorAt(index))).Packed;
                depths[index] = isOpaque ? depth : depths[index];
            }
        }
    }

    /// <summary>
    /// Draws a ring round the silhouette, and a faint line wherever one part stands well before another.
    /// </summary>
    [MethodImpl(Hot)]
    private void Outline(float width)
    {
        var (distances, reach) = (DistancesFromPaint(), Math.Max((int)(width / 3), 1));
        for (var i = 0; i < colors.Length; i++)
        {
            if (distances[i] > 0)
                colors[i] = Palette.Outline.WithAlpha(Maths.Clamp01(width + 0.5f - distances[i])).Packed;
            else if (colors[i] >> 24 < 255)
                colors[i] = Over(ColorAt(i), Palette.White).Packed;
            else if (IsOnEdge(i, reach) || IsOnEdge(i, reach * side))
                colors[i] = Color.Lerp(ColorAt(i), Palette.Outline, 0.45f).Packed;
        }

        bool IsOnEdge(int index, int step) => IsBehind(index, step) || IsBehind(index, -step);

        bool IsBehind(int index, int step) =>
            (uint)(index + step) < depths.Length && depths[index] - depths[index + step] > side * 0.07f;
    }

    /// <summary>Two sweeps, in which each pixel takes the shortest way through the neighbours already swept.</summary>
    [MethodImpl(Hot)]
    private float[] DistancesFromPaint()
    {
        const float Diagonal = 1.35f;
        for (var i = 0; i < colors.Length; i++)
            distances[i] = colors[i] >> 24 > 0 ? 0 : side;

        // The picture's margin is wider than the outline, so a step that wraps round the edge does no harm.
        foreach (var way in (int[])[1, -1])
        {
            for (var i = way > 0 ? side + 1 : colors.Length - side - 2; (uint)i < colors.Length; i += way)
            {
                var above = i - way * side;
                var straight = float.MinNative(distances[i - way], distances[above]) + 1;
                var slanting = float.MinNative(distances[above - 1], distances[above + 1]) + Diagonal;
                distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanting));
            }
        }

        return distances;
    }

    [MethodImpl(Hot)]
    private byte[] Shrink(int size)
    {
        var bytes = new byte[size * size * Texture.BytesPerPixel];
        for (var i = 0; i < size * size; i++)
        {
            var sum = Color.Clear;
            var (x, y) = (i % size * Supersampling, i / size * Supersampling);
            for (var sample = 0; sample < Supersampling * Supersampling; sample++)
            {
                var color = ColorAt((y + sample / Supersampling) * side + x + sample % Supersampling);
                sum += color.WithAlpha(1) * color.A;
            }

            // Clear pixels are brown too, or filtering would give the icon a dark fringe.
            var mean = sum.A > 0 ? sum * (1 / sum.A) : Palette.Outline;
            var packed = mean.WithAlpha(sum.A / (Supersampling * Supersampling)).Packed;
            BitConverter.TryWriteBytes(bytes.AsSpan(i * Texture.BytesPerPixel), packed);
        }

        return bytes;
    }
}
