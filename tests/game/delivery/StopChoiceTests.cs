/*
 * Checks at which stops customers may wait, by drawing many times and collecting each customer's
 * stops.
 */
namespace Zentoro.Tests;

public sealed class StopChoiceTests : WorldTest
{
    /// <param name="possible">For each customer, the digits of all the stops that can be drawn.</param>
    [Theory]
    [InlineData(1, false, "8")]
    [InlineData(2, true, "7")]
    [InlineData(2, false, "4 8")]
    [InlineData(1, true, "3 4 8")]
    [InlineData(3, false, "456789")]
    [InlineData(3, true, "789")]
    [InlineData(4, false, "4567 89")]
    [InlineData(4, true, "2345 456789")]
    [InlineData(6, false, "123 456 789")]
    [InlineData(6, true, "23 456 789")]
    public void CustomersWaitAtTheStopsOfTheirVisit(int visit, bool needsService, string possible)
    {
        var customers = possible.Split(' ').Length;
        // With at most six stops to choose from, 400 draws make it practically certain that each
        // possible one turns up.
        var draws = Enumerable.Range(0, 400).Select(_ => StopChoice.Draw(customers, visit, needsService)).ToList();

        var seen = Enumerable.Range(0, customers)
            .Select(customer => string.Concat(draws.Select(stops => stops[customer]).Distinct().Order()));
        // An exact match, so a missing stop fails as much as a forbidden one.
        Assert.Equal(possible, string.Join(' ', seen));
        // Each draw orders all nine stops; the first entries are the customers'.
        Assert.All(draws, stops => Assert.Equal(Enumerable.Range(1, 9), stops.Order()));
        // Both patterns fall under the condition, so a single customer may have any order.
        Assert.DoesNotContain(draws, stops => customers > 1 && stops is [3, 6, ..] or [1, 4, ..]);
    }
}
