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
    public void TwoProductsInARowPassOnAllTenKeys()
    {
        Ask(6, 6);
        Assert.All(Gate.Buttons, key => Assert.True(key.SceneObject.ActiveInHierarchy));
        Tap(Gate.Buttons[3]);
        Tap(Gate.Buttons[6]);
        Assert.Empty(outcomes);
        Assert.True(Gate.Answered[0].ActiveSelf && !Gate.Answered[1].ActiveSelf, "the first question is marked");
        Assert.NotEqual("", Gate.Number1.Value);

        Answer();

        Assert.Equal(["passed"], outcomes);
        Assert.False(Gate.Content.ActiveSelf);
    }

    [Fact]
    public void EveryQuestionIsAProductOfTwoDigitsWrittenInTwo()
    {
        var asked = new HashSet<(int, int)>();
        for (var opening = 0; opening < 400; opening++)
        {
            Gate.Show(null);
            var (first, second) = (int.Parse(Gate.Number1.Value), int.Parse(Gate.Number2.Value));
            Assert.InRange(first * second, 10, 81);
            asked.Add((first, second));
        }

        // Every pair of digits from 2 to 9 but the six whose product has one digit.
        Assert.Equal(8 * 8 - 6, asked.Count);
    }

    /// <summary>
    /// A wrong digit pales the keys for a few seconds, and no digit counts meanwhile, even when the gate is closed and
    /// opened again; then it asks the first question anew.
    /// </summary>
    [Fact]
    public void AWrongDigitRestsThePadThroughAClosingAndThenAsksAnew()
    {
        Ask(6, 6);
        Tap(Gate.Buttons[3]);
        Tap(Gate.Buttons[6]);
        Tap(WrongKey());
        Assert.True(Gate.IsResting && Gate.Content.ActiveSelf);
        Assert.All(Gate.Buttons, key => Assert.False(key.ValidationButton.Interactable));

        Tap(Gate.CloseButton);
        Gate.Show(() => outcomes.Add("passed"), () => outcomes.Add("closed"));
        Step();
        var question = (Gate.Number1.Value, Gate.Number2.Value);
        Tap(Gate.Buttons[3]);
        Assert.Equal("", Gate.Value.Value);
        Assert.Equal(["closed"], outcomes);

        Run(MathMultiplicationValidation.RestSeconds);
        Assert.False(Gate.IsResting);
        Assert.All(Gate.Buttons, key => Assert.True(key.ValidationButton.Interactable));
        Assert.False(Gate.Answered[0].ActiveSelf, "the first question is to be answered again");
        Assert.NotEqual(question, (Gate.Number1.Value, Gate.Number2.Value));
        Answer();
        Answer();
        Assert.Equal(["closed", "passed"], outcomes);
    }

    /// <summary>Before a step that cannot be undone the gate gives one try, and asks nothing of the network.</summary>
    [Theory]
    [InlineData("right", Reachability.LocalNetwork, "passed")]
    [InlineData("right", Reachability.None, "passed")]
    [InlineData("wrong", Reachability.LocalNetwork, "closed")]
    [InlineData("wrong second", Reachability.LocalNetwork, "closed")]
    [InlineData("close", Reachability.LocalNetwork, "closed")]
    public void AskingOnceEndsAtTheFirstWrongDigit(string pressed, Reachability network, string outcome)
    {
        Network.Reachability = network;
        Gate.AskOnce(() => outcomes.Add("passed"), () => outcomes.Add("closed"));
        Step();

        if (pressed == "close")
            Tap(Gate.CloseButton);
        else if (pressed == "wrong")
            Tap(WrongKey());
        else
            Answer();

        if (pressed == "wrong second")
            Tap(WrongKey());
        else if (pressed == "right")
            Answer();

        Assert.Equal([outcome], outcomes);
        Assert.False(Gate.Content.ActiveSelf);
    }

    /// <summary>
    /// A child who mashes the pad of the gate before declining: random keys, up to six, until the gate closes or
    /// passes. The keys rest after each wrong digit, so each opening waits for them as a new opening would.
    /// </summary>
    [Fact]
    public void AChildWhoMashesThePadPassesAtMostTwiceInAThousandOpenings()
    {
        var finger = new Random(37);
        var (passes, closings) = (0, 0);
        for (var opening = 0; opening < 1000; opening++)
        {
            Gate.AskOnce(() => passes++, () => closings++);
            Step();
            Assert.False(Gate.IsResting);
            for (var press = 0; press < 6 && Gate.Content.ActiveSelf; press++)
                Tap(Gate.Buttons[finger.Next(10)]);
            if (Gate.Content.ActiveSelf)
                Tap(Gate.CloseButton);

            Run(MathMultiplicationValidation.RestSeconds);
        }

        Assert.Equal(1000, passes + closings);
        Assert.True(passes <= 2, $"{passes} of 1000 openings passed");
    }

    /// <summary>
    /// A child who keeps tapping the gate that a download over mobile data opens: every fifth of a second, one of its
    /// ten keys or its close button, and the download's button again whenever the gate has closed, for 30 seconds.
    /// </summary>
    [Fact]
    public void AChildWhoKeepsTappingForHalfAMinutePassesAtMostOnceInFiveHundredTries()
    {
        DownloadTemplates.Downloads.Instantiate();
        var download = Publish(FishDownload.Ins!, bundles: 1);
        Network.Reachability = Reachability.MobileData;
        var finger = new Random(37);
        var (passes, taps) = (0, 0);
        const int stepsBetweenTaps = 12;
        for (var attempt = 0; attempt < 500; attempt++)
        {
            var passed = false;
            for (var step = 0; step < 30 * Time.StepsPerSecond && !passed; step += stepsBetweenTaps)
            {
                var key = finger.Next(11);
                if (!Gate.Content.ActiveSelf)
                {
                    download.VerificationDown(() => passed = true, () => { });
                    Step(2);
                }
                else
                {
                    Tap(key < 10 ? Gate.Buttons[key] : Gate.CloseButton);
                }

                Step(stepsBetweenTaps - 2);
                taps++;
            }

            if (passed)
                passes++;

            download.IsShowedVerification = false;
            if (Gate.Content.ActiveSelf)
                Tap(Gate.CloseButton);
            Run(MathMultiplicationValidation.RestSeconds);
        }

        Assert.True(passes <= 1, $"{passes} of 500 half minutes passed");
        Assert.True(taps > 500 * 140, $"{taps} taps");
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

    /// <summary>A key that is not the next digit of the answer.</summary>
    private static MathMultiplicationButton WrongKey()
    {
        var next = $"{int.Parse(Gate.Number1.Value) * int.Parse(Gate.Number2.Value)}"[Gate.Value.Value.Length] - '0';
        return Gate.Buttons[(next + 1) % 10];
    }

    private static void Answer()
    {
        foreach (var digit in $"{int.Parse(Gate.Number1.Value) * int.Parse(Gate.Number2.Value)}")
            Tap(Gate.Buttons[digit - '0']);
    }

    private void Ask(int first, int second)
    {
        do
            Gate.Show(() => outcomes.Add("passed"), () => outcomes.Add("closed"));
        while ((Gate.Number1.Value, Gate.Number2.Value) != ($"{first}", $"{second}"));
        Step();
    }
}
