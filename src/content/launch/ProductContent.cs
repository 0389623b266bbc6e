namespace Zentoro.Content;

/// <summary>What the layers beneath the game need from it before start-up.</summary>
public static class ProductContent
{
    public static void Register()
    {
        // Start-up steps and the back-key module are looked for in the game's code too.
        ReflectionUtil.AddModule(typeof(GlobalData).Assembly);
        Resources.Add(EscapeTipManager.ResourcePath, () => TextAsset.FromAssets("config/back_tip.plist"));
    }
}
