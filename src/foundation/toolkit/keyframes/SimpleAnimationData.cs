namespace Zentoro.Olvo;

/// <summary>One named keyframe animation of one object.</summary>
public sealed class SimpleAnimationData
{
    public string? name;

    /// <summary>In seconds.</summary>
    public float length = 1;

    public int frameRate = 24;
    public string? modifyToken;

    /// <summary>Variables for the keyframes' values, and frame events. No key may come twice.</summary>
    public List<SimpleAnimationDataPair> varList = [];

    /// <summary>At most one track for each property.</summary>
    public List<SimpleAnimationFrameList> frames = [];

    [NonSerialized]
    public bool isChanged;

    [NonSerialized]
    public bool isRemote;

    public static SimpleAnimationData DeepClone(SimpleAnimationData data) =>
        ZTJson.Deserialize(ZTJson.Serialize(data))!.To<SimpleAnimationData>()!;

    public SimpleAnimationData DeepClone() => DeepClone(this);

    public int FramesTotal() => Maths.RoundToInt(frameRate * length);

    /// <summary>Adds a track: <c>Track(SimpleAnimationProps.Scale, (0, "1|1|1"), (12, "2|2|2"))</c>.</summary>
    public SimpleAnimationData Track(SimpleAnimationProps property, params (int Frame, string Value)[] keys)
    {
        frames.Add(new SimpleAnimationFrameList
        {
            propName = property,
            Items = [.. keys.Select(key => new SimpleAnimationFrame { frameIndex = key.Frame, rawValue = key.Value })],
        });
        return this;
    }
}

/// <summary>A variable. A key such as "@pop" also declares the event "pop" at the frame that its value gives.</summary>
public sealed class SimpleAnimationDataPair
{
    public string key = "";
    public float value;
}
