/*
 * Builds small scenes of flat cards, draws them in a hidden display and judges the result by
 * pixels and by the device's counters. The constructor sets up the main camera; Card and Strip
 * make what it sees. Pixel and AssertShows take a whole new picture at each call, and Device.Stats
 * speaks of the latest drawing, so the order of checks matters: a counter has to be read before
 * the next pixel is. DrawUnseen readies a scene in shares, and captures made as shown keep to the
 * limits of a shown picture, while other captures wait for everything.
 */
using Zentoro.Farmobile;

namespace Zentoro.Tests;

/// <summary>Draws tiny scenes with the real renderer and reads the pixels. The camera looks along +Z.</summary>
public sealed class DrawingTests : WorldTest
{
    /// <summary>
    /// Not readonly, for some tests close it and open one of another quality over the same scene.
    /// Dispose closes whichever is current.
    /// </summary>
    private Display display = Display.OpenHidden(Quality.Full);
    private readonly Camera camera;

    public DrawingTests() => camera = LookingAlongZ(CameraClear.Color);

    public override void Dispose()
    {
        display.Dispose();
        base.Dispose();
    }

    [Fact]
    public void MergedSceneryFollowsEveryChange()
    {
        var left = Card(Color.Red, (-3, 0, 0), Shaders.Unlit);
        var right = Card(Color.Red, (3, 0, 0), Shaders.Unlit);
        left.SceneObject.IsStatic = right.SceneObject.IsStatic = true;
        AssertShows(Color.Red, (-3, 0));
        // The cards look alike but stand in different squares of scenery, and each square is a
        // batch with a call of its own.
        Assert.Equal(2, display.Device.Stats.DrawCalls);

        left.SetActive(false);
        AssertShows(Color.Black, (-3, 0));
        // Each card has a material of its own, so this changes the right one alone.
        right.Material.Color = Color.Green;
        AssertShows(Color.Green, (3, 0));
        right.Transform.Position = (3, 3, 0);
        AssertShows(Color.Green, (3, 3));
        // The old place has to be empty as well, since a batch left as it was would still draw the
        // card there.
        AssertShows(Color.Black, (3, 0));
    }

    [Fact]
    public void SceneryThatLosesItemsIsDrawnWithoutThemAndSentAgainOnlyOnceMostAreGone()
    {
        // Three cards of one square of scenery, four corners each.
        var cards = new[] { 0.5f, 2.5f, 4.5f }.Select(x => Card(Color.Red, (x, 0, 0), Shaders.Unlit)).ToList();
        cards.ForEach(static card => card.SceneObject.IsStatic = true);
        AssertShows(Color.Red, (2.5f, 0));
        // Three cards of four corners each make 12. The counter is read straight after the picture
        // that merged them, because the next one would show 0.
        Assert.Equal(12, display.Device.Stats.CornersMerged);

        cards[1].SetActive(false);
        AssertShows(Color.Black, (2.5f, 0));
        // One of three gone is not most of them, so what was sent stays and the hidden card's part
        // is left out of the drawing: nothing is merged.
        Assert.Equal(0, display.Device.Stats.CornersMerged);
        AssertShows(Color.Red, (4.5f, 0));

        cards[1].SetActive(true);
        AssertShows(Color.Red, (2.5f, 0));
        // A card that comes back has the whole square merged again, 3 × 4 = 12 corners, though its
        // own corners were sent before.
        Assert.Equal(12, display.Device.Stats.CornersMerged);

        cards[0].SetActive(false);
        cards[1].SetActive(false);
        AssertShows(Color.Black, (0.5f, 0));
        // With two of three gone, the square is worth sending anew: only the last card's 4 corners
        // are merged.
        Assert.Equal(4, display.Device.Stats.CornersMerged);
        AssertShows(Color.Red, (4.5f, 0));
    }

    [Fact]
    public void ASceneReadiedUnseenMergesAShareAPicture_SquaresOutOfSightToo_AndItsFirstPictureMergesNothing()
    {
        // Three squares of scenery in sight, four corners each, and one far out of sight.
        var cards = new[] { -45f, 3, 45, 500 }.Select(x => Card(Color.Red, (x, 0, 0), Shaders.Unlit)).ToList();
        cards.ForEach(static card => card.SceneObject.IsStatic = true);

        var merged = new List<int>();
        var compiled = new List<int>();
        var drawn = new List<int>();
        // The limit of ten drawings ends the loop if the scene never becomes ready, and the checks
        // below then fail instead of the test hanging.
        for (var ready = false; !ready && merged.Count < 10;)
        {
            // Four corners are one card, so each drawing can merge one square. With one drawing
            // for the program, four squares take five drawings.
            ready = display.Device.DrawUnseen(mostCorners: 4, mostUploadMilliseconds: 0);
            merged.Add(display.Device.Stats.CornersMerged);
            compiled.Add(display.Device.Stats.ShadersCompiled);
            drawn.Add(display.Device.Stats.DrawCalls);
        }

        // The square in the camera's view is drawn in the drawing that merges it, and not in those that merge the
        // others after it.
        Assert.Equal([0, 0, 1, 0, 0], drawn);

        // The program is compiled first, in a drawing of its own, which draws nothing.
        Assert.Equal(1, compiled[0]);
        Assert.Equal(0, merged[0]);
        Assert.Equal(1, compiled.Sum());
        // All four squares count, the one out of sight too: 4 × 4 = 16.
        Assert.Equal(16, merged.Sum());
        Assert.All(merged, corners => Assert.InRange(corners, 0, 4));
        AssertShows(Color.Red, (3, 0));
        Assert.Equal(0, display.Device.Stats.CornersMerged);
        // The far square was merged while unseen, so turning to it costs no merging in the picture
        // that first shows it.
        camera.Transform.Position = (500, 0, 0);
        AssertShows(Color.Red, (500, 0));
        Assert.Equal(0, display.Device.Stats.CornersMerged);
    }

