namespace Zentoro.Content;

/// <summary>The templates that the HUD loads by path.</summary>
public static class HudContent
{
    public static void Register()
    {
        ProgressEffects.Register();
        HarvestBag.Register();
        AreaPictures.Register();
    }
}
