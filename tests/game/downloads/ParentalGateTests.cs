using Zentoro.GameDownload;

namespace Zentoro.Tests;

public sealed class ParentalGateTests : DownloadTest
{
    private readonly List<string> outcomes = [];

    public ParentalGateTests()
    {
        GameContent.Register();
        StartUp();
    }

    [Fact]
    public void SixTimesSixTakesThreeAndThenSix()
    {
        Ask(6, 6);
        Assert.Equal(6, Gate.Buttons.Count(button => button.SceneObject.ActiveSelf));
        Tap(Gate.Buttons[6]);
        Assert.NotEqual(("6", "6"), (Gate.Number1.Value, Gate.Number2.Value));

        Ask(6, 6);
        Tap(Gate.Buttons[3]);
        Assert.Equal(("3", 0), (Gate.Value.Value, outcomes.Count));
        Tap(Gate.Buttons[6]);

        Assert.Equal(["passed"], outcomes);
        Assert.False(Gate.Content.ActiveSelf);
    }

    /// <summary>Before a step that cannot be undone the gate gives one chance, and asks nothing of the network.</summary>
    [Theory]
    [InlineData("6", Reachability.LocalNetwork, "passed")]
    [InlineData("6", Reachability.None, "passed")]
    [InlineData("wrong", Reachability.LocalNetwork, "closed")]
    [InlineData("close", Reachability.LocalNetwork, "closed")]
    public void AskingOnceEndsAtTheFirstWrongDigit(string pressed, Reachability network, string outcome)
    {
        Network.Reachability = network;
        do
            Gate.AskOnce(() => outcomes.Add("passed"), () => outcomes.Add("closed"));
        while ((Gate.Number1.Value, Gate.Number2.Value) != ("2", "3"));
        Step();

        Tap(pressed switch { "close" => Gate.CloseButton, "wrong" => WrongKey(), _ => Gate.Buttons[6] });

        Assert.Equal([outcome], outcomes);
        Assert.False(Gate.Content.ActiveSelf);

        // The next opening, as the downloads make it, asks a new question after a wrong digit as before.
        Ask(2, 3);
        Tap(WrongKey());
        Assert.True(Gate.Content.ActiveSelf);
        Assert.Equal([outcome], outcomes);
    }

    [Theory]
    [InlineData(true, "passed")]
    [InlineData(false, "closed")]
    public void TheHostsOwnCheckAnswersOneCallerAndTurnsAwayASecond(bool isRight, string outcome)
    {
        ParentVerification.Ins.Show(() => outcomes.Add("passed"), () => outcomes.Add("closed"));
        ParentVerification.Ins.Show(null, () => outcomes.Add("busy"));
        Step();
        var panel = SceneObject.Find("HostDialog")!.Transform.Child("Panel");
        var question = panel.Child("Question").Require<Text>().Value;

        foreach (var digit in isRight ? $"{(question[0] - '0') * (question[4] - '0')}" : "0")
            Tap(panel.Child($"{digit}"));
        Step(2);

        Assert.Equal(["busy", outcome], outcomes);
        Assert.False(ParentVerification.Ins.IsVerifyShow);
    }

    [Fact]
    public void TheToastOverlayShowsEachMessageForItsOwnThreeSeconds()
    {
        var toast = ZentoShowToast.Ins;
        toast.ShowToast("ab");
        Run(1);
        toast.ShowToast("下载");
        Run(2.9f);

        var strip = toast._blackBGImage!;
        Assert.Equal((true, 47), (toast.isShow, strip.RectTransform.SizeDelta.X));
        Assert.Equal(Screen.Height / 5f, toast.UICamera!.WorldToScreenPoint(strip.Transform.Position).Y, 0.5f);
        Run(0.4f);
        Assert.Equal((false, 0), (toast.isShow, strip.Color.A));
    }

    private static MathMultiplicationButton WrongKey() =>
        Array.Find(Gate.Buttons, key => key.SceneObject.ActiveSelf && key.Value != 6)!;

    private void Ask(int first, int second)
    {
        do
            Gate.Show(() => outcomes.Add("passed"), () => outcomes.Add("closed"));
        while ((Gate.Number1.Value, Gate.Number2.Value) != ($"{first}", $"{second}"));
        Step();
    }
}
