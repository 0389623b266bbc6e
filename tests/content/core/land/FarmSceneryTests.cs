/*
 * Checks on the shipped farm that the scenery moves, turns to the camera and is drawn from lighter
 * meshes where it can be. The tests of movement enter a prepared farm, note a state, let the game
 * run for a moment and compare. The test of the ground needs no running farm, since it reads the
 * meshes directly.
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
        // About 40 degrees a second. Quaternion.Angle gives at most 180, so a much longer run
        // could not tell the speed.
        Assert.InRange(Quaternion.Angle(before, sails.LocalRotation), 35, 45);

        var camera = Camera.Main!.Transform.Position;
        var flowers = SceneObject.FindComponents<ModleLookAtCamera>();
        Assert.Equal(7, flowers.Count);
        foreach (var flower in flowers.Select(flower => flower.Transform))
        {
            // The height is dropped because the flowers face the camera's heading and do not tilt
            // up to it.
            var toCamera = (camera - flower.Position) with { Y = 0 };
            Assert.True(Vector3.Angle(toCamera, flower.Forward) < 1, $"{flower.Position} looks at {flower.Forward}");
        }
    }

    [Fact]
    public void TheWaterfallsStreaksRunDownAndItsFoamRingsSpreadOut()
    {
        Enter(PreparedFarm.AtLevel(3));
        (string Name, float Speed)[] strips =
            [(Waterfall.FallName, Waterfall.FallSpeed), (Waterfall.FoamName, Waterfall.FoamSpeed)];
        var materials = strips
            .Select(strip => SceneObject.Find($"FarmRoot/Scenery/Waterfall/{strip.Name}")!.Require<Renderer>().Material)
            .ToArray();
        // The list must be made before the run: left lazy, the offsets would be read afterwards
        // and show no movement.
        var before = materials.Select(material => material.MainTextureOffset).ToArray();
        Run(0.25f);

        foreach (var (i, (name, speed)) in strips.Index())
        {
            Assert.Equal(TextureWrap.Repeat, materials[i].MainTexture!.Wrap);
            // Were the speed -0.8, an offset of -0.9 would pass -1 and end at -0.1: it moved by
            // +0.8, and taking away 1 gives the true -0.2. This holds only while a run covers less
            // than one repeat.
            var moved = materials[i].MainTextureOffset - before[i];

            // Both run towards -v, and the offset jumps back by a whole repeat when it passes -1.
            var along = moved.Y > 0 ? moved.Y - 1 : moved.Y;
            Assert.Equal(0, moved.X);
            Assert.InRange(along, speed * 0.25f - 0.02f, speed * 0.25f + 0.02f);
        }
    }

    [Fact]
    public void TheGroundsLighterTwinsCoverTheSameGroundWithAThirdOfItsTriangles()
    {
        var twinned = FarmGround.Pieces.Value.Where(piece => piece.Lighter is not null).ToList();
        Assert.NotEmpty(twinned);
        foreach (var piece in twinned)
        {
            // Grass lies level, in whole cells, which its twin joins; a floor's twin goes round it with fewer points.
            var lighter = piece.Lighter!;
            var (level, area) = (piece.Bounds.Size.Y == 0, Area(piece));
            // A level piece must match almost exactly, while a floor may differ by 3%, such as 6
            // in an area of 200.
            Assert.Equal(area, Area(lighter), level ? 0.001f : area * 0.03f);
            Assert.InRange(Vector3.Distance(piece.Bounds.Min, lighter.Bounds.Min), 0, level ? 0.001f : 0.2f);
            Assert.InRange(Vector3.Distance(piece.Bounds.Max, lighter.Bounds.Max), 0, level ? 0.001f : 0.2f);
        }

        // Both kinds must be among the pieces, or one of the two tolerances would go untried.
        Assert.Contains(twinned, piece => piece.Bounds.Size.Y == 0);
        Assert.Contains(twinned, piece => piece.Bounds.Size.Y > 0);
        var whole = twinned.Sum(piece => piece.Indices.Count);
        var light = twinned.Sum(piece => piece.Lighter!.Indices.Count);
        Assert.InRange(light, whole / 5, whole / 3);

        static float Area(Mesh mesh)
        {
            var area = 0f;
            for (var i = 0; i < mesh.Indices.Count; i += 3)
            {
                // Half the length of the cross product of two sides is the triangle's area: sides
                // of 2 and 3 at a right angle give 6 / 2 = 3.
                var corners = mesh.Indices.Skip(i).Take(3).Select(index => mesh.Positions[index]).ToArray();
                area += Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length / 2;
            }

            return area;
        }
    }

    [Fact]
    public void AtACrossingTheSignsStandUprightFacingTheWayTheCameraLooks()
    {
        Enter(PreparedFarm.AtLevel(8));
        // The vehicle is put at the crossing before the run, so that the camera and the signs have
        // a second to settle there.
        SceneObject.FindComponent<RoleView>()!.Transform.Position = FarmLayout.Crossings[0];
        Run(1);

        var signs = SceneObject.FindComponents<LookCameraNew>();
        Assert.NotEmpty(signs);
        var heading = Camera.Main!.Transform.EulerAngles.Y;
        foreach (var sign in signs.Select(sign => sign.Transform))
        {
            Assert.True(Vector3.Angle(Vector3.Up, sign.Up) < 0.1f, $"{sign.SceneObject.Path} leans: {sign.EulerAngles}");
            // DeltaAngle takes the short way round, so headings of 359.95 and 0.02 count as 0.07
            // apart.
            Assert.True(MathF.Abs(Maths.DeltaAngle(heading, sign.EulerAngles.Y)) < 0.1f, $"{sign.SceneObject.Path}");
        }
    }
}
