/*
 * Checks the hand-over in which a held loading scene stays on view while the next scene opens
 * behind it. OpenLoadingThenFarm drives each test: it opens "loading", may hold it, then loads
 * "farm" in a single step. During that step the engine calls back into Host, whose Breathe moves
 * and draws the curtain and whose ReadyBehind draws the farm. Both leave their counts in lists,
 * and the order of events goes into the diary shared with the recorders. SceneCurtain's host and
 * Drawn are static, so they are set back after use.
 */
namespace Zentoro.Tests;

public sealed class SceneCurtainTests : WorldTest
{
    private readonly List<string> diary = [];
    private readonly Host host;
    private readonly Mesh mesh = Mesh.Rectangle(new Rect(0, 0, 1, 1), default);

    public SceneCurtainTests()
    {
        // Created here because a field initializer can't refer to the diary, another instance
        // field.
        host = new(diary);
        Scenes.Register("loading", () =>
        {
            var screen = new SceneObject("screen");
            // The screen has the camera and the single mesh of this scene, so a picture of the
            // curtain holds one item. The farm has three meshes and no camera of its own.
            screen.Add<Camera>();
            screen.Add(new MeshRenderer { Mesh = mesh });
            new SceneObject("dots", screen.Transform).Add(new Mover { Diary = diary });
            new SceneObject("sign", screen.Transform).Add(new Recorder { Diary = diary });
        });
        Scenes.Register("farm", () =>
        {
            for (var i = 0; i < 3; i++)
                new SceneObject("field", new SceneObject("farm").Transform).Add(new MeshRenderer { Mesh = mesh });
            new SceneObject("barn").Add(new Recorder { Diary = diary });
        });
    }

    public override void Dispose()
    {
        // The host is static and would otherwise outlive this test.
        SceneCurtain.Host = null;
        base.Dispose();
    }

    [Fact]
    public void AHeldLoadingScene_KeepsMovingAndShowingAlone_WhileTheNextOpensAndStartsBehindIt()
    {
        SceneCurtain.Host = host;
        new SceneObject("splash").Add(new Mover { Diary = diary }).SceneObject.KeepAcrossScenes();
        OpenLoadingThenFarm(hold: true);

        // What does not show the loading scene ends before the farm is built, as at any close.
        Assert.True(diary.IndexOf("sign:destroy") < diary.IndexOf("barn:wake"));

        // Meanwhile the loading scene is drawn alone, out of sight of the farm's searches, and its dots move, as does
        // what is kept across scenes.
        Assert.NotEmpty(host.Pictures);
        Assert.All(host.Pictures, picture => Assert.Equal((1, false), picture));
        // The slice from waking to start is the stretch in which the farm is not yet running, so
        // updates found there come from moving the front.
        var (wake, start, gone) = (diary.IndexOf("barn:wake"), diary.IndexOf("barn:start"), diary.IndexOf("dots:destroy"));
        Assert.Contains("dots:update", diary[wake..start]);
        Assert.Contains("splash:update", diary[wake..start]);

        // The farm starts and is readied behind it; the curtain comes down before the farm's first update.
        Assert.True(start < diary.IndexOf("ready") && diary.IndexOf("ready") < gone);
        Assert.True(gone < diary.IndexOf("barn:update"));
        Assert.Null(SceneCurtain.Front);
        Assert.Equal(["farm"], Scenes.All.Select(scene => scene.Name));
        // The empty name is the scene that was open before the first load.
        Assert.Equal(["", "loading"], host.Unloaded);
    }

    [Fact]
    public void EveryListenerHearsOfTheOpening_AfterOneFailsToo_AndTheCurtainShowsBetweenThem()
    {
        SceneCurtain.Host = host;
        var picturesWhenTold = new List<int>();
        // The name check is needed because the opening of "loading" raises the event too.
        Scenes.Loaded += (scene, _) =>
        {
            if (scene.Name != "farm")
                return;
            picturesWhenTold.Add(host.Pictures.Count);
            throw new InvalidOperationException("a listener lost");
        };
        Scenes.Loaded += (scene, _) =>
        {
            if (scene.Name == "farm")
                picturesWhenTold.Add(host.Pictures.Count);
        };

        OpenLoadingThenFarm(hold: true);

        ExpectLogged("a listener lost");
        Assert.Equal(2, picturesWhenTold.Count);
        // Listeners are called in the order they were added. A higher count at the second means
        // that Breathe ran between the two calls, even though the first one threw.
        Assert.True(picturesWhenTold[1] > picturesWhenTold[0]);
    }

