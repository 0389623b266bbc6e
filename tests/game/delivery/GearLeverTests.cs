/*
 * Drags the truck's gear lever with the pointer and checks the pace and the knob's place after the
 * last drag. Further drags at either end change nothing; a sideways drag does nothing from rest
 * but leads from 0.5 to 1.
 */
namespace Zentoro.Tests;

public sealed class GearLeverTests : TownTest
{
    /// <param name="drags">Up, down or to the side.</param>
    [Theory]
    [InlineData("u", 0.5f)]
    [InlineData("uuu", 1)]
    [InlineData("uud", 0.5f)]
    [InlineData("udd", 0)]
    [InlineData("s", 0)]
    [InlineData("us", 1)]
    public void EachDragMakesOneStep(string drags, float pace)
    {
        Enter();
        foreach (var drag in drags)
        {
            // Looked up for each drag, because the knob moves with the gear.
            Vector2 knob = Truck.carCamera.WorldToScreenPoint(GearsLight.instance.Transform.Position);
            var end = knob + drag switch { 'u' => new Vector2(0, 40), 'd' => (0, -40), _ => (40, 5) };
            InputQueue.Press(knob);
            Step(2);
            InputQueue.Move(end);
            Step(2);
            InputQueue.Release(end);
            Run(0.2f);
        }

        Assert.Equal(pace, Truck._controlSpeed);
        // Paces 0, 0.5 and 1 belong to places 0, 1 and 2.
        Assert.Equal(GearsLight.KnobPlaces[(int)(2 * pace)], GearsLight.instance.Transform.LocalPosition);
    }
}
