/*
 * Checks two ways of painting a model from a screen position: PaintManager darkens a mask texture,
 * and PaintManager2 places brush sprites that are later baked. Both are singletons that must be
 * initialised with part of the model's name before use. Each test puts a camera before a flat two
 * by two mesh, so the screen's middle hits its centre.
 */
namespace Zentoro.Tests;

public sealed class PaintTests : WorldTest
{
    [Fact]
    public void RubbingAMeshDarkensItsMaskUnderThePointerAndIsMeasured()
    {
        new SceneObject { Tag = Camera.MainTag }.Add<Camera>().Transform.Position = (0, 0, -5);
        var mesh = Mesh.Rectangle(new Rect(-1, -1, 2, 2), new Rect(0, 0, 1, 1));
        // Halved coordinates put the mesh's centre at (0.25, 0.25) of the second set, which tells
        // the two sets apart.
        mesh.Uv2.AddRange(mesh.Uv.Select(uv => uv / 2));
        new SceneObject("muddy truck").Add(new MeshCollider { Mesh = mesh });
        // This stands between camera and mesh, and painting has to look past it because its name
        // does not match.
        new SceneObject("sponge").Add(new BoxCollider { Center = (0, 0, -2) });
        var (dark, light, dabs) = (0f, 0f, 0);
        var painter = PaintManager.Instance;
        painter.Init("truck", Texture.Solid(Color.White, 256), Color.White, 256);
        painter.SetBrushColor(Color.Black);
        painter.SetBrushScale(0.5f);
        painter.SetUVIndex(2);
        painter.SetPaintSuccessAction(() => dabs++);
        painter.SetBlackProgressAction(share => dark = share);
        painter.SetWhiteProgressAction(share => light = share);

        // A miss at the corner must not count as a dab.
        painter.Painting((5, 5));
        painter.Painting(Screen.Size / 2);
        var mask = painter.SaveTexture(painter.GetRenderTexture(), isProgress: true);

        // Half the mask's width around 0.25 covers 0 to 0.5 both ways, a quarter of the area.
        Assert.Equal((0.25f, 0.75f, 1), (dark, light, dabs));
        Assert.Equal((Color.Black, Color.White), (mask.GetPixel(10, 10), mask.GetPixel(140, 140)));
    }

    [Fact]
    public void StampsLandWhereTheModelWasHitAndAreReusedAfterABake()
    {
        new SceneObject { Tag = Camera.MainTag }.Add<Camera>().Transform.Position = (0, 0, -5);
        var mesh = Mesh.Rectangle(new Rect(-1, -1, 2, 2), new Rect(0, 0, 0.5f, 0.5f));
        new SceneObject("muddy truck").Add(new MeshCollider { Mesh = mesh });
        var (painter, middle, bakes) = (PaintManager2.Instance, Screen.Size / 2, 0);
        painter.Init("truck", new SceneObject("Brush").Add<SpriteRenderer>().SceneObject, 16);
        painter.SetSaveInterval(2);
        painter.SetBlackProgressAction(_ => bakes++);

        painter.Showing((5, 5));
        // Showing only previews a stamp and Affix makes it stay, so after a miss there is nothing
        // to affix.
        Assert.False(painter.Affix());
        painter.Showing(middle);
        Assert.Empty(painter.GetBrushs());
        Assert.True(painter.Affix());
        var stamp = Assert.Single(painter.GetBrushs());
        // The hit at 0.25 is placed relative to the middle of the texture: 0.25 - 0.5 = -0.25.
        Assert.Equal(0, Vector3.Distance((-0.25f, -0.25f, -0.1f), stamp.Transform.LocalPosition), 0.001f);

        painter.Painting(middle);
        painter.SaveTexture();
        Assert.Equal((1, false), (bakes, stamp.ActiveSelf));
        Assert.NotNull(painter.GetMaterial(0, 16).MainTexture);

        painter.SetBrushColor(Color.Red);
        painter.Painting(middle);
        Assert.Equal(Color.Red, Assert.Single(painter.GetBrushs()).Require<SpriteRenderer>().Color);
        // Three stamps were made but only two renderers exist, inactive ones included, so a baked
        // one was taken up again.
        Assert.Equal(2, painter.GetTransform().SceneObject.GetAllInChildren<SpriteRenderer>(true).Count);
    }
}