    /// <summary>
    /// A drawing unseen out of time after a camera that left some of its share draws none of the cameras after it: the
    /// interface over the world, whose texture is sent as it is first drawn, waits until the last of the world's three
    /// squares of scenery is merged, where it would come with the first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrawingUnseenOutOfTimeReadiesTheCamerasAfterTheWorldOnceItIsReady(bool outOfTime)
    {
        var cards = new[] { -45f, 3, 45 }.Select(x => Card(Color.Red, (x, 0, 0), Shaders.Unlit)).ToList();
        cards.ForEach(static card => card.SceneObject.IsStatic = true);
        // Layer 9 belongs to the second camera alone. Its higher depth puts it after the world,
        // where an interface would be drawn.
        camera.CullingMask = ~(1 << 9);
        LookingAlongZ(CameraClear.Depth, depth: 1, mask: 1 << 9);
        var over = Card(Color.White, (6, 0, 0), Shaders.Transparent);
        (over.SceneObject.Layer, over.Material.MainTexture) = (9, Texture.Solid(Color.Blue, size: 4));

        var drawings = new List<(int Merged, int Sent)>();
        for (var ready = false; !ready && drawings.Count < 12;)
        {
            // With 0 milliseconds a drawing is out of time from its start, and with infinity it
            // never is. The limit of four corners holds in both cases.
            ready = display.Device.DrawUnseen(
                mostCorners: 4, double.PositiveInfinity, mostMilliseconds: outOfTime ? 0 : double.PositiveInfinity);
            drawings.Add((display.Device.Stats.CornersMerged, display.Device.Stats.TexturesUploaded));
        }

        // Twelve drawings count as never becoming ready.
        Assert.True(drawings.Count < 12);
        Assert.Equal(1, drawings.Sum(static drawing => drawing.Sent));
        var firstSent = drawings.FindIndex(static drawing => drawing.Sent > 0);
        // Counts the merging drawings before the one that sent the texture. Out of time, two of
        // the three squares are merged before it; with time to spare, none is, as the texture goes
        // along with the first.
        Assert.Equal(outOfTime ? 2 : 0, drawings.Take(firstSent).Count(static drawing => drawing.Merged > 0));
        AssertShows(Color.Red, (3, 0));
        AssertShows(Color.Blue, (6, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneReadiedUnseenMeetsTwoKindsOfDrawingAPicture_AndAShownPictureDrawsThemAll(bool solid)
    {
        // Solid ones are merged into batches: the last casts no shadow, and is drawn as the ground is.
        Shader[] kinds = solid
            ? [Shaders.Unlit, Shaders.Lit, Shaders.Painted, Shaders.LitGauge, Shaders.Lit]
            : [Shaders.Transparent, Shaders.Additive, Shaders.Tinted, Shaders.Brush, Shaders.ColorTexture];
        // The five cards stand three units apart, from x = -6 to 6. Being two units wide, they do
        // not overlap.
        foreach (var (shader, i) in kinds.Select((shader, i) => (shader, i)))
            Card(Color.Red, (i * 3 - 6, 0, 0), shader).CastsShadows = i < kinds.Length - 1;

        var (drawn, met) = (new List<int>(), new List<int>());
        var ready = false;
        for (var i = 0; i < 20 && !ready; i++)
        {
            // Corners and upload time are unlimited here, which leaves the number of new kinds as
            // what spreads the work over several drawings.
            ready = display.Device.DrawUnseen(int.MaxValue, double.PositiveInfinity);
            // Drawings that compile a program are left out of both lists, so that the lists hold
            // only the drawings that meet looks.
            if (display.Device.Stats.ShadersCompiled == 0)
                (drawn, met) = ([.. drawn, display.Device.Stats.DrawCalls], [.. met, display.Device.Stats.NewLooks]);
        }

        // Each drawing meets two kinds more; one that merges nothing draws only what it meets. The shadows of solid
        // ones come first, alone, as a whole share.
        Assert.True(ready);
        // Five looks at two a drawing give 2, 2 and 1. Solid cards have a share of 2 for their
        // shadows before that, which makes 2, 2, 2, 1.
        Assert.Equal(solid ? [2, 2, 2, 1] : [2, 2, 1], met);
        // See-through cards are not merged, so the calls add up as looks are met: 2, then 2 + 2 =
        // 4, then all 5.
        if (!solid)
            Assert.Equal([2, 4, 5], drawn);
        AssertShows(Color.Red, (-6, 0));
        if (!solid)
            Assert.Equal(5, display.Device.Stats.DrawCalls);
    }

    [Fact]
    public void AShownPictureOutOfTimeForTexturesSendsOne_AndWhatWaitsShowsAsTheCardHoldsIt()
    {
        Color magenta = new(1, 0, 1), yellow = new(1, 1, 0), white = Color.White;
        // A blue card fills the background, so that a card still waiting for its texture can be
        // told from one that draws black.
        var behind = Card(Color.Blue, (0, 0, 1), Shaders.Unlit);
        behind.Transform.LocalScale = (20, 20, 1);
        var cards = new[] { Color.Red, Color.Green, magenta }.Select((color, i) =>
        {
            var card = Card(Color.White, (i * 3 - 3, 0, 0), Shaders.Transparent);
            card.Material.MainTexture = Texture.Solid(color, size: 4);
            return card;
        }).ToList();

        // Out of time from the start, each picture sends one texture, and a card still waiting shows nothing: not
        // black, not another card's texture.
        display.Device.UploadMillisecondsShown = 0;
        // Each call of ShownPixels takes one picture and so sends one texture: red comes first,
        // then green, then magenta.
        Assert.Equal([Color.Red, Color.Blue, Color.Blue], ShownPixels());
        Assert.Equal(1, display.Device.Stats.TexturesUploaded);
        Assert.Equal([Color.Red, Color.Green, Color.Blue], ShownPixels());
        Assert.Equal([Color.Red, Color.Green, magenta], ShownPixels());
        // A fourth picture, with nothing left to send, so that the counter read next is 0.
        Assert.Equal([Color.Red, Color.Green, magenta], ShownPixels());
        Assert.Equal(0, display.Device.Stats.TexturesUploaded);

        // Textures that change while no time is left show their earlier pixels until they are sent.
        cards[0].Material.MainTexture!.Fill(yellow);
        cards[1].Material.MainTexture!.Fill(white);
        // Both fills are waiting, but only the first card's is sent. The second still shows green,
        // its earlier pixels, until the next picture.
        Assert.Equal([yellow, Color.Green, magenta], ShownPixels());
        Assert.Equal([yellow, white, magenta], ShownPixels());

        // With time, a picture sends all that it shows.
        display.Device.UploadMillisecondsShown = double.PositiveInfinity;
        cards.ForEach(static card => card.Material.MainTexture!.Fill(Color.Green));
        Assert.Equal([Color.Green, Color.Green, Color.Green], ShownPixels());
        Assert.Equal(3, display.Device.Stats.TexturesUploaded);

        // Reads all three cards from a single picture, since a picture for each would send a
        // texture for each. With asShown the capture keeps to UploadMillisecondsShown, which Pixel
        // does not do.
        Color[] ShownPixels()
        {
            var picture = display.Device.Capture(Screen.Width, Screen.Height, asShown: true);
            return [.. cards.Select(card => camera.WorldToScreenPoint(card.Transform.Position))
                .Select(point => picture.GetPixel((int)point.X, (int)point.Y))];
        }
    }

    [Fact]
    public void ALargePictureReachesTheCardAShareAShownPicture_AndATakenPictureWaitsForAllOfIt()
    {
        var behind = Card(Color.Blue, (0, 0, 1), Shaders.Unlit);
        behind.Transform.LocalScale = (20, 20, 1);
        var card = Card(Color.White, default, Shaders.Transparent);

        // With its smaller sizes, a picture of 1024 pixels a side is more than one share and less than two.
        card.Material.MainTexture = Texture.Solid(Color.Red, size: 1024);
        var sending = new List<int>();
        // Starting from blue lets the loop in; it ends at the first picture that is not blue, or
        // after a hundred.
        for (var shown = Color.Blue; shown == Color.Blue && sending.Count < 100;)
        {
            shown = ShownPixel();
            sending.Add(display.Device.Stats.TexturesUploaded);
            // While parts of the texture are on their way the card shows nothing of it: either the
            // blue behind or the finished red, and no mixture.
            Assert.True(shown == Color.Blue || shown == Color.Red, $"{shown} showed");
        }

        // Each share counts as one upload, and the texture takes two.
        Assert.Equal(2, sending.Sum());
        Assert.Equal(Color.Red, ShownPixel());
        Assert.Equal(0, display.Device.Stats.TexturesUploaded);

        // A changed picture shows its earlier pixels while the new ones are on their way; a taken picture sends them all.
        card.Material.MainTexture!.Fill(Color.Green);
        // Ends as soon as a picture has sent the first share of the green. Even that picture must
        // still show red, since the texture is not complete.
        for (var i = 0; i < 100 && display.Device.Stats.TexturesUploaded == 0; i++)
            Assert.Equal(Color.Red, ShownPixel());
        // Pixel takes a picture that is not bound by the shares, so what remains of the green is
        // sent at once.
        Assert.Equal(Color.Green, Pixel(default));

        Color ShownPixel()
        {
            var point = camera.WorldToScreenPoint(card.Transform.Position);
            return display.Device.Capture(Screen.Width, Screen.Height, asShown: true).GetPixel((int)point.X, (int)point.Y);
        }
    }

    [Fact]
    public void MovingThingsAreDrawnWhereTheyAreNowWhetherOneOrAllMoved()
    {
        // These cards are not static, so they are drawn as moving things and not as merged
        // scenery. First one moves, later both, and then a mesh changes.
        var left = Card(Color.Red, (-3, 0, 0), Shaders.Unlit);
        var right = Card(Color.Red, (3, 0, 0), Shaders.Unlit);
        AssertShows(Color.Red, (3, 0));

        right.Transform.Position = (3, 3, 0);
        AssertShows(Color.Red, (3, 3));
        AssertShows(Color.Black, (3, 0));
        AssertShows(Color.Red, (-3, 0));

        right.Transform.Position = (300, 0, 0);
        Graphics.CaptureScreen();
        // The right card is far outside the view, so only the left one's two triangles are drawn.
        Assert.Equal(2, display.Device.Stats.Triangles);

        (left.Transform.Position, right.Transform.Position) = ((-3, -3, 0), (3, 0, 0));
        // A negative width turns the order of the corners around, and the card must not vanish as
        // if seen from behind.
        left.Transform.LocalScale = (-2, 2, 1);
        AssertShows(Color.Red, (-3, -3));
        AssertShows(Color.Red, (3, 0));
        AssertShows(Color.Black, (-3, 0));

        // The new mesh is two units wide and the card's scale doubles it, so at (0, 2) it covers x
        // from -2 to 2 and y from 0 to 4.
        right.Mesh = Mesh.Rectangle(new Rect(-1, -1, 2, 2), new Rect(0, 0, 1, 1));
        right.Transform.Position = (0, 2, 0);
        AssertShows(Color.Red, (0, 2));
        left.SetActive(false);
        AssertShows(Color.Black, (-3, -3));
        AssertShows(Color.Red, (0, 2));
    }

    [Fact]
    public void APartlySeenMovingThingShowsWhicheverPartIsNowInSight()
    {
        // Long enough to be culled in pieces, and moved while the card beside it stands still.
        var strip = Card(Color.Red, default, Shaders.Unlit);
        (strip.Transform.LocalScale, strip.Mesh) = (Vector3.One, Strip(length: 500));
        Card(Color.Red, (0, 3, 0), Shaders.Unlit);
        AssertShows(Color.Red, (1, 0));

        // The strip is 500 units long, so it now runs from x = -495 to 5: its far end covers x = 1
        // and stops short of x = 7.
        strip.Transform.Position = (-495, 0, 0);
        AssertShows(Color.Red, (1, 0));
        AssertShows(Color.Black, (7, 0));
        // The whole strip would be 1000 triangles. At most 600 shows that pieces out of sight are
        // left out, and at least 4 that something of the strip is drawn beside the other card's 2.
        Assert.InRange(display.Device.Stats.Triangles, 4, 600);
    }

    [Fact]
    public void SceneryOfMoreCornersThanSixteenBitsCountShowsEvenItsLastTriangles()
    {
        // 17,000 squares have 68,000 corners; the lone card beside them has four.
        var strip = Card(Color.Red, (-16_999, 0, 0), Shaders.Unlit);
        (strip.Transform.LocalScale, strip.Mesh) = (Vector3.One, Strip(length: 17_000));
        var card = Card(Color.Green, (0, 3, 0), Shaders.Unlit);
        strip.SceneObject.IsStatic = card.SceneObject.IsStatic = true;

        // The strip ends at x = 1, so x = 0.5 lies in its last square. That square's corners are
        // numbers 67,996 to 67,999, past the 65,535 that sixteen bits can hold; cut short, they
        // would point to corners far off to the left.
        AssertShows(Color.Red, (0.5f, 0));
        AssertShows(Color.Green, (0, 3));
        AssertShows(Color.Black, (3, 0));
    }

    [Fact]
    public void ThingsThatLookAlikeShareACallAndThoseOutOfSightCostNothing()
    {
        for (var i = 0; i < 20; i++)
            Card(Color.Red, (i % 2 == 0 ? 0 : 100, 0, 0), Shaders.Unlit);

        Graphics.CaptureScreen();
        // Ten of the cards stand in view, with two triangles each: 20 in one call. The ten at x =
        // 100 add nothing.
        Assert.Equal((1, 20), (display.Device.Stats.DrawCalls, display.Device.Stats.Triangles));
    }

    [Fact]
    public void SeeThroughThingsGoBySortingOrderThenFromFarToNear()
    {
        Card(Color.Red, (0, 0, 1), Shaders.Transparent);
        var far = Card(Color.Blue, (0, 0, 2), Shaders.Transparent);
        // Red is the nearer at z = 1, so it is drawn last and covers the blue, although it was
        // added first.
        AssertShows(Color.Red, default);
        far.SortingOrder = 1;
        // The sorting order counts before the distance, so the farther card is now drawn last and
        // covers the nearer.
        AssertShows(Color.Blue, default);
    }

    [Fact]
    public void AMirroredSolidStillShowsItsFrontAndShadesTheWall()
    {
        // The light travels right and away from the camera in equal parts. The card at z = 0
        // therefore shades the wall, three units behind it, three units to its right.
        Atmosphere.Current.SunDirection = (1, 0, 1);
        Card(Color.White, (0, 0, 3), Shaders.Lit).Transform.LocalScale = (20, 20, 1);
        Card(Color.Red, default, Shaders.Lit).Transform.LocalScale = (-2, 2, 1);

        Assert.True(Pixel(default) is { R: > 0.9f, G: < 0.1f });
        var (sunny, shaded) = (Pixel((-3, 0)), Pixel((3, 0)));
        // The wall's red in shadow is compared with its red in the sun, so the check does not
        // depend on how bright the wall is. Shadow dims it but does not blacken it.
        Assert.InRange(shaded.R / sunny.R, 0.5f, 0.9f);
    }

    [Fact]
    public void WithoutAGraphicsCardACropKeepsItsShadowOnlyWhileItStaysInPlace()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Software);
        Atmosphere.Current.SunDirection = (1, 0, 1);
        var wall = Card(Color.White, (0, 0, 3), Shaders.Lit);
        (wall.Transform.LocalScale, wall.CastsShadows) = ((20, 20, 1), false);
        var crop = Card(Color.Red, default, Shaders.Lit);
        crop.StaysInPlace = true;
        // Compares with a sunlit corner of the wall. Each call takes two pictures, which also
        // count as frames in which the crop holds still.
        bool IsShaded(Vector2 at) => Pixel(at).R < 0.9f * Pixel((-3, -3)).R;

        for (var frame = 0; frame < 20; frame++)
        {
            // The crop sways by three degrees from frame to frame but keeps its position, so it
            // counts as staying in place.
            crop.Transform.LocalEulerAngles = (0, 0, frame % 2 * 3);
            Graphics.CaptureScreen();
        }

        Assert.True(IsShaded((3, 0)));
        // Wall and crop have two triangles each. No shadow triangles in this picture means that
        // the shadow seen above was kept from an earlier one, not drawn again.
        Assert.Equal((4, 0), (display.Device.Stats.Triangles, display.Device.Stats.ShadowTriangles));

        // Moved, it casts only a round shadow on the ground, until it has held still long enough to be scenery again.
        crop.Transform.Position = (0, 4, 0);
        Assert.False(IsShaded((3, 0)));
        for (var frame = 0; frame < 10; frame++)
            Graphics.CaptureScreen();
        // The shadow now lies three units to the right of the crop's new place at (0, 4).
        Assert.True(IsShaded((3, 4)));
        // Green shows that the wall is visible where the red crop stood, so no old image of it is
        // left.
        Assert.True(Pixel(default).G > 0.5f);
        crop.SetActive(false);
        Assert.False(IsShaded((3, 4)));
    }

    /// <param name="drawsSeeThrough">
    /// Whether the camera that wipes the depth draws a see-through card, which leaves no depth, behind the red one.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACameraThatWipesTheDepthHidesNothingOfItsOwnOrOfTheNext(bool drawsSeeThrough)
    {
        const int Wiping = 8, Next = 9;
        // The main camera leaves out both layers, so what is on them shows only if the cameras
        // after it draw it.
        camera.CullingMask = ~(1 << Wiping | 1 << Next);
        Card(Color.Red, default, Shaders.Unlit);
        Card(Color.Red, (3, 0, 0), Shaders.Unlit);
        // With a mask of 0 this camera draws nothing and only wipes the depth, so the blue card on
        // its layer stays unseen and the red at x = 3 shows.
        LookingAlongZ(CameraClear.Depth, depth: 1, mask: drawsSeeThrough ? 1 << Wiping : 0);
        Card(Color.Blue, (3, 0, 5), Shaders.Transparent).SceneObject.Layer = Wiping;
        LookingAlongZ(CameraClear.Nothing, depth: 2, mask: 1 << Next);
        // Green lies behind the red card, at z = 5 against 0. It shows only because the camera
        // before wiped the depth; this one clears nothing.
        Card(Color.Green, (0, 0, 5), Shaders.Unlit).SceneObject.Layer = Next;
        AssertShows(Color.Green, default);
        AssertShows(drawsSeeThrough ? Color.Blue : Color.Red, (3, 0));
    }

    [Fact]
    public void ACameraThatWipesTheDepthTestsItForWhatItDrawsInSightThatLeavesDepth()
    {
        const int Wiping = 8;
        camera.CullingMask = ~(1 << Wiping);
        LookingAlongZ(CameraClear.Depth, depth: 1, mask: 1 << Wiping);

        // Whichever of two solid cards comes first, the nearer hides the farther.
        foreach (var (x, nearerFirst) in new[] { (-3f, true), (3f, false) })
        {
            // At x = -3 the nearer green is made first, so the blue would cover it if drawn later
            // without a depth test. At x = 3 the order is turned around, so one lucky drawing
            // order cannot pass both checks.
            var cards = nearerFirst ? new[] { (Color.Green, 4f), (Color.Blue, 6f) } : [(Color.Blue, 6f), (Color.Green, 4f)];
            foreach (var (color, z) in cards)
                Card(color, (x, 0, z), Shaders.Unlit).SceneObject.Layer = Wiping;
        }

        AssertShows(Color.Green, (-3, 0));
        AssertShows(Color.Green, (3, 0));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(180, false)]
    [InlineData(0, true)]
    [InlineData(180, true)]
    public void WithoutAGraphicsCardALitCardLooksAsItDoesWithOneFromEitherSide(float turn, bool textured)
    {
        // The light travels away from the camera, so it falls on whichever side of the card faces
        // the camera, turned or not.
        Atmosphere.Current.SunDirection = (1, -1, 2);
        var card = Card(new Color(0.8f, 0.5f, 0.2f), default, Shaders.Lit);
        (card.Material.IsDoubleSided, card.Transform.LocalEulerAngles, card.CastsShadows) = (true, (0, turn, 0), false);
        // This texture halves the red and leaves green and blue alone, so leaving it out in one of
        // the two qualities would show in the comparison.
        card.Material.MainTexture = textured ? Texture.Solid(new Color(0.5f, 1, 1)) : null;
        var full = Pixel(default);
        display.Dispose();
        display = Display.OpenHidden(Quality.Software);
        var software = Pixel(default);

        // Without this, two pictures that both missed the sunlight would be equally dark and pass
        // as alike.
        Assert.True(full.G > 0.45f, $"the sun should fall on the side facing the camera, but it shows {full}");
        foreach (var (a, b) in new[] { (full.R, software.R), (full.G, software.G), (full.B, software.B) })
            Assert.Equal(a, b, 0.02f);
    }

    /// <summary>
    /// The two shaders count in different ways: a quarter is reached with 0.125 in one property and
    /// with 0.75 in the other.
    /// </summary>
    [Theory]
    [InlineData("Unlit/Gauge", "_length", 0.125f)]
    [InlineData("Unlit/Cutoff", "_Cutoff", 0.75f)]
    public void AQuarterFullBarShowsItsLeftQuarter(string shader, string property, float value)
    {
        Card(Color.Red, default, Shader.Find(shader)!).Material.SetFloat(property, value);
        // The card spans x from -1 to 1, so its left quarter ends at -0.5; the two points lie 0.1
        // to either side of that.
        AssertShows(Color.Red, (-0.6f, 0));
        AssertShows(Color.Black, (-0.4f, 0));
    }

    [Theory]
    [InlineData("Toy/Water")]
    [InlineData("Toy/Glass")]
    [InlineData("Unlit/Transparent")]
    public void AWhiteTextureLooksExactlyLikeNone(string shader)
    {
        var card = Card(new Color(0.35f, 0.78f, 0.93f, 0.6f), default, Shader.Find(shader)!);
        var bare = Pixel((0.3f, 0.2f));
        card.Material.MainTexture = Texture.White;
        // Equal without any tolerance: a material without a texture has to go through the same
        // arithmetic as one with a white texture.
        Assert.Equal(bare, Pixel((0.3f, 0.2f)));
    }

    [Fact]
    public void ShadersCompiledAlikeShareAProgramAndEachStillBlendsAndShinesAsItsOwn()
    {
        var halfRed = new Color(1, 0, 0, 0.5f);
        Card(Color.Blue, (-3, 0, 1), Shaders.Unlit);
        Card(halfRed, (-3, 0, 0), Shaders.Transparent);
        Card(Color.Blue, (3, 0, 1), Shaders.Unlit);
        Card(halfRed, (3, 0, 0), Shaders.Additive);
        Card(halfRed, (0, 3, 0), Shaders.Unlit);
        // Blending half of the red over blue gives (0.5, 0, 0.5). Adding it keeps all of the blue,
        // which gives (0.5, 0, 1). The opaque shader takes no notice of the alpha and stays red.
        AssertNear(new Color(0.5f, 0, 0.5f), Pixel((-3, 0)));
        AssertNear(new Color(0.5f, 0, 1), Pixel((3, 0)));
        AssertNear(Color.Red, Pixel((0, 3)));
        // Three shaders were drawn with one program between them, so what sets them apart must lie
        // outside the program.
        Assert.Equal(1, display.Device.Held.Programs);

        // The sun behind the camera puts a glossy card's highlight all over it.
        Atmosphere.Current.SunDirection = (0, 0, 1);
        var gray = new Color(0.3f, 0.3f, 0.3f);
        Card(gray, (-3, -3, 0), Shaders.Lit);
        Card(gray, (3, -3, 0), Shaders.Lit).Material.SetFloat("_Gloss", 1);
        var (plain, glossy) = (Pixel((-3, -3)), Pixel((3, -3)));
        Assert.InRange(glossy.R - plain.R, 0.3f, 0.6f);
        // Lit adds one program, shared by the plain and the glossy card.
        Assert.Equal(2, display.Device.Held.Programs);

        // Adds up the differences of the three colours, which leaves room for rounding; alpha is
        // not compared.
        static void AssertNear(Color expected, Color seen) =>
            Assert.True(
                MathF.Abs(expected.R - seen.R) + MathF.Abs(expected.G - seen.G) + MathF.Abs(expected.B - seen.B) < 0.02f,
                $"{seen} where {expected} was expected");
    }

    [Fact]
    public void ASlateShowsWhatIsPaintedOnItsMask()
    {
        // White on the left half and black on the right. The points read lie well away from the
        // middle, where filtering could mix the two.
        var mask = Texture.Generate(2, 1, static (u, _) => u < 0.5f ? Color.White : Color.Black);
        Card(Color.White, default, Shaders.Slate).Material.SetTexture("_MaskTex", mask);
        AssertShows(Color.White, (-0.6f, 0));
        AssertShows(Color.Black, (0.6f, 0));
    }

    [Fact]
    public void EveryShaderCompilesWithAndWithoutTextures()
    {
        // Comes before Shaders.All is read, so that the farm's shaders are among those tried; the
        // next line makes sure of it.
        FarmShaders.Register();
        Assert.Contains(FarmShaders.Locked, Shaders.All);
        foreach (var shader in Shaders.All)
        {
            Card(Color.White, default, shader);
            // The second card of each shader has a texture in every slot that the shader names,
            // while the first has none.
            var textured = Card(Color.White, default, shader).Material;
            foreach (var name in shader.Textures)
                textured.SetTexture(name, Texture.White);
        }

        // Nothing is drawn before this line: this one picture holds all the cards, stacked in one
        // place.
        Assert.NotEqual(Color.Black, Pixel(default));
    }

    [Fact]
    public void ALookIsDrawnByTheRuleThatItBringsWithIt()
    {
        // Nothing in the renderer knows this rule: blue left of the middle, the look's own colour right of it.
        var halves = new Surface("Halves")
        {
            Rule = """
                #define RULE_AFTER
                uniform vec4 _Left;
                #ifdef FRAGMENT
                vec4 ruleAfter(vec4 color) { return worldPosition.x < 0.0 ? _Left : color; }
                #endif
                """,
        };
        // The uniform that the rule declares gets its value here: (0, 0, 1, 1) is the blue
        // expected on the left. No material sets it.
        var shader = Shaders.Register(Shaders.Flat("Test/Halves", halves, BlendMode.Opaque).With("_Left", 0, 0, 1, 1));
        Card(Color.Red, default, shader);
        AssertShows(Color.Blue, (-0.6f, 0));
        AssertShows(Color.Red, (0.6f, 0));
    }

    [Fact]
    public void ALookThatTheEngineDoesNotKnowIsDrawnByItsRegisteredSurfaceRule()
    {
        // Chalk has no rule of its own in the renderer, so it draws as a plain surface; Soil is the farm's, dried out.
        var chalk = Shaders.Register(Shaders.Flat("Test/Chalk", new Surface("Chalk"), BlendMode.Opaque));
        FarmShaders.Register();
        Card(Color.Red, (-2, 0, 0), chalk);
        Card(Color.Red, (2, 0, 0), Shaders.Unlit);
        // Comparing with an Unlit card of the same colour shows that a surface without a rule
        // falls back to plain drawing.
        Assert.Equal(Pixel((2, 0)), Pixel((-2, 0)));

        // At z = -1 these stand nearer to the camera than the two cards above and hide them.
        var wet = Card(Color.White, (-2, 0, -1), FarmShaders.Soil);
        var dry = Card(Color.White, (2, 0, -1), FarmShaders.Soil);
        wet.Material.SetFloat("_DissolveThreshold", 1).SetFloat("_DissolveThreshold2", 1);
        dry.Material.SetFloat("_DissolveThreshold", 0).SetFloat("_DissolveThreshold2", 0);
        // The cards share shader and colour and differ only in the two thresholds, so a difference
        // can come only from the registered rule.
        Assert.NotEqual(Pixel((2, 0)), Pixel((-2, 0)));
    }

    [Fact]
    public void ACameraDrawsIntoItsTextureTheRightWayUp()
    {
        Card(Color.Red, (0, 4, 0), Shaders.Transparent);
        camera.TargetTexture = new RenderTexture(10, 10);
        camera.Render();
        // Rows count from the bottom, so row 9 is the top one, where the card at y = 4 belongs.
        // Upside down, the two checks would find each other's colours.
        Assert.Equal(Color.Red, camera.TargetTexture.GetPixel(5, 9));
        Assert.Equal(Color.Black, camera.TargetTexture.GetPixel(5, 0));
    }

    [Fact]
    public void ATargetStartsClearAndKeepsWhatWasPaintedOnItBeforeItWasDrawnInto()
    {
        var (blank, painted, copy) = (new RenderTexture(4, 4), new RenderTexture(4, 4), new RenderTexture(4, 4));
        // Filled before anything is drawn into it, so these pixels have to reach the card before
        // the target is read as a source.
        painted.Fill(Color.Red);

        Graphics.Blit(blank, copy);
        Assert.Equal(Color.Clear, copy.GetPixel(2, 2));
        // The same copy is used again, so the red has to replace the clear pixels of the first
        // round.
        Graphics.Blit(painted, copy);
        Assert.Equal(Color.Red, copy.GetPixel(2, 2));
    }

    [Fact]
    public void AnAfterEffectBlursWhatItsCameraDrewAndNotWhatFollows()
    {
        Card(Color.White, default, Shaders.Unlit);
        var blur = new Material(Shaders.Blur).SetFloat("_BlurSize", 20);
        camera.AfterEffect = (source, destination) => Graphics.Blit(source, destination, blur, pass: 1);
        // A canvas drawn over the world after the camera's effect, ten pixels square in the bottom
        // left corner.
        InterfaceBuilder.OverlayCanvas("Over").Node("Corner", (5, 5), (10, 10)).Pinned(Anchor.BottomLeft)
            .Cover("White", Color.White);

        // The card's edge is at x = 1, so this point just outside it would be black without the
        // blur. Gray here is white that has spread.
        Assert.InRange(Pixel((1.1f, 0)).R, 0.2f, 0.4f);
        // Pixel 9 is the last column of the ten-pixel square. A blur over the interface would mix
        // it with the black beside it.
        Assert.Equal(Color.White, Graphics.CaptureScreen().GetPixel(9, 5));
    }

    /// <param name="multisampled">At full quality, where the picture is made a step larger than the scale.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWorldDrawnSmallerInPartOfALargerPictureLooksAsInOneOfItsOwnSize(bool multisampled)
    {
        var tier = multisampled ? Quality.Full with { Scale = 0.7f } : Quality.Software;
        (camera.Orthographic, camera.NearClip, camera.FarClip) = (false, 0.1f, 100);
        var stripes = Card(Color.White, (0, 0, 5), Shaders.Unlit);
        stripes.Transform.LocalScale = (12, 8, 1);
        stripes.Material.MainTexture = Texture.Generate(
            33, 17, static (u, v) => ((int)(u * 33) + (int)(v * 17)) % 2 == 0 ? Color.Red : Color.Blue);
        // Without smoothing between squares, a picture shifted or scaled wrongly shows red where
        // blue belongs, which the narrow tolerance below does not let pass.
        stripes.Material.MainTexture.Filter = TextureFilter.Nearest;

        // Held at its first scale, the world's picture is its own size; left to the governor, it is the largest one.
        display.Dispose();
        // The same scene is drawn by two displays one after the other; only the way the world's
        // picture is held differs between them.
        display = Display.OpenHidden(tier.Steady);
        var own = Graphics.CaptureScreen();
        display.Dispose();
        display = Display.OpenHidden(tier);
        var part = Graphics.CaptureScreen();

        // Makes sure that the world really was drawn smaller than the screen, as the comparison
        // would otherwise prove nothing.
        Assert.True(display.Device.Resolution.Scale < 1);
        for (var y = 0; y < own.Height; y += 3)
        {
            for (var x = 0; x < own.Width; x += 3)
            {
                var (a, b) = (own.GetPixel(x, y), part.GetPixel(x, y));
                Assert.True(
                    MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.02f,
                    $"at ({x}, {y}) the world drawn in part of a larger picture shows {b}, and in its own {a}");
            }
        }
    }

    [Fact]
    public void AClipRectCutsOffWhatSticksOut()
    {
        InterfaceBuilder.OverlayCanvas("Over").Node("Window", size: (100, 100)).Having(new ClipRect())
            .Node("Wide", size: (400, 400)).Cover("Red", Color.Red);
        var (picture, x, y) = (Graphics.CaptureScreen(), Screen.Width / 2, Screen.Height / 2);
        // The window is 100 wide around the middle, so it reaches 50 pixels to the right: offset
        // 49 is the last inside and 50 the first outside.
        Assert.Equal((Color.Red, Color.Black), (picture.GetPixel(x + 49, y), picture.GetPixel(x + 50, y)));
    }

    // The sizes are made for the driver, whatever the texture's shape; one of 88 by 64 once took one 110 ms to make.
    [Theory]
    [InlineData(88, 64)]
    [InlineData(64, 64)]
    [InlineData(5, 3)]
    public void ATextureSeenSmallShowsTheMeanOfItsPixels(int width, int height)
    {
        var card = Card(Color.White, default, Shaders.Unlit);
        // A checkerboard, so the mean is about half red and half blue. The bounds leave room for
        // odd sizes: 5 by 3 has 8 red squares and 7 blue.
        card.Material.MainTexture = Texture.Generate(
            width, height, (u, v) => ((int)(u * width) + (int)(v * height)) % 2 == 0 ? Color.Red : Color.Blue);
        // Shrinks the card to a tiny spot, so that one pixel of the screen covers many of the
        // texture.
        card.Transform.LocalScale = (0.03f, 0.03f, 1);

        var seen = Pixel(default);
        Assert.InRange(seen.R, 0.3f, 0.7f);
        Assert.InRange(seen.B, 0.3f, 0.7f);
    }

    [Fact]
    public void HalvingMeansEachFourPixelsAndKeepsAnOddLastRowOut()
    {
        // Two rows of three pixels with four bytes each. The first byte of the result is (0 + 100
        // + 4 + 8) / 4 = 28, and the last (0 + 100 + 16 + 32) / 4 = 37. The third pixel of each
        // row, 255 and 1, has no partner and takes no part.
        byte[] larger = [0, 0, 0, 0, 100, 100, 100, 100, 255, 255, 255, 255, 4, 8, 12, 16, 8, 16, 24, 32, 1, 1, 1, 1];
        var smaller = new byte[4];
        DeviceTexture.Halve(larger, 3, 2, smaller, 1, 1);
        Assert.Equal([28, 31, 34, 37], smaller);
    }

    // Names for textures and merged batches are asked of the driver a handful at a time between pictures. A picture
    // that shows more new ones than a handful, and one after those went and others came, draws each with its own.
    [Fact]
    public void APictureOfMoreNewTexturesThanAreMadeAheadDrawsEachWithItsOwn()
    {
        const int Columns = 9;
        var cards = Enumerable.Range(0, 72).Select(i =>
        {
            var card = Card(Color.White, (i % Columns - 4, i / Columns - 3.5f, 0), Shaders.Unlit);
            // Cards stand one unit apart, so a width of 0.8 leaves a gap between neighbours.
            card.Transform.LocalScale = (0.8f, 0.8f, 1);
            return card;
        }).ToList();

        // The second round gives every card a new texture in place of its first, so a name used
        // again with old pixels would show the wrong green.
        foreach (var round in (int[])[0, 1])
        {
            for (var i = 0; i < cards.Count; i++)
                cards[i].Material.MainTexture = Texture.Solid(Colour(i, round), 2);

            var picture = Graphics.CaptureScreen();
            for (var i = 0; i < cards.Count; i++)
            {
                var point = camera.WorldToScreenPoint(cards[i].Transform.Position);
                Assert.Equal(Colour(i, round), picture.GetPixel((int)point.X, (int)point.Y));
            }
        }

        // Different for each card and each round: red and blue follow the index, up to 213 and
        // down to 42 for the last card, and green is 40 or 160. All of them fit in a byte.
        static Color Colour(int i, int round) => Color.FromBytes(i * 3, 40 + (round * 120), 255 - (i * 3));
    }

    /// <summary>
    /// The camera stands at the origin, and its near clip of -10 lets it see cards behind it as
    /// well, down to z = -10. The default mask of -1 has every bit set, so it takes in every layer.
    /// </summary>
    private static Camera LookingAlongZ(CameraClear clear, float depth = 0, int mask = -1)
    {
        var looking = new Camera { Clear = clear, Depth = depth, CullingMask = mask, Orthographic = true };
        (looking.NearClip, looking.FarClip) = (-10, 10);
        return new SceneObject("Camera").Add(looking);
    }

    /// <summary>A square two units wide.</summary>
    private static MeshRenderer Card(Color color, Vector3 at, Shader shader)
    {
        // Each card gets a scene object and a material of its own, so a test can change one
        // without touching the others. Centred on its position, it reaches one unit to each side.
        var card = new SceneObject("Card");
        (card.Transform.Position, card.Transform.LocalScale) = (at, (2, 2, 1));
        return card.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new Material(shader) { Color = color } });
    }

    /// <summary>Squares of one unit in a row along +X, from the origin.</summary>
    private static Mesh Strip(int length)
    {
        var strip = new Mesh("Strip");
        for (var i = 0; i < length; i++)
        {
            // Indices are counted from the corners already there. Squares share none, so a strip
            // has four corners and two triangles for each unit of length.
            var first = strip.Positions.Count;
            strip.Positions.AddRange([(i, -0.5f, 0), (i, 0.5f, 0), (i + 1, 0.5f, 0), (i + 1, -0.5f, 0)]);
            strip.Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return strip;
    }

    /// <summary>
    /// Takes a new picture each time, so reading two places draws two frames. The point is taken at
    /// z = 0; as the camera is orthographic, it also hits cards that stand nearer or farther along
    /// the same line.
    /// </summary>
    private Color Pixel(Vector2 world)
    {
        var point = camera.WorldToScreenPoint(world);
        return Graphics.CaptureScreen().GetPixel((int)point.X, (int)point.Y);
    }

    /// <summary>
    /// Compares exactly, so it suits flat, unmixed colours; tests of light and blur use ranges
    /// instead.
    /// </summary>
    private void AssertShows(Color expected, Vector2 world) => Assert.Equal(expected, Pixel(world));
}
