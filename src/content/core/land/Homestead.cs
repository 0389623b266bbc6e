using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>The barn and the windmill.</summary>
public static class Homestead
{
    public const string BarnName = "Barn";

    public static void Build(FarmStage stage)
    {
        // Both stand still but for their doors and sails, which leave the merged scenery once they move.
        BarnModel.Barn.Instantiate(stage.Root, BarnName, Barn.Center, BarnDoor.Angles).IsStatic = true;
        var windmill = WindmillModel.Windmill.Instantiate(stage.Root, "Windmill", Windmill.Position, Windmill.Angles);
        windmill.IsStatic = true;
        windmill.Transform.Child(WindmillModel.SailsName).SceneObject.Add(
            new AutoRotate { EulerAngles = WindmillModel.SailTurn });
        stage.Walkable
            .AddBlock(Barn.Rect)
            .AddBlock(new Patch(Windmill.Position, Vector2.One * WindmillModel.Width).Rect);
    }
}
