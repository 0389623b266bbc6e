namespace Zentoro.Tests;

public sealed class ModelWarmUpTests : WorldTest
{
    // A loading screen that froze while all was shaped at once would be no better than the farm that froze after it.
    [Fact]
    public void ShapesEachModelOnceInOrderAndOnlyAFewAStep()
    {
        var shaped = new List<int>();
        ModelWarmUp.Begin(Enumerable.Range(0, 12).Select(i => (Func<Model>)(() =>
        {
            shaped.Add(i);
            return new Model();
        })));

        Step();
        Assert.Equal(Enumerable.Range(0, ModelWarmUp.ModelsPerStep), shaped);
        Step(12);
        Assert.Equal(Enumerable.Range(0, 12), shaped);
    }
}
