namespace Zentoro.Playtest;

/// <summary>Takes over from any save or state and plays on to the next level; at the top, delivers an order.</summary>
public sealed class NextLevelJourney : Journey
{
    private const int MostOrders = 20;

    public override bool IsRoutine => false;

    public override async Task Play(Child child)
    {
        await child.Settle();
        var goal = Math.Min(Level() + 1, GoldCoinModel.TopLevel);
        for (var orders = 0; orders == 0 || Level() < goal; orders++)
        {
            child.Expect(orders < MostOrders, $"level {goal} to come");
            await child.FillAnOrder();
        }

        int Level() => child.Model<GoldCoinModel>().Level;
    }
}
