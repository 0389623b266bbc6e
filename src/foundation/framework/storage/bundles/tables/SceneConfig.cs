namespace Zentoro.Olvo;

/// <summary>A file beside a scene that lists assets to be placed in it.</summary>
public sealed class SceneConfig
{
    public const string EXTENSION_NAME = ".txt";

    public SceneConfigData Data = new();

    public static string GetSceneConfigPath(string? scene_path) => $"{scene_path}Config{EXTENSION_NAME}";

    public bool Load(string? file_name) => AssetBundleJsonReader.ReadFromFile(ref Data, file_name);

    public bool LoadFromString(string? str) => AssetBundleJsonReader.ReadFromString(ref Data, str);

    public bool Save(string file_name) => AssetBundleJsonWriter.WriteToFile(Data, file_name);
}

public sealed class SceneConfigData
{
    public string LevelName = "";
    public List<SceneObject> SceneObjects = [];

    public sealed class SceneObject
    {
        public string AssetName = "";
        public Triple Position;
        public Triple Scale;
        public Quadruple Rotation;
        public string ParentName = "";
    }

    /// <summary>A vector with the member names of the file.</summary>
    public record struct Triple(float x, float y, float z)
    {
        public static implicit operator Vector3(Triple v) => new(v.x, v.y, v.z);

        public static implicit operator Triple(Vector3 v) => new(v.X, v.Y, v.Z);
    }

    /// <summary>A rotation with the member names of the file.</summary>
    public record struct Quadruple(float x, float y, float z, float w)
    {
        public static implicit operator Quaternion(Quadruple q) => new(q.x, q.y, q.z, q.w);

        public static implicit operator Quadruple(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    }
}
