namespace Zentoro.Tests;

/// <summary>
/// The pictures of a computer without a graphics card: what moves casts a soft round shadow instead of one in the
/// shadow map, and the world is drawn smaller than the interface over it.
/// </summary>
public sealed class SoftwareTierTests : WorldTest
{
    private readonly Camera camera;
    private readonly MeshRenderer lawn;
    private Display display = Display.OpenHidden(Quality.Software.Steady);

    public SoftwareTierTests()
    {
        // Looking straight down at a sunny lawn from above.
        camera = new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color });
        (camera.Transform.Position, camera.Transform.LocalEulerAngles) = ((0, 12, 0), (90, 0, 0));
        Atmosphere.Current.SunDirection = (0.3f, -1, 0.2f);
        lawn = Card(Color.White, default, standing: false);
        (lawn.Transform.LocalScale, lawn.SceneObject.IsStatic) = ((30, 30, 1), true);
    }

    public override void Dispose()
    {
        display.Dispose();
        base.Dispose();
    }

    [Fact]
    public void WhatMovesCastsASoftShadowBeneathItAndNothingIntoTheShadowMap()
    {
        var mover = Card(Color.Red, (3, 1, -4), standing: true);
        Graphics.CaptureScreen();
        Assert.Equal(2, display.Device.Stats.ShadowTriangles);

        // The scenery's shadows are kept as they were, and the card moves with its own.
        mover.Transform.Position = (3, 1, 0);
        var (under, beside, far) = (Pixel((3, 0, 0.1f)), Pixel((3, 0, 0.3f)), Pixel((-6, 0, -6)));
        Assert.Equal(0, display.Device.Stats.ShadowTriangles);
        Assert.InRange(under.G / far.G, 0.5f, 0.85f);
        Assert.True(beside.G > under.G && beside.G < far.G, $"the shadow fades out: {under}, {beside}, {far}");
        Assert.Equal(far, Pixel((3, 0, -4)));
    }

    [Fact]
    public void AShadowFadesAsItsThingRisesFromTheGroundThatItFindsBelow()
    {
        new SceneObject("Ground").Add(new BoxCollider { Center = (0, -0.5f, 0), Size = (40, 1, 40) });
        var mover = Card(Color.Red, (3, 1, 0), standing: true);
        float Shade() => Pixel((3, 0, 0.1f)).G / Pixel((-6, 0, -6)).G;

        var resting = Shade();
        mover.Transform.Position = (3, 1.75f, 0);
        var hovering = Shade();
        mover.Transform.Position = (3, 3, 0);
        var flying = Shade();

        Assert.True(resting < hovering && hovering < 0.97f, $"resting {resting}, hovering {hovering}");
        Assert.Equal(1f, flying, 0.01f);
    }

    [Fact]
    public void ThePartsOfOneThingShareAShadowAndThingsFarApartInOnePlaceGetOneEach()
    {
        var place = new SceneObject("Place");
        var cart = new SceneObject("Cart", place.Transform);
        Card(Color.Red, (3, 1, 0), standing: true).Transform.SetParent(cart.Transform);
        Card(Color.Red, (3, 1, 0.3f), standing: true).Transform.SetParent(cart.Transform);
        Card(Color.Red, (-5, 1, 0), standing: true).Transform.SetParent(place.Transform);

        // Neither a mat under the cart nor a sign floating over it is part of its shadow.
        var mat = Card(Color.White, (3, 0.05f, 0), standing: false);
        (mat.Transform.LocalScale, mat.Transform.Parent) = ((4, 4, 1), cart.Transform);
        var sign = Card(Color.Red, (3, 4, 0), standing: true);
        (sign.Transform.LocalEulerAngles, sign.Transform.Parent) = ((0, 90, 0), cart.Transform);
        var lawn = Pixel((-6, 0, -6)).G;
        var (cartShade, loneShade) = (Pixel((3, 0, 0.15f)).G / lawn, Pixel((-5, 0, 0.1f)).G / lawn);

        Assert.InRange(loneShade, 0.5f, 0.85f);
        Assert.Equal(loneShade, cartShade, 0.05f);
        Assert.Equal(1f, Pixel((4.9f, 0.05f, 1.9f)).G / lawn, 0.02f);
        Assert.Equal(1f, Pixel((3, 0.05f, 1)).G / lawn, 0.02f);
    }

    [Fact]
    public void TheSceneryShadowsTheGroundWhereItDoesWithAGraphicsCard()
    {
        Atmosphere.Current.SunDirection = (0.2f, -1, 1);
        lawn.CastsShadows = false;
        var wall = Card(Color.Red, (2, 1, 2), standing: true);
        wall.SceneObject.IsStatic = true;

        // The interface, drawn last, leaves the blending on, and the scenery must not blend into its shadows.
        InterfaceBuilder.OverlayCanvas("Over").Node("Corner", (5, 5), (10, 10)).Pinned(Anchor.BottomLeft)
            .Cover("Blue", Color.Blue);
        wall.SetActive(false);
        Graphics.CaptureScreen();
        wall.SetActive(true);
        Vector3[] places = [(2, 0, 3), (2, 0, 3.5f), (2, 0, 1.2f), (4, 0, 3), (-6, 0, -6)];
        bool[] shaded = [true, true, false, false, false];
        float[] Shades() => Array.ConvertAll(places, place => Pixel(place).G / Pixel((-6, 0, -6)).G);

        var software = Shades();

        // Gone from the scenery, it takes its shadow with it.
        wall.SetActive(false);
        var gone = Pixel(places[0]).G / Pixel(places[^1]).G;
        wall.SetActive(true);
        display.Dispose();
        display = Display.OpenHidden(Quality.Full.Steady);
        var full = Shades();

        // The light at the corners of a wide lawn is a little darker in the shade than the light of its pixels.
        for (var i = 0; i < places.Length; i++)
        {
            Assert.True(shaded[i] ? software[i] < 0.93f : software[i] > 0.98f, $"without a card at {places[i]}: {software[i]}");
            Assert.True(shaded[i] ? full[i] < 0.93f : full[i] > 0.98f, $"with one at {places[i]}: {full[i]}");
        }

        Assert.Equal(1f, gone, 0.02f);
    }

    [Fact]
    public void WhatLiesFlatTakesTheSceneryShadowAsTheGroundDoes()
    {
        Atmosphere.Current.SunDirection = (0.2f, -1, 1);
        var wall = Card(Color.Red, (2, 1, 2), standing: true);
        wall.SceneObject.IsStatic = true;
        var mat = Card(Color.White, (1.5f, 0.1f, 3), standing: false);
        mat.StaysInPlace = true;
        var pad = Card(Color.White, (2.5f, 0.1f, 3), standing: false);
        pad.SceneObject.IsStatic = true;
        for (var frame = 0; frame < 12; frame++)
            Graphics.CaptureScreen();

        Assert.InRange(Pixel((1.5f, 0.1f, 3)).G / Pixel((-6, 0, -6)).G, 0.6f, 0.93f);
        Assert.InRange(Pixel((2.5f, 0.1f, 3)).G / Pixel((-6, 0, -6)).G, 0.6f, 0.93f);
    }

    [Fact]
    public void AShadowMapThatFollowsTheViewInStepsShadesTheGroundAsOneDrawnWholeWhereItEnds()
    {
        // Of enough triangles that what the view does not reach is left to later pictures.
        Orchard(from: -24, to: 48, apart: 4, Fine());
        Graphics.CaptureScreen();
        var whole = display.Device.Stats.ShadowTriangles;
        var most = 0;
        // Along the sun's way, far enough that the strips drawn first come into the middle of the view, and then across
        // it, over what was left to later pictures.
        for (var step = 0; step < 40; step++)
        {
            camera.Transform.Position += step < 30 ? (0.9f, 0, 0.6f) : (0.75f, 0, -0.5f);
            Graphics.CaptureScreen();
            most = Math.Max(most, display.Device.Stats.ShadowTriangles);
        }

        Assert.InRange(most, 1, whole / 3);
        AssertDrawnWholeAlike(Graphics.CaptureScreen());
    }

    [Fact]
    public void AChangeOfTheSceneryIsDrawnAgainInTheShadowMapOnlyWhereItWasAndIs()
    {
        // High enough to see several of the squares that the scenery is merged by.
        camera.Transform.Position = (0, 50, 0);
        var trees = Orchard(from: -70, to: 70, apart: 5, Mesh.Quad);
        Graphics.CaptureScreen();
        var whole = display.Device.Stats.ShadowTriangles;

        // Two changes in one square, which is all that is drawn again.
        trees[0].Transform.Position += (1.5f, 0, 0);
        var neighbour = trees.First(tree => tree.Transform.Position is { X: > 2 and < 40, Z: > 0 and < 40 });
        neighbour.SceneObject.SetActive(false);
        Graphics.CaptureScreen();

        Assert.InRange(display.Device.Stats.ShadowTriangles, 1, whole / 4);
        AssertDrawnWholeAlike(Graphics.CaptureScreen());
    }

    [Fact]
    public void WithAGraphicsCardWhatMovesCastsIntoTheShadowMapAsBefore()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Full.Steady);
        Card(Color.Red, (3, 1, 0), standing: true);
        Graphics.CaptureScreen();
        Assert.Equal(4, display.Device.Stats.ShadowTriangles);
    }

    [Fact]
    public void TheWorldIsDrawnSmallerWhileTheInterfaceOverItStaysSharp()
    {
        Assert.Equal(Quality.Software.Scale, display.Device.Resolution.Scale);
        Card(Color.Red, (0, 1, 0), standing: false).Transform.LocalScale = (4, 4, 1);
        InterfaceBuilder.OverlayCanvas("Over").Node("Corner", (5, 5), (10, 10)).Pinned(Anchor.BottomLeft)
            .Cover("Blue", Color.Blue);

        var picture = Graphics.CaptureScreen();
        Assert.Equal((Color.Blue, picture.GetPixel(20, 5)), (picture.GetPixel(9, 5), picture.GetPixel(10, 5)));
        var (middle, lawn) = (picture.GetPixel(Screen.Width / 2, Screen.Height / 2), picture.GetPixel(100, 100));
        Assert.True(middle is { R: > 0.4f, G: < 0.1f }, $"the world fills the screen, centred, but shows {middle}");
        Assert.True(lawn.G > 0.5f, $"the lawn goes on to the screen's rim, but shows {lawn}");
    }

    [Fact]
    public void AMeshIsDrawnAsItsLighterTwinHereAndWholeWithAGraphicsCard()
    {
        var whole = new Mesh("Whole");
        whole.AddQuad(new Rect(-0.5f, -0.5f, 1, 0.5f), new Rect(0, 0, 1, 1), Color.White);
        whole.AddQuad(new Rect(-0.5f, 0, 1, 0.5f), new Rect(0, 0, 1, 1), Color.White);
        whole.Lighter = Mesh.Quad;
        var card = Card(Color.Red, (0, 1, 0), standing: false);
        card.Mesh = whole;

        Graphics.CaptureScreen();
        var lighter = display.Device.Stats.Triangles;
        display.Dispose();
        display = Display.OpenHidden(Quality.Full.Steady);
        Graphics.CaptureScreen();
        Assert.Equal((2 + 2, 2 + 4), (lighter, display.Device.Stats.Triangles));
    }

    [Fact]
    public void WithAGraphicsCardWhatStandsFarFromTheWorldsCameraIsDrawnAsItsLighterTwin()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Full.Steady);
        lawn.SceneObject.SetActive(false);
        var whole = new Mesh("Whole");
        whole.AddQuad(new Rect(-0.5f, -0.5f, 1, 0.5f), new Rect(0, 0, 1, 1), Color.White);
        whole.AddQuad(new Rect(-0.5f, 0, 1, 0.5f), new Rect(0, 0, 1, 1), Color.White);
        whole.Lighter = Mesh.Quad;
        var card = Card(Color.Red, (1, 1, 0), standing: true);
        card.Mesh = whole;
        card.Transform.LocalScale = (8, 8, 1);

        // The camera looks along the ground at the card from further away, then comes back: just beyond the distance
        // the card is whole coming from near and lighter coming from far, so that it does not flicker at the edge.
        camera.Transform.LocalEulerAngles = (0, 0, 0);
        var far = Quality.Full.LighterBeyond;
        var seen = new List<int>();
        foreach (var away in new[] { 5, far + 2, far + 60, far + 2, 5 })
        {
            camera.Transform.Position = (1, 2, -away);
            Graphics.CaptureScreen();
            seen.Add(display.Device.Stats.Triangles);
        }

        Assert.Equal([0, 0, -2, -2, 0], seen.Select(triangles => triangles - seen[0]));
    }

    /// <summary>
    /// Rows of standing cards over a lawn wider than any view here, under a low sun, those nearest the world's middle
    /// first. They stand a little above the lawn: where one met it, which lay in front would turn on the map's depths,
    /// which follow the view.
    /// </summary>
    private List<MeshRenderer> Orchard(int from, int to, int apart, Mesh mesh)
    {
        Atmosphere.Current.SunDirection = (0.6f, -1, 0.4f);
        (lawn.Transform.LocalScale, lawn.CastsShadows) = ((300, 300, 1), false);
        var trees = new List<MeshRenderer>();
        for (var x = from; x <= to; x += apart)
        {
            for (var z = from; z <= to; z += apart)
            {
                var tree = Card(Color.Red, (x + 1, 1.1f, z), standing: true);
                tree.Mesh = mesh;
                (tree.SceneObject.IsStatic, tree.Transform.LocalEulerAngles) = (true, (0, (x * 7 + z * 13) % 180, 0));
                trees.Add(tree);
            }
        }

        trees.Sort((a, b) => a.Transform.Position.Length.CompareTo(b.Transform.Position.Length));
        return trees;
    }

    /// <summary>A square cut into 256.</summary>
    private static Mesh Fine()
    {
        const int Side = 16;
        var fine = new Mesh("Fine");
        for (var i = 0; i < Side * Side; i++)
        {
            var (x, y) = (i % Side / (float)Side - 0.5f, i / Side / (float)Side - 0.5f);
            fine.AddQuad(new Rect(x, y, 1f / Side, 1f / Side), new Rect(0, 0, 1, 1), Color.White);
        }

        return fine;
    }

    /// <summary>Looks from the camera through a new window, whose shadow map is drawn whole, and compares.</summary>
    private void AssertDrawnWholeAlike(Texture picture)
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Software.Steady);
        var drawnWhole = Graphics.CaptureScreen();
        var sunny = 0f;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                sunny = MathF.Max(sunny, drawnWhole.GetPixel(x, y).G);
        }

        var (differing, shaded) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (was, now) = (picture.GetPixel(x, y), drawnWhole.GetPixel(x, y));
                differing += MathF.Abs(was.G - now.G) + MathF.Abs(was.R - now.R) > 0.02f ? 1 : 0;
                shaded += now.G < 0.9f * sunny && now.R < now.G + 0.1f ? 1 : 0;
            }
        }

        Assert.True(shaded > picture.Width * picture.Height / 100, $"the lawn shows shadows: {shaded} pixels");
        Assert.True(differing == 0, $"{differing} pixels differ from a shadow map drawn whole");
    }

    /// <summary>A lit square two units wide, standing up along X or lying on the ground facing up.</summary>
    private static MeshRenderer Card(Color color, Vector3 at, bool standing)
    {
        var card = new SceneObject("Card");
        (card.Transform.Position, card.Transform.LocalScale) = (at, (2, 2, 1));
        card.Transform.LocalEulerAngles = standing ? (0, 0, 0) : (90, 0, 0);
        var material = new Material(Shaders.Lit) { Color = color, IsDoubleSided = true };
        return card.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
    }

    private Color Pixel(Vector3 world)
    {
        var point = camera.WorldToScreenPoint(world);
        return Graphics.CaptureScreen().GetPixel((int)point.X, (int)point.Y);
    }
}
