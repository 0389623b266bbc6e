/*
 * Checks the drawing side of the engine without a window: camera projection, shader lookup,
 * materials, meshes, textures, and what a change of scene does to the main camera and the fog.
 * Most tests work directly on one object and read the result back. The last two register scenes
 * and follow each Load with a Step before they look at the outcome. The texture tests read pixels
 * back after an encoding or a release, because the values must survive both.
 */
using System.Runtime.CompilerServices;

namespace Zentoro.Tests;

public sealed class RenderingTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndWorldPointsAgree(bool orthographic)
    {
        // The camera's x and z are equal and it looks along the diagonal, so the world origin
        // falls on the middle column of the screen and the point at x = 2 about 1.41 units to its
        // side.
        var camera = new SceneObject().Add(new Camera { Orthographic = orthographic });
        (camera.Transform.Position, camera.Transform.EulerAngles) = ((10, 12, 10), (40, -135, 0));
        Vector3 point = (2, 0, 0);

        var seen = camera.WorldToScreenPoint(point);
        Assert.True(seen.X < Screen.Width / 2f, "At this yaw, +x is to the left.");
        // The value of seen goes back in unchanged: its third part carries the depth, without
        // which a screen position would name a whole ray.
        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(seen)) < 1e-3f);
        var ray = camera.ScreenPointToRay(seen);
        // The cross product of the direction and the offset to the point has length zero when the
        // point lies on the ray's line, so this holds wherever along that line the ray begins.
        Assert.True(Vector3.Cross(ray.Direction, point - ray.Origin).Length < 1e-3f);
    }

    [Fact]
    public void AGamesOwnLookIsFoundByNameOnceOnlyAndGoesWithTheWorld()
    {
        var chalk = Shaders.Solid("Test/Chalk", new Surface("Chalk"));
        Assert.Null(Shader.Find(chalk.Name));

        Shaders.Register(chalk);
        Assert.Same(chalk, Shader.Find("Test/Chalk"));
        Assert.Throws<ArgumentException>(() => Shaders.Register(chalk));

        // The reset drops the registered shader but must leave the built-in one in place, as the
        // very same object.
        World.Reset();
        Assert.Null(Shader.Find("Test/Chalk"));
        Assert.Same(Shaders.Lit, Shader.Find("Toy/Lit"));
    }

    [Fact]
    public void ARenderersOwnMaterialLeavesOthersAloneAndKeepsItsValuesAcrossShaders()
    {
        var first = new SceneObject().Add<MeshRenderer>();
        var second = new SceneObject().Add<MeshRenderer>();
        Assert.Equal(first.Material.LookKey, second.SharedMaterial.LookKey);

        first.Material.Color = Color.Red;
        // The colour is set before the shader is changed and read after it, so a change of shader
        // that started from fresh values would lose the red.
        first.Material.Shader = Shaders.Cloud;
        Assert.Equal((Color.Red, 0.3f), (first.Material.Color, first.Material.GetFloat("_Emission")));
        Assert.Equal(Color.White, second.SharedMaterial.Color);

        // The copy starts from a renderer that already has its own material. Painting the copy
        // blue must not reach back to the red one.
        first.SceneObject.Copy().Require<MeshRenderer>().Material.Color = Color.Blue;
        Assert.Equal(Color.Red, first.Material.Color);
    }

    [Fact]
    public void ABlendShapeBendsOnlyItsOwnRenderersCopyOfTheMesh()
    {
        var mesh = Mesh.Rectangle(new Rect(0, 0, 1, 1), default);
        // One offset for each of the rectangle's four corners; just the first moves.
        mesh.BlendShapes.Add(new("door", [(4, 0, 0), default, default, default]));
        var renderer = new SceneObject().Add(new MeshRenderer { Mesh = mesh });
        var list = new DrawList();

        // Weights count in hundredths: 25 of an offset of 4 moves the first corner's x from 0 to
        // 1. The drawn mesh shows the 1 while the source mesh keeps its 0.
        renderer.SetBlendShapeWeight("door", 25);
        list.Collect(new SceneObject().Add<Camera>());
        Assert.Equal((1, 0), (list.Items[0].Mesh.Positions[0].X, mesh.Positions[0].X));

        // A name the mesh doesn't have is logged rather than thrown.
        renderer.SetBlendShapeWeight("roof", 1);
        ExpectLogged("roof");
    }

    [Fact]
    public void CornersStayInSixteenBitsUntilOneNeedsMoreAndKeepTheirValuesEitherWay()
    {
        var mesh = new Mesh();
        // 65,535 is the largest value sixteen bits can hold, so this list is still narrow when it
        // is copied.
        mesh.Indices.AddRange(0, 1, ushort.MaxValue);
        var copy = new Mesh();
        copy.CopyFrom(mesh);
        Assert.True(copy.Indices.IsNarrow);
        Assert.Equal(new[] { 0, 1, 65_535 }, copy.Indices.Narrow.ToArray().Select(static index => (int)index));

        // Two ways to outgrow sixteen bits: overwriting an entry in the copy and appending to the
        // source. The source still expects 1 at the second place, which shows that the two lists
        // share no storage.
        copy.Indices[1] = 1 << 20;
        mesh.Indices.Add(65_536);
        foreach (var (indices, expected) in new[] { (copy.Indices, new[] { 0, 1 << 20, 65_535 }),
                     (mesh.Indices, [0, 1, 65_535, 65_536]) })
        {
            Assert.False(indices.IsNarrow);
            Assert.Equal(expected, indices.Wide.ToArray());
            Assert.Equal(expected, indices.ToArray());
            Assert.Equal(expected[^1], indices[expected.Length - 1]);
            // The limit is the count, not the capacity, which may be larger after an Add.
            Assert.Throws<ArgumentOutOfRangeException>(() => indices[expected.Length]);
        }

        // After Clear the small values 0 to 6 are read through Wide again, and TrimExcess brings
        // the capacity down to the seven in use.
        mesh.Clear();
        mesh.Indices.AddRange(Enumerable.Range(0, 7));
        mesh.TrimExcess();
        Assert.Equal((7, 7, 6), (mesh.Indices.Count, mesh.Indices.Capacity, mesh.Indices.Wide[^1]));
    }

    [Fact]
    public void AStampLandsWhereItIsPutAndSurvivesPng()
    {
        var texture = new RenderTexture(8, 8);
        texture.Fill(Color.White);
        // The rectangle is in fractions of the texture and hangs over two edges. What remains is x
        // from 0 to 0.5 and y from 0.5 to 1, which is 4 by 4 pixels, or 16.
        texture.Stamp(Texture.White, new Rect(-0.5f, 0.5f, 1, 1), Color.Black);

        var read = Texture.Decode(texture.EncodePng())!;
        Assert.Equal(16, read.GetPixels().Count(pixel => pixel == Color.Black));
        Assert.Equal(Color.Black, read.GetPixel(0, 7));
        // Bytes that are no image give null, not an exception.
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Fact]
    public void OnlyPixelsThatCanBeMadeAgainAreLetGoAndTheyComeBackTheSame()
    {
        var made = Texture.Generate(4, 4, static (u, v) => new Color(u, v, 0));
        var decoded = Texture.Decode(made.EncodePng())!;
        var changed = Texture.Generate(4, 4, static (_, _) => Color.White);
        changed.SetPixel(1, 2, Color.Red);
        var painted = new Texture(4, 4);
        // An element written through Pixels bypasses SetPixel, and this texture was given no
        // function to make it again, so its release must keep the 200.
        painted.Pixels[0] = 200;

        foreach (var texture in (Texture[])[made, decoded, changed, painted])
        {
            var before = texture.GetPixels();
            texture.ReleasePixels();
            Assert.Equal(before, texture.GetPixels());
        }

        Assert.Equal(Color.Red, changed.GetPixel(1, 2));
        Assert.Equal(200, painted.Pixels[0]);

        // Handed back as the only other copy goes, they are not made again, and are kept packed meanwhile: an icon is
        // mostly clear. Let go again, they need not be handed back a second time; changed, they are the only copy.
        var makings = 0;
        // A quarter of the width by half of the height is coloured, one eighth of the pixels. That
        // leaves room for the packed size to stay under a fifth.
        var icon = Texture.Generate(64, 64, static (u, v) => u < 0.25f && v < 0.5f ? new Color(u, v, 0.5f) : Color.Clear);
        var costly = new Texture(64, 64, () =>
        {
            makings++;
            return icon.Pixels;
        });
        var drawn = costly.GetPixels();
        costly.ReleasePixels();
        Assert.True(costly.HasReleasedPixels);
        // Hands over a separate array, so the texture doesn't share its bytes with the icon.
        costly.ReturnPixels([.. icon.Pixels]);
        Assert.False(costly.HasReleasedPixels);
        Assert.InRange(costly.PackedBytes, 1, icon.Pixels.Length / 5);
        Assert.Equal(drawn, costly.GetPixels());
        costly.ReleasePixels();
        Assert.False(costly.HasReleasedPixels);
        Assert.Equal(drawn, costly.GetPixels());
        costly.SetPixel(0, 0, Color.Red);
        costly.ReleasePixels();
        // The single making is the first GetPixels. Later reads came from the packed copy, and the
        // red pixel made that copy out of date, hence 0 packed bytes.
        Assert.Equal((Color.Red, 0, 1), (costly.GetPixel(0, 0), costly.PackedBytes, makings));
    }

    [Fact]
    public void AMainCameraSwitchedOffStaysMainButALeftSceneIsLetGo()
    {
        Scenes.Register("Farm", () => new SceneObject { Tag = Camera.MainTag }.Add<Camera>());
        Scenes.Register("Town", () => { });
        var farm = OpenTheFarmAndSwitchItsCameraOff();

        Scenes.Load("Town");
        Step();
        Assert.Null(Camera.Main.OrNull());
        // The second collection takes what had to wait for its finalizer in the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(farm.IsAlive, "the camera of the farm left behind still holds it");

        // The camera is held in locals of this function, and inlining could keep them alive in the
        // test's own frame. What leaves is a weak reference, which doesn't keep the object from
        // being collected.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference OpenTheFarmAndSwitchItsCameraOff()
        {
            Scenes.Load("Farm");
            Step();
            var camera = Camera.Main!;
            camera.Enabled = false;
            Assert.Same(camera, Camera.Main);
            return new WeakReference(camera.SceneObject);
        }
    }

    [Fact]
    public void FogDoesNotFollowIntoTheNextScene()
    {
        Scenes.Register("Town", () => Atmosphere.Current.Fog = true);
        Scenes.Register("Farm", () => { });
        // Town has to come first: Farm sets no fog itself, so its false means something just after
        // a scene that turned fog on.
        foreach (var (scene, fog) in new[] { ("Town", true), ("Farm", false) })
        {
            Scenes.Load(scene);
            Step();
            Assert.Equal(fog, Atmosphere.Current.Fog);
        }
    }
}
