namespace Zentoro.Product;

/// <summary>Owns the object under which the product layer's services live for the whole process.</summary>
public sealed class ZTProductEntry : LazyEasyAccess<ZTProductEntry>
{
    public SceneObject GlobalObj
    {
        get
        {
            if (field == null)
            {
                field = new SceneObject("[ZTProductGlobal]");
                field.KeepAcrossScenes();
            }

            return field;
        }
    }
}

/// <summary>Folders that only a development environment has.</summary>
public static class ZTProductEntryEditor
{
    public static string? RootDir => null;

    public static string? EditorResDir => null;
}
