/*
 * Takes the yard through a tap on a button, a drive to the goal, and a quit with a restart.
 * RegisterContent supplies the yard, and Play holds on to its keeper to read the honks and the
 * cart until the restart.
 */
namespace Zentoro.Playtest;

/// <summary>Plays the <see cref="Yard"/>: if this fails, the fault lies in the engine and not in the game.</summary>
public sealed class YardJourney : Journey
{
    public override void RegisterContent() => Yard.Register();

    public override async Task Play(Child child)
    {
        var keeper = await child.WaitFor<YardKeeper>();
        var confetti = (await child.WaitFor<YardGoal>()).Confetti;
        child.Shot("start");

        await child.Tap("Horn");
        child.ExpectEqual(1, keeper.Honks);
        child.Expect(keeper.Cart.Destination is null, "the button to keep its tap from the ground");
        await child.WaitUntil(() => !keeper.Horn.IsPlaying, within: YardKeeper.HonkSeconds + 0.1f);

        await child.Tap(Target.InWorld(Yard.Goal));
        // Starts at the largest value so that the first poll of ReachesGoal replaces it.
        var nearest = float.MaxValue;
        await child.WaitUntil(ReachesGoal, within: 5);
        child.Expect(nearest > Yard.HaystackSize.X / 2, "the cart to go round the haystack");
        await child.Wait(0.4f);
        child.Shot("goal");

        await child.Escape();
        child.Expect(child.GameHasQuit);
        await child.Restart();
        // The keeper is looked up again, as the old reference belongs to the run that has quit.
        child.ExpectEqual(0, (await child.WaitFor<YardKeeper>()).Honks);

        // Besides answering the wait, it records at each poll how close the cart has come to the
        // origin.
        bool ReachesGoal()
        {
            nearest = MathF.Min(nearest, keeper.Cart.Transform.Position.Length);
            return confetti.IsPlaying;
        }
    }
}
