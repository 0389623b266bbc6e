/*
 * Turns engine values into small anonymous messages and has ZTJson write those, so that only the
 * chosen members reach the JSON. Each sealed class supplies just a lambda; MessageSerializer casts
 * the value, applies the lambda and passes the result back to ZTJson.Serialize. The lambda's
 * property names become the keys, which JsonConversion finds again by lowering a member's first
 * letter.
 */
namespace Zentoro.Olvo;

/// <summary>Writes the complete JSON of one exact type, in place of the rule for records.</summary>
public interface IZTJsonCustomSerializer
{
    Type TargetType { get; }

    string Serialize(object obj);
}

/// <summary>Writes an engine value as a message that holds only its defining members.</summary>
public abstract class MessageSerializer<T>(Func<T, object> toMessage) : IZTJsonCustomSerializer
{
    public Type TargetType => typeof(T);

    /// <summary>
    /// The cast unboxes, so a value of another type than TargetType throws and is not converted.
    /// </summary>
    public string Serialize(object obj) => ZTJson.Serialize(toMessage((T)obj));
}

public sealed class QuaternionSerializer()
    : MessageSerializer<Quaternion>(q => new { x = q.X, y = q.Y, z = q.Z, w = q.W });

public sealed class Vector4Serializer() : MessageSerializer<Vector4>(v => new { x = v.X, y = v.Y, z = v.Z, w = v.W });

public sealed class Vector3Serializer() : MessageSerializer<Vector3>(v => new { x = v.X, y = v.Y, z = v.Z });

public sealed class Vector3IntSerializer() : MessageSerializer<Vector3Int>(v => new { x = v.X, y = v.Y, z = v.Z });

public sealed class Vector2Serializer() : MessageSerializer<Vector2>(v => new { x = v.X, y = v.Y });

public sealed class Vector2IntSerializer() : MessageSerializer<Vector2Int>(v => new { x = v.X, y = v.Y });

public sealed class RectSerializer()
    : MessageSerializer<Rect>(r => new { x = r.X, y = r.Y, width = r.Width, height = r.Height });

public sealed class RectIntSerializer()
    : MessageSerializer<RectInt>(r => new { x = r.X, y = r.Y, width = r.Width, height = r.Height });

/// <summary>
/// Both members go on as engine values, so their own form is settled by the nested serialization.
/// </summary>
public sealed class BoundsSerializer() : MessageSerializer<Bounds>(b => new { center = b.Center, size = b.Size });

public sealed class BoundsIntSerializer()
    : MessageSerializer<BoundsInt>(b => new { position = b.Position, size = b.Size });