    [Fact]
    public void WhatIsKeptToShowWithTheSceneBehind_IsReadiedWithIt_AndLeftOutOfTheCurtain()
    {
        SceneCurtain.Host = host;
        Scenes.Loaded += (scene, _) =>
        {
            if (scene.Name != "farm")
                return;
            // The farm has no camera, so drawing it behind the curtain needs this one.
            new SceneObject("eye").Add<Camera>();
            var page = new SceneObject("page").Add(new MeshRenderer { Mesh = mesh }).SceneObject;
            page.KeepAcrossScenes();
            SceneCurtain.ShowWithBehind(page);
        };

        OpenLoadingThenFarm(hold: true);

        // Its three fields and the page, while the curtain shows the loading screen alone.
        Assert.Equal([4, 4], host.Readied);
        Assert.All(host.Pictures, picture => Assert.Equal(1, picture.Items));
        // Whether an object is left out depends on the scene being drawn: with the farm drawn, the
        // page belongs in the picture.
        SceneCurtain.Drawn = Scenes.Active;
        Assert.False(SceneCurtain.LeavesOut(SceneObject.Find("page")!));
        SceneCurtain.Drawn = null;
    }

    /// <summary>
    /// A hold without a host and a host without a hold come to the same: the ordinary change of
    /// scene, with no pictures and no readying.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutAHostOrAHold_TheLoadingSceneClosesWholeBeforeTheNextWakes(bool hosted, bool held)
    {
        SceneCurtain.Host = hosted ? host : null;
        OpenLoadingThenFarm(held);

        Assert.Empty(host.Pictures);
        Assert.True(diary.IndexOf("dots:destroy") < diary.IndexOf("barn:wake"));
        Assert.DoesNotContain("ready", diary);
    }

    private void OpenLoadingThenFarm(bool hold)
    {
        // Subscribed before the first load, so the scene that was open until then is recorded as
        // well.
        Scenes.Unloaded += scene => host.Unloaded.Add(scene.Name);
        Scenes.Load("loading");
        // The loading scene has to be open before it can be held, since Hold is given the active
        // scene.
        Step();
        if (hold)
            SceneCurtain.Hold(Scenes.Active);

        Scenes.Load("farm");
        Step();
    }

    /// <summary>Draws the curtain at every chance, and readies the scene behind in two drawings.</summary>
    private sealed class Host(List<string> diary) : ICurtainHost
    {
        private int readyings;

        /// <summary>For each picture: the items drawn, and whether a search could find the loading screen.</summary>
        public List<(int Items, bool ScreenFound)> Pictures { get; } = [];

        public List<string> Unloaded { get; } = [];

        /// <summary>For each readying, the items drawn.</summary>
        public List<int> Readied { get; } = [];

        public void Breathe()
        {
            SceneCurtain.StepFront();
            // Drawn narrows the collecting to the front scene. It goes back to null before the
            // search below and before control returns to the engine.
            SceneCurtain.Drawn = SceneCurtain.Front;
            var list = new DrawList();
            foreach (var camera in Camera.All)
                list.Collect(camera);
            SceneCurtain.Drawn = null;
            Pictures.Add((list.Items.Length, SceneObject.Find("screen") is not null));
        }

        public bool ReadyBehind(Scene scene)
        {
            diary.Add("ready");
            SceneCurtain.Drawn = scene;
            var list = new DrawList();
            foreach (var camera in Camera.All)
                list.Collect(camera);
            SceneCurtain.Drawn = null;
            Readied.Add(list.Items.Length);
            // False at the first call and true at the second. The count isn't reset, so one Host
            // serves one change of scene.
            return ++readyings == 2;
        }
    }

    /// <summary>
    /// Differs from Recorder just in the attribute, which lets the dots live on behind a hold while
    /// the plain sign is destroyed before the farm is built.
    /// </summary>
    [MovesInFront]
    private sealed class Mover : Recorder;
}
