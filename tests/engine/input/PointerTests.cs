/*
 * Tests the pointer's way from queued input to the interface: presses spread over steps, events
 * that bubble and drag, hit order, modal layers and the common controls. Input is put into
 * InputQueue and takes effect only in a Step, so tests alternate the two. Box builds square
 * targets on an overlay canvas, Play performs a whole gesture, and Listener writes what it
 * receives into heard. Positions are pixels, mostly given from the middle of the screen.
 */
namespace Zentoro.Tests;

public sealed class PointerTests : WorldTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly List<string> heard = [];
    private readonly Canvas canvas;

    public PointerTests() => canvas = InterfaceBuilder.OverlayCanvas("Canvas");

    [Fact]
    public void AClickWithNoDelayIsAPressInOneStepAndAReleaseInTheNext()
    {
        InputQueue.Press((10, 10));
        InputQueue.Release((10, 10));
        InputQueue.Press((50, 50));
        InputQueue.Move((60, 50));

        var seen = new List<(bool Down, bool Held, bool Up, float X)>();
        for (var i = 0; i < 4; i++)
        {
            Step();
            seen.Add((Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.PointerPosition.X));
        }

        // A press and its release queued together would be missed by code that looks once a step,
        // so each gets its own step. The second press waits for the third step and the move for
        // the fourth.
        Assert.Equal(
            [(true, true, false, 10), (false, false, true, 10), (true, true, false, 50), (false, true, false, 60)],
            seen);
    }

    [Fact]
    public void EventsBubbleFromACellAndTheDragGoesOnOutsideThePanel()
    {
        // Only the panel listens. The cells have no handlers, so their events rise to it, and the
        // second name in each line is the cell that was hit.
        var panel = Box(canvas, "panel", default, 400).Having(new Listener(heard));
        Box(panel, "left", (-100, 0), 100);
        Box(panel, "right", (100, 0), 100);

        // The first move, 5 pixels, is too short to begin a drag. The next begins it over the
        // right cell, and the last is 300 from the middle, outside the panel's half width of 200.
        // The drag goes on there, but no click follows.
        Play(Middle + (-100, 0), Middle + (-95, 0), Middle + (100, 0), Middle + (300, 0));

        Assert.Equal(
            ["panel enter left", "panel down left", "panel begin right", "panel drag right", "panel exit",
                "panel drag", "panel up", "panel end"],
            heard);
    }

    [Fact]
    public void ATapClicksButAScrollDoesNot()
    {
        var clicks = 0;
        var list = Box(canvas, "list", default, 400);
        // The content is 1000 high in a window of 400, so it can scroll by 600.
        var content = list.Node("content", size: (400, 1000)).Pinned(Anchor.Top).Pivoted(Anchor.Top);
        list.Having(new ScrollView { Content = content }).Having(new ClipRect());
        content.Cover("row", Color.White).OnClick(() => clicks++);

        // A shift of 3 pixels each way still counts as a tap.
        Play(Middle, Middle + (3, 3));
        // This point lies on the row but 100 pixels below the list's window, so the clipping must
        // keep it from being clicked.
        Play(Middle + (0, -300));
        Assert.Equal(1, clicks);

        Play(Middle, Middle + (0, 100));
        Assert.Equal(1, clicks);
        // The drag itself moves the content by 100; it may glide on, but not beyond its limit of
        // 600.
        Assert.InRange(content.AnchoredPosition.Y, 100, 600);
    }

    [Fact]
    public void HitsAreListedTopmostFirstAcrossCanvasesAndColliders()
    {
        var camera = new SceneObject("camera").Add<Camera>().Having(new ColliderRaycaster());
        camera.Transform.Position = (0, 0, -10);
        new SceneObject("far").Add<BoxCollider>().Transform.Position = (0, 0, 5);
        new SceneObject("near").Add<BoxCollider>();
        // Scaled by 0.01, the box of 100 on this canvas becomes 1 unit wide in the world, at a
        // depth between the two colliders.
        var sign = RectTransform.Create("sign").ScaledBy(0.01f).Having(new Canvas());
        sign.Position = (0, 0, 2);
        Box(sign, "between", default, 100);
        Box(canvas, "under", default, 100);
        Box(canvas, "over", default, 100);
        Box(canvas, "untouchable", default, 100).Touchable(false);
        // A box scaled to nothing covers no point, so it must be left out like the untouchable
        // one.
        Box(canvas, "shrunk", default, 100).ScaledBy(0);

        var names = EventSystem.RaycastAll(Middle).Select(hit => hit.SceneObject!.Name);

        // The overlay comes first, its later sibling on top. The rest follow by distance from the
        // camera at z = -10: near at 0, between at 2, far at 5.
        Assert.Equal(["over", "under", "near", "between", "far"], names);
    }

    [Fact]
    public void AModalLayerHidesNewPressesAndEscapeButNotTheReleaseOfAnOldPress()
    {
        Box(canvas, "game", default, 400).Having(new Listener(heard));
        InputQueue.Press(Middle);
        Step();
        new SceneObject("dialog").Add(new ModalLayer { OnEscape = () => heard.Add("escape") });
        // The press began before the dialog, so its release must still reach the game, or the game
        // would believe the pointer is held for ever.
        InputQueue.Release(Middle);
        Step();
        Assert.True(Input.PointerUp);
        Assert.Contains("game up", heard);

        heard.Clear();
        InputQueue.Press(Middle);
        InputQueue.PressKey(Key.Escape);
        Step(2);

        // The layer's own OnEscape is called, while code that polls Input sees neither the key nor
        // the press.
        Assert.False(Input.PointerHeld || Input.KeyDown(Key.Escape));
        Assert.Equal(["escape"], heard);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ATapAtTheEdgeOfASquashingButtonClicksIt_UnlessADialogOpensMeanwhile(bool dialog, int clicks)
    {
        var pressed = 0;
        Box(canvas, "button", default, 200).Touchable().OnClick(() => pressed++);
        // The button reaches 100 from its middle, so this point is 2 inside the corner. Shrunk
        // below 98 percent while pressed, the button would no longer cover it, yet the click must
        // count.
        var edge = Middle + (98, 98);
        InputQueue.Press(edge);
        Step();
        if (dialog)
            new SceneObject("dialog").Add(new ModalLayer());

        // If a dialog has opened since the press, the release must not click the button beneath
        // it.
        InputQueue.Release(edge);
        Step();

        Assert.Equal(clicks, pressed);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = canvas.SceneObject.Add<ToggleGroup>();
        var first = Box(canvas, "first", (-100, 0), 100).SceneObject.Add(new Toggle { Group = group, IsOn = true });
        var second = Box(canvas, "second", (100, 0), 100).SceneObject.Add(new Toggle { Group = group });

        Play(Middle + (100, 0));
        // The second click falls on the toggle that is already on. It must stay on, since
        // otherwise the group would have none.
        Play(Middle + (100, 0));

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void ADropdownOpensAListAndTakesTheRowThatIsClicked()
    {
        var box = Box(canvas, "dropdown", default, 40);
        var caption = box.Paragraph("caption", "", default, (40, 40), 12, Color.Black);
        box.Having(new Dropdown { Caption = caption, Options = ["a", "b", "c"], ValueChanged = Hear });

        Play(Middle);
        // The first click opens the list. This one, three box heights of 40 below the middle,
        // falls on the third row, index 2 and caption "c".
        Play(Middle + (0, -120));

        Assert.Equal(["2"], heard);
        Assert.Equal("c", caption.Value);
        // Choosing a row also closes the list.
        Assert.Null(box.Transform.Find("List"));

        void Hear(int index) => heard.Add($"{index}");
    }

    private static Image Box(Component parent, string name, Vector2 at, float size) =>
        parent.Node(name, at, (size, size)).SceneObject.Add<Image>();

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    private static void Play(params Vector2[] points)
    {
        InputQueue.Press(points[0]);
        foreach (var point in points)
        {
            InputQueue.Move(point);
            Step();
        }

        // Lets go at the last point, so a single point makes a plain click.
        InputQueue.Release(points[^1]);
        Step();
    }

    private sealed class Listener(List<string> heard) : Component, IPointerEnterHandler, IPointerExitHandler,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => Hear("enter", pointer);

        public void OnPointerExit(PointerEvent pointer) => Hear("exit", pointer);

        public void OnPointerDown(PointerEvent pointer) => Hear("down", pointer);

        public void OnPointerUp(PointerEvent pointer) => Hear("up", pointer);

        public void OnPointerClick(PointerEvent pointer) => Hear("click", pointer);

        public void OnBeginDrag(PointerEvent pointer) => Hear("begin", pointer);

        public void OnDrag(PointerEvent pointer) => Hear("drag", pointer);

        public void OnEndDrag(PointerEvent pointer) => Hear("end", pointer);

        /// <summary>
        /// Outside all targets there is no hit object, and TrimEnd removes the space left by its
        /// missing name, as in "panel exit".
        /// </summary>
        private void Hear(string what, PointerEvent pointer) =>
            heard.Add($"{Name} {what} {pointer.Hit.SceneObject?.Name}".TrimEnd());
    }
}
