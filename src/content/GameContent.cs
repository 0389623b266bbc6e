namespace Zentoro.Content;

/// <summary>The table of contents: every scene, template and asset of the game is registered from here.</summary>
public static class GameContent
{
    /// <summary>One area a line. Scenes get their build indices in this order, so start-up comes first.</summary>
    public static void Register()
    {
        FarmShaders.Register();
        FarmSave.Register();
        ProductContent.Register();
        StartContent.Register();
        DebugTools.Register();
        FarmScene.Register();
        HudContent.Register();
        VehicleContent.Register();
        TownScene.Register();
        Workshop.Register();
        ProduceContent.Register();
        Ornaments.RegisterIcons();
        PlotContent.Register();
        AnimalContent.Register();
        PickerCells.Register();
        GuideContent.Register();
        DownloadTemplates.Register();
        IconTemplates.RegisterFigures();
        SceneChanges.Register();
    }
}
