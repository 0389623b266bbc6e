/*
 * Tests how views in a scene are joined to mediators, in what order this happens and how long it
 * lasts. A Root creates a ScanningContext, which binds this namespace's marked classes by scanning
 * and then launches. Mediators write each event into a shared Diary, and the tests compare it,
 * read through Story, with the expected order. Construction.Build sets up the objects first, so
 * that hiding a view inside it comes before any registration.
 */
namespace Zentoro.Tests.Injection;

public sealed class MediationTests : WorldTest
{
    /// <summary>
    /// Looked up anew at each use, because the diary changes when another root becomes the first.
    /// </summary>
    private static List<string> Story => SceneContext.First!.injectionBinder.GetInstance<Diary>();

    [Fact]
    public void ActiveViewsAreMediatedBeforeLaunchByExecutionOrderAlsoOutsideTheRoot()
    {
        Construction.Build(() =>
        {
            new SceneObject("outside").Add<BellView>();
            var root = new SceneObject("root").Add<Root>();
            new SceneObject("urgent", root.Transform).Add<UrgentView>();
            return root;
        });

        // UrgentView is built last but has execution order -1, so it comes before the bell. The
        // bell is not below the root and still registers before the launch.
        Assert.Equal(["urgent registered", "urgent on", "outside registered", "outside on", "launch"], Story);
    }

    [Fact]
    public void AHiddenViewRegistersWhenFirstShownAndListensUntilDestroyed()
    {
        var view = Construction.Build(() =>
        {
            var hidden = new SceneObject("bell", new SceneObject("root").Add<Root>().Transform).Add<BellView>();
            hidden.SetActive(false);
            return hidden;
        });
        var ring = SceneContext.First!.injectionBinder.GetInstance<RingSignal>();
        // The view has not been shown yet, so no mediator listens and "early" is missing from the
        // story.
        ring.Dispatch("early");

        view.SetActive(true);
        view.SetActive(false);
        // Hiding a registered view does not stop its listening: "hidden" is heard, though "late",
        // sent after the destruction, is not.
        ring.Dispatch("hidden");
        view.SetActive(true);
        view.SceneObject.DestroyNow();
        ring.Dispatch("late");

        // One dispatch calls both listeners, with and without the text. Destroying a visible view
        // tells of "off" before "removed".
        Assert.Equal(
            [
                "launch", "bell registered", "bell on", "bell off", "heard hidden", "heard something",
                "bell on", "bell off", "bell removed",
            ],
            Story);
    }

    [Fact]
    public void AHelperMadeBeforeAHiddenViewRegistersIsInjectedOnceItIs()
    {
        var view = Construction.Build(() =>
        {
            var hidden = new SceneObject("notes", new SceneObject("root").Add<Root>().Transform).Add<NotesView>();
            hidden.SetActive(false);
            return hidden;
        });
        // Asking for the helper now creates it before there is anything to inject, so its diary is
        // null until the view registers.
        var early = view.Helper;
        Assert.Null(early.Diary);

        view.SetActive(true);

        Assert.Same(early, view.Helper);
        Assert.Same(Story, early.Diary);
        // A view added below a running root has its helper injected by the time it is first asked
        // for.
        Assert.Same(Story, new SceneObject("later", view.Transform.Parent).Add<NotesView>().Helper.Diary);
    }

    [Fact]
    public void SharedSingletonsLastOnlyAsLongAsTheFirstRoot()
    {
        var first = new SceneObject().Add<Root>();
        var diary = Story;
        var nested = new SceneObject("nested", first.Transform).Add<Root>();
        // The nested root has its own context but shares the first one's diary, because Diary is
        // marked CrossContext.
        Assert.Same(diary, nested.Context!.injectionBinder.GetInstance<Diary>());
        Assert.Same(first.Context, SceneContext.First);

        first.SceneObject.DestroyNow();
        var next = new SceneObject().Add<Root>();

        Assert.Same(next.Context, SceneContext.First);
        // Destroying the first root ends its shared singletons, so the next root becomes the first
        // and starts an empty diary.
        Assert.NotSame(diary, Story);
    }

    [Singleton(CrossContext = true)]
    private sealed class Diary : List<string>;

    private sealed class RingSignal : Signal<string>;

    private sealed class Root : ContextRoot
    {
        /// <summary>
        /// The new context needs no variable: its constructor takes the root, and nested.Context is
        /// set afterwards.
        /// </summary>
        protected override void OnWake() => _ = new ScanningContext(this);
    }

    private sealed class ScanningContext(ContextRoot root) : SceneContext(root)
    {
        /// <summary>
        /// The scan covers the whole namespace, so a marked class added to any test in it is bound
        /// here too.
        /// </summary>
        protected override void mapBindings() => Scan(typeof(MediationTests).Namespace!);

        protected override void Launch() => Story.Add("launch");
    }

    private class BellView : View;

    private sealed class NotesView : View
    {
        /// <summary>
        /// The helper is kept after the first call, so whoever took it early holds the very object
        /// that is injected later.
        /// </summary>
        public Notes Helper => field ??= Injected(new Notes());
    }

    private sealed class Notes
    {
        [Inject] public Diary? Diary { get; private set; }
    }

    [ScriptExecutionOrder(-1)]
    private sealed class UrgentView : BellView;

    private abstract class ListeningMediator : Mediator<BellView>
    {
        [Inject] protected Diary Diary { get; } = null!;

        /// <summary>
        /// Declared privately in a base class, these listeners still have to be found for the
        /// mediators derived from it.
        /// </summary>
        [Listens<RingSignal>]
        private void Hear(string text) => Diary.Add($"heard {text}");

        [Listens<RingSignal>]
        private void HearAnything() => Diary.Add("heard something");
    }

    private class BellMediator : ListeningMediator
    {
        protected override void OnRegister() => Diary.Add($"{View.Name} registered");

        protected override void OnEnabled() => Diary.Add($"{View.Name} on");

        protected override void OnDisabled() => Diary.Add($"{View.Name} off");

        protected override void OnRemove() => Diary.Add($"{View.Name} removed");
    }

    /// <summary>
    /// The inherited type argument says BellView, so the attribute is needed to tie this mediator
    /// to UrgentView.
    /// </summary>
    [Mediates<UrgentView>]
    private sealed class UrgentMediator : BellMediator;
}
