namespace Zentoro.Playtest;

/// <summary>
/// A toddler with a patient parent. The toddler gets up to <see cref="Mischief"/>; now and then the parent plays on
/// for a while, and loses the finger again in the middle of something. So the mischief reaches every screen and guide.
/// </summary>
/// <param name="then">Takes over afterwards, to show that nothing is locked up.</param>
/// <param name="progressMinutes">How many minutes of play between lines that say how far it has got; none without it.</param>
public sealed class Monkey(float minutes, Action prepareSave, Journey? then, float? progressMinutes = null) : Journey
{
    private const float LongestMischief = 60;
    private const float LongestHelp = 60;

    public override void PrepareSave() => prepareSave();

    public override async Task Play(Child child)
    {
        Ledger.Keep(child);
        var mischief = new Mischief(child);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var nextReport = progressMinutes * 60;
        while (child.Seconds < minutes * 60)
        {
            if (child.Seconds >= nextReport)
            {
                Console.Error.WriteLine($"{child.Seconds:0} s of play in {clock.Elapsed.TotalSeconds:0} s");
                nextReport += progressMinutes * 60;
            }

            for (var end = Within(LongestMischief); child.Seconds < end;)
                await mischief.Act();

            child.Shot("what the monkey has done");
            var taken = Within(LongestHelp);
            await child.DoUnless(() => child.Seconds > taken, child.FillAnOrder);
        }

        await (then?.Play(child) ?? Task.CompletedTask);

        // Short turns are the commonest, since it is the changes of hands that catch the game at a bad moment.
        double Within(float longest) => child.Seconds + longest * Math.Pow(child.Random.NextDouble(), 2);
    }
}
