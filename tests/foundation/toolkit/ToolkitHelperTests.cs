/*
 * Checks small helpers that share no state: weighted draws, number and time formatting, position
 * presets, button feedback, layout on wide screens and changing clothes. Each test sets up what
 * its helper needs, such as a calendar, a screen size or a silent audio loader, calls it and
 * compares the result.
 */
namespace Zentoro.Tests;

public sealed class ToolkitHelperTests : WorldTest
{
    /// <summary>
    /// Entries of weight 0 are not drawn unless the total is 0, when index 0 is given; an empty
    /// list gives -1. In 200 draws, missing an entry of weight 1 in 6 is practically impossible.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 5, 1 }, new[] { 1, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { 0 })]
    [InlineData(new int[0], new[] { -1 })]
    public void AWeightedDrawReachesExactlyTheEntriesWithWeight(int[] weights, int[] reached) =>
        Assert.Equal(
            reached, Enumerable.Range(0, 200).Select(_ => HarlCommon.RandomByWeight(weights)).Distinct().Order());

    /// <summary>
    /// A leading ten drops its 一, also after 万 and 零 as in 100010, but 1010 keeps it. Skipped
    /// places are marked by a single 零.
    /// </summary>
    [Theory]
    [InlineData(10, "十")]
    [InlineData(1010, "一千零一十")]
    [InlineData(10001, "一万零一")]
    [InlineData(100010, "十万零十")]
    [InlineData(-3, "负三")]
    public void ChineseNumerals(int value, string expected) => Assert.Equal(expected, value.ToChinese());

    [Fact]
    public void TimeStampsAreUniversal_AndReadBack()
    {
        Time.Calendar = new SteppedCalendar(new DateTime(1970, 1, 2));
        Run(2);
        // One day after the epoch is 86400 seconds, and the run adds 2.
        Assert.Equal(86402, HarlCommon.GetTimeStamp());
        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 2), HarlCommon.GetTime("86402"));
        // 360125 = 100 × 3600 + 2 × 60 + 5; hours do not roll over into days.
        Assert.Equal("100:02:05", HarlCommon.TimeFormat(360125));
    }

    [Fact]
    public void TheFirstPresetOfANameWins_AndAnUnknownNameSaysWhereItWasSought()
    {
        var door = new SceneObject("door", new SceneObject("barn").Transform).Transform;
        door.Parent!.Position = (10, 0, 0);
        door.WithLocalPositionPreset("初始", (1, 0, 0)).WithLocalPositionPreset("初始", (2, 0, 0));

        door.SetLocalPosition("初始");

        // The preset is local, so the parent's 10 is added to the first one's 1.
        Assert.Equal(new Vector3(11, 0, 0), door.Position);
        Assert.Contains("barn/door", Assert.Throws<MissingContentException>(() => door.SetLocalPosition("外")).Message);
    }

    [Fact]
    public void AButtonBouncesAndClicksOnce_HoweverOftenItIsPressedMeanwhile()
    {
        AudioMaster.DefaultAudioLoader = new SilentLoader();
        var (effect, button) = (new ButtonEffect { SoundName = "click" }, new SceneObject().Transform);
        var actedAt = new List<int>();
        effect.Play(button, () => actedAt.Add(Time.Frame));
        Step(7);
        Assert.Equal(1.4f, button.LocalScale.X, 0.01f);

        // This press comes during the bounce, so it must neither run its action nor play a second
        // sound.
        effect.Play(button, () => actedAt.Add(Time.Frame));
        Run(1);
        // The action waits for the bounce and runs a quarter of a second after the first press, at
        // frame 15.
        Assert.Equal([15], actedAt);
        Assert.Equal("click", Assert.Single(SoundSource.All).Clip?.Name);
        Assert.Equal((Vector3.One, false), (button.LocalScale, effect.State));
    }

    /// <summary>
    /// 2160 by 1080 is exactly two to one and still does not count as wide. Inward is to the right
    /// for a left button and to the left for a right one.
    /// </summary>
    [Theory]
    [InlineData(2400, true, 40)]
    [InlineData(2400, false, -40)]
    [InlineData(2160, true, 0)]
    [InlineData(1920, false, 0)]
    public void EdgeButtonsMoveInwardOnlyOnScreensWiderThanTwoToOne(int width, bool isLeft, float moved)
    {
        (Screen.Width, Screen.Height) = (width, 1080);
        var button = RectTransform.Create("button");
        button.AnchoredPosition = (100, 20);

        UIAdaptive.Adaptive(button.SceneObject, isLeft, 40);

        Assert.Equal(new Vector2(100 + moved, 20), button.AnchoredPosition);
    }

    [Fact]
    public void ClothesFollowTheBodysBonesOfTheSameName()
    {
        var (body, hat, hair) = (new SceneObject("body"), new SceneObject("hat"), new SceneObject("hair"));
        var head = new SceneObject("head", body.Transform).Transform;
        SkinPart On(string bone) => new(Mesh.Quad, Material.Lit, new SceneObject(bone, hat.Transform).Transform);
        // The body has no "tail", so that part is dropped, while "head" is bound to the body's own
        // bone and no longer to the hat's.
        hat.Add(new SkinnedRenderer { Parts = [On("tail"), On("head")] });

        body.Add(new PlayerChangeCloth { HideObject = [hair] }).ChangeCloth(hat.Transform);

        Assert.Same(head, Assert.Single(body.Require<SkinnedRenderer>().Parts).Bone);
        Assert.False(hair.ActiveSelf);
    }
}
