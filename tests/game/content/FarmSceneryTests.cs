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
        Assert.InRange(Quaternion.Angle(before, sails.LocalRotation), 35, 45);

        var camera = Camera.Main!.Transform.Position;
        var flowers = SceneObject.FindComponents<ModleLookAtCamera>();
        Assert.Equal(7, flowers.Count);
        foreach (var flower in flowers.Select(flower => flower.Transform))
        {
            var toCamera = (camera - flower.Position) with { Y = 0 };
            Assert.True(Vector3.Angle(toCamera, flower.Forward) < 1, $"{flower.Position} looks at {flower.Forward}");
        }
    }
}
