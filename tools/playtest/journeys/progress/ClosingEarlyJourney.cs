namespace Zentoro.Playtest;

/// <summary>Closes the game at every step of a new player's three guided orders, the trips to town included.</summary>
public sealed class ClosingEarlyJourney : ClosingJourney
{
    private protected override IEnumerable<Lesson> Lessons =>
    [
        new("wheat", 1, child => Delivered(child) >= 1),
        new("bread", 2, child => Delivered(child) >= 2),
        new("eggs", 3, child => Delivered(child) >= 3),
    ];

    private static int Delivered(Child child) => child.Model<OrderModel>().CompleteOrderNum;
}
