namespace Zentoro.Tests;

public sealed class InputAndWindowTests : PointerTest
{
    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(0.5f, false, 1)]
    [InlineData(1.2f, false, 2)]
    [InlineData(0.5f, true, 1)]
    [InlineData(1.2f, true, 2)]
    public void HammeringClicksOncePerInterval(float apart, bool hasButton, int expected)
    {
        int clicks = 0;
        var target = Square();
        if (hasButton)
            target.Add<ButtonEvent>();
        target.Add<AntiSpamClicker>().Click += (_, _) => clicks++;
        Run(1);
        Touch(Middle);
        Run(apart);
        Touch(Middle);
        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(20, 0)]
    public void ADragOverAnObjectIsNoClick(float moved, int expected)
    {
        int clicks = 0;
        Square().Add(new AntiSpamClicker3D { clickEvent = () => clicks++ });
        Run(1);
        Touch(Middle, (moved, 0));
        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(0, 0, 100, true)]
    [InlineData(0, 0, 90, false)]
    [InlineData(0, 50, 400, false)]
    [InlineData(180, -175, 200, true)]
    [InlineData(-175, 175, 200, true)]
    public void ASlideNeedsItsLengthAndDirection(float expected, float angle, float length, bool isSlide)
    {
        static Vector2 Towards(float degrees) => (Maths.CosDegrees(degrees), Maths.SinDegrees(degrees));
        (Screen.Width, Screen.Height) = (1920, 1080);
        var detector = new MouseSlideDetector();
        Touch(Middle);
        detector.Start(Towards(expected));
        Touch(Middle + Towards(angle) * length);
        Assert.Equal(isSlide, detector.Stop());
    }

    [Fact]
    public void WindowsCanBeVetoedAndCloseFromTheTopDown()
    {
        List<string> closed = [];
        var (lower, upper) = (Window("lower"), Window("upper"));
        EventHandler<CancelableEventArgs> veto = (_, question) => question.Canceled = true;
        lower.OnOpen += veto;
        lower.Open();
        Assert.False(lower.IsOpen || lower.SceneObject.ActiveSelf);
        lower.OnOpen -= veto;

        foreach (var window in (OlvoWindow[])[upper, lower, upper])
        {
            window.Open();
            WindowSystem.Ins.AddToStack(window);
        }

        Run(0.4f);
        Assert.Equal(Vector3.One, lower.Transform.LocalScale);
        WindowSystem.Ins.CloseAll();
        Run(0.3f);
        Assert.Equal(["upper", "lower"], closed);
        Assert.False(upper.SceneObject.ActiveSelf);
        lower.Open();
        ExpectLogged("ProductBasicWindowis wrongly closed");

        OlvoWindow Window(string name)
        {
            var frame = new SceneObject(name);
            frame.SetActive(false);
            frame.Transform.LocalScale = Vector3.Zero;
            var window = frame.Add(new ProductBasicWindow { windowContent = frame.Transform });
            window.OnCloseComplete += (_, _) => closed.Add(name);
            return window;
        }
    }

    [Theory]
    [InlineData(false, true, "01231231")]
    [InlineData(false, false, "0123")]
    [InlineData(true, false, "3210")]
    public void AnImageFlipsThroughItsSprites(bool reverse, bool loop, string expected)
    {
        Sprite[] frames = [.. "0123".Select(name => new Sprite($"{name}", Texture.White))];
        var animation = Square().Add(new ImageAnimation { dataList = [new("flip", frames, fps: 10)] });
        animation.Play("flip", reverse, loop);
        string shown = "";
        for (int i = 0; i < Time.StepsPerSecond && shown.Length < 8; i++, Step())
        {
            if (animation.Require<Image>().Sprite!.Name is var name && !shown.EndsWith(name))
                shown += name;
        }

        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData("A030", "true", 1)]
    [InlineData("A030", "false", 0)]
    [InlineData("A005", "true", 0)]
    [InlineData("A000", "true", 0)]
    [InlineData("A001", "true", 1, "playVideoList")]
    public void TheVideoButtonOpensItsListOnceWhereItIsAllowed(
        string channel, string isOn, int lists, string list = "playYouTuBeList")
    {
        Host.Channel = channel;
        Configure($"enable_mv_button={isOn}");
        var button = Square().Add(new MVButton { activateDelay = 0.2f });
        Run(2);
        Touch(Middle, (400, 0));
        Run(2);
        Touch(Middle);
        Touch(Middle);
        Run(1);
        Assert.Equal(lists > 0, button.IsAlive);
        Assert.Equal(lists, Seen(list).Count);
    }

    private static SceneObject Square() =>
        InterfaceBuilder.OverlayCanvas("Canvas").Node("Square", size: (200, 200)).Having(new Image()).SceneObject;
}
