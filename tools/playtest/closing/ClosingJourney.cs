namespace Zentoro.Playtest;

/// <summary>
/// Plays guides again and again from their start, each time closing the game one step later. After every close the
/// guide must pick up as <see cref="Resumption"/> says, and be followed to its end.
/// </summary>
public abstract class ClosingJourney : Journey
{
    /// <summary>A step ends when the finger lifts, or after so long a wait; the way through town has longer ones.</summary>
    private const float WaitOnFarm = 2.5f, WaitInTown = 15;

    private const float LongestGuide = 600;

    public override bool IsRoutine => false;

    private protected abstract IEnumerable<Lesson> Lessons { get; }

    public override async Task Play(Child child)
    {
        var ledger = Ledger.Keep(child);
        foreach (var lesson in Lessons)
        {
            var writeSave = lesson.Farm is null ? SaveAsItStands(child) : () => lesson.Farm().Write();
            var steps = 0;
            for (; ; steps++)
            {
                ledger.Forget();
                await child.StartOver(writeSave);
                await child.EnterFarm();
                if (!await Follow(child, lesson, steps + 1))
                    break;

                await CloseAndFinish(child, lesson);
            }

            child.Expect(steps > 0, $"{lesson.Name} to have a step");
            Console.Error.WriteLine($"{lesson.Name}: closed after each of {steps} steps");
        }
    }

    /// <summary>Closes the game, and gives a way to put back the save that this leaves.</summary>
    private static Action SaveAsItStands(Child child)
    {
        Application.Shutdown();
        var files = child.Playthrough.SaveFiles.ToDictionary(path => path, File.ReadAllBytes);
        return () => files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
    }

    /// <summary>Follows the guide for some steps. False if it was over before.</summary>
    private static async Task<bool> Follow(Child child, Lesson lesson, int steps)
    {
        var (start, lastStep, wasPressing) = (child.Seconds, child.Seconds, false);
        await child.DoUnless(() => IsOver() || CountStep() == 0, async () =>
        {
            while (true)
            {
                child.Expect(child.Seconds - start < LongestGuide, $"{lesson.Name} to end");
                await child.Settle();
                await (lesson.Provoke?.Invoke(child) ?? Task.CompletedTask);
            }
        });
        return !IsOver();

        bool IsOver() => child.IsOnFarm && lesson.IsLearnt(child);

        int CountStep()
        {
            var longestWait = child.IsOnFarm ? WaitOnFarm : WaitInTown;
            if (!child.IsPressing && (wasPressing || child.Seconds - lastStep > longestWait))
                (steps, lastStep) = (steps - 1, child.Seconds);
            wasPressing = child.IsPressing;
            return steps;
        }
    }

    private static async Task CloseAndFinish(Child child, Lesson lesson)
    {
        await child.Wait(child.Random.NextSingle());
        await child.WaitUntil(() => SceneContext.First is not null);
        var resumption = new Resumption(child);
        await child.Restart();
        await child.EnterFarm();
        await child.Step();
        resumption.Check();
        await Follow(child, lesson, int.MaxValue);
        child.ExpectEqual(lesson.Level, child.Model<GoldCoinModel>().Level);
        if (lesson.Farm is null)
            return;

        await child.Settle();
        child.Expect(child.Orders.Count <= 2, "no second order for what the guide has opened");
    }
}
