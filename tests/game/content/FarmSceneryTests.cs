/*
 * Opens the prepared farm at a given level, lets it run, and compares the directions of scenery
 * with the camera or with an earlier moment. The windmill and flowers are checked where the farm
 * opens, the signs only after the RoleView has been moved to a crossing.
 */
using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>The scenery that moves by itself on the shipped farm.</summary>
public sealed class FarmSceneryTests : FarmTest
{
    [Fact]
    public void TheWindmillsSailsTurnAndTheSunflowersByTheBarnLookAtTheCamera()
    {
        Enter(PreparedFarm.AtLevel(3));
        var sails = SceneObject.Find("FarmRoot/Windmill/sails")!.Transform;
        var before = sails.LocalRotation;
        Run(1);
        // The angle has no sign, so this checks how far the sails turned but not which way.
        Assert.InRange(Quaternion.Angle(before, sails.LocalRotation), 35, 45);

        var camera = Camera.Main!.Transform.Position;
        var flowers = SceneObject.FindComponents<ModleLookAtCamera>();
        Assert.Equal(7, flowers.Count);
        foreach (var flower in flowers.Select(flower => flower.Transform))
        {
            // With the height dropped, a flower that tilts up towards the camera fails as well as
            // one turned aside.
            var toCamera = (camera - flower.Position) with { Y = 0 };
            Assert.True(Vector3.Angle(toCamera, flower.Forward) < 1, $"{flower.Position} looks at {flower.Forward}");
        }
    }

    [Fact]
    public void AtACrossingTheSignsStandUprightFacingTheWayTheCameraLooks()
    {
        Enter(PreparedFarm.AtLevel(8));
        SceneObject.FindComponent<RoleView>()!.Transform.Position = FarmLayout.Crossings[0];
        Run(1);

        var signs = SceneObject.FindComponents<LookCameraNew>();
        // Without a sign the loop below would check nothing and pass.
        Assert.NotEmpty(signs);
        var heading = Camera.Main!.Transform.EulerAngles.Y;
        foreach (var sign in signs.Select(sign => sign.Transform))
        {
            Assert.True(Vector3.Angle(Vector3.Up, sign.Up) < 0.1f, $"{sign.SceneObject.Path} leans: {sign.EulerAngles}");
            Assert.True(MathF.Abs(Maths.DeltaAngle(heading, sign.EulerAngles.Y)) < 0.1f, $"{sign.SceneObject.Path}");
        }
    }
}
