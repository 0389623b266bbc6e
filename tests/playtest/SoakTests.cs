namespace Zentoro.Tests;

/// <summary>A soak judges a scene's growth by its level through play, not by the moments that a sample happens upon.</summary>
public sealed class SoakTests
{
    public static TheoryData<string, long[], long[], long> Plays => new()
    {
        // A farm that stays at 200 MB but for one opening caught late, and one caught early: no growth.
        { "a moment caught late", [200, 201, 199, 200, 202], [200, 240, 199, 201, 200], 0 },
        // A farm that keeps a little of everything it shows: every sample of the last third stands higher.
        { "what is kept and never let go", [200, 201, 199, 200, 202], [214, 215, 213, 216, 214], 7 },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void AScenesGrowthIsItsLevelInTheLastThirdAgainstTheFirst(string play, long[] early, long[] late, long percent)
    {
        // The town comes between, and only in the middle third, so it has no level to compare.
        var samples = new List<(double Minute, string Scene, long Kb)>();
        samples.AddRange(early.Select((mb, i) => (i * 0.5, "Farm", mb << 10)));
        samples.AddRange(Enumerable.Range(0, 5).Select(i => (3 + i * 0.5, "Town", 150L << 10)));
        samples.AddRange(late.Select((mb, i) => (6 + i * 0.5, "Farm", mb << 10)));

        var (scene, was, now) = Assert.Single(Soak.SceneLevels(samples));
        Assert.Equal("Farm", scene);
        Assert.True(percent == 100 * (now - was) / was, $"{play}: {was >> 10} MB, then {now >> 10} MB");
    }
}
