/*
 * Holds one marker in a static reference: Create does nothing while it is set, Remove destroys the
 * marker and clears it so that Create works again, and a world reset clears only the reference.
 */
namespace Zentoro.HarlTools;

/// <summary>A marker that outlives scenes. It does nothing itself.</summary>
public sealed class RepairShader : Behaviour
{
    private static RepairShader? _instance;

    static RepairShader() => World.OnReset(() => _instance = null);

    public static void Create()
    {
        if (_instance != null)
            return;

        _instance = new SceneObject("修复Shader").Add<RepairShader>();
        _instance.SceneObject.KeepAcrossScenes();
    }

    public static void Remove()
    {
        _instance?.SceneObject.Destroy();
        _instance = null;
    }
}
