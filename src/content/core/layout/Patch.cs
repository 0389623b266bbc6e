namespace Zentoro.Content;

/// <summary>A level rectangle of ground, square to the world's axes. Its size is (x, z).</summary>
public readonly record struct Patch(Vector3 Center, Vector2 Size)
{
    private const float VolumeHeight = 3;

    /// <summary>Seen from above: the rectangle's y is the world's z.</summary>
    public Rect Rect => new(Center.XZ - Size / 2, Size);

    /// <summary>In order round the patch, from the one nearest the camera.</summary>
    public Vector3[] Corners => [this[1, 1], this[-1, 1], this[-1, -1], this[1, -1]];

    /// <summary>A point of the patch; both shares run from -1 to 1.</summary>
    public Vector3 this[float x, float z] => Center + new Vector3(x * Size.X / 2, 0, z * Size.Y / 2);

    public static Patch Between(Vector2 min, Vector2 max, float height = 0) =>
        new(((min.X + max.X) / 2, height, (min.Y + max.Y) / 2), max - min);

    /// <summary>The smallest patch that holds both, at this one's height.</summary>
    public Patch With(Patch other) =>
        Between(Vector2.Min(Rect.Min, other.Rect.Min), Vector2.Max(Rect.Max, other.Rect.Max), Center.Y);

    public Patch Grown(float margin) => this with { Size = Size + Vector2.One * (2 * margin) };

    /// <summary>How far a point (x, z) lies outside the patch; negative inside it.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = new Vector2(MathF.Abs(point.X - Center.X), MathF.Abs(point.Y - Center.Z)) - Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>Divides the patch evenly into pieces that are about this long each way.</summary>
    public IEnumerable<Patch> Cut(float side) => Cut(PiecesIn(Size.X, side), PiecesIn(Size.Y, side));

    /// <summary>How many pieces <see cref="Cut(float)"/> makes along x and along z, which it gives row by row.</summary>
    public (int Columns, int Rows) PiecesOf(float side) => (PiecesIn(Size.X, side), PiecesIn(Size.Y, side));

    /// <summary>Divides the patch evenly into strips along x that are about this deep.</summary>
    public IEnumerable<Patch> Rows(float depth) => Cut(1, PiecesIn(Size.Y, depth));

    /// <summary>Makes a trigger that stands on the patch and is tall enough for any vehicle.</summary>
    public SceneObject CreateVolume(string name, int layer, Transform parent)
    {
        var volume = new Site(Center).Create(name, parent);
        volume.Layer = layer;
        volume.Add(new BoxCollider { Center = (0, 1, 0), Size = (Size.X, VolumeHeight, Size.Y), IsTrigger = true });
        return volume;
    }

    private static int PiecesIn(float length, float piece) => Math.Max(Maths.RoundToInt(length / piece), 1);

    private IEnumerable<Patch> Cut(int columns, int rows)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var middle = this[(2 * (i % columns) + 1f) / columns - 1, (2 * (i / columns) + 1f) / rows - 1];
            yield return new(middle, Size / (columns, rows));
        }
    }
}
