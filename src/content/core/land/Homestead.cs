using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>The barn and the windmill.</summary>
public static class Homestead
{
    public const string BarnName = "Barn";

    public static void Build(FarmStage stage)
    {
        BarnModel.Barn.Instantiate(stage.Root, BarnName, Barn.Center, BarnDoor.Angles);
        WindmillModel.Windmill.Instantiate(stage.Root, "Windmill", Windmill.Position, Windmill.Angles);
        stage.Walkable
            .AddBlock(Barn.Rect)
            .AddBlock(new Patch(Windmill.Position, Vector2.One * WindmillModel.Width).Rect);
    }
}
