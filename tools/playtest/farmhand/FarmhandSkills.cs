namespace Zentoro.Playtest;

/// <summary>Playing the whole game. Both skills go by what the screen and the models show, never by history.</summary>
public static class FarmhandSkills
{
    /// <summary>The new player's guides follow one another without a break, three trips to town included.</summary>
    private const float LongestSettling = 1200;

    private const float LongestOrder = 2400;

    /// <summary>One thing leads to the next within this, so a longer quiet is free play.</summary>
    private const float Quiet = 0.7f;

    extension(Child child)
    {
        public bool IsOnFarm => Scenes.Active.Name == nameof(SceneName.FMBFarm) && Scenes.All.Count == 1;

        /// <summary>From any screen and state: finishes or leaves what goes on, up to free play on the farm.</summary>
        public async Task Settle()
        {
            var settling = new Settling(child);
            var (start, lastChore, lastBusy) = (child.Seconds, child.Seconds, child.Seconds);
            await child.Release();
            while (child.Seconds - lastBusy < Quiet)
            {
                if (settling.Next() is { } chore)
                {
                    child.Expect(child.Seconds - start < LongestSettling, $"free play, but it still {chore.What}");
                    child.Note(chore.What);
                    await chore.Do();
                    lastChore = lastBusy = child.Seconds;
                }
                else if (settling.Hindrance() is { } hindrance)
                {
                    child.Expect(child.Seconds - lastChore < 2 * Child.Patience, $"something to do, but {hindrance}");
                    lastBusy = child.Seconds;
                }

                await child.Step();
            }
        }

        /// <summary>
        /// From any screen and state: makes what an order lacks, takes it to town, and comes home to free play.
        /// </summary>
        public async Task FillAnOrder()
        {
            await child.Settle();
            var (plan, deadline) = (new OrderPlan(child), child.Seconds + LongestOrder);
            for (var delivered = Delivered(); Delivered() == delivered; await child.Settle())
            {
                var chore = plan.Next();
                child.Expect(child.Seconds < deadline, $"an order to be filled, but the child still {chore.What}");
                child.Note(chore.What);
                await child.DoUnless(() => !child.IsOnFarm || child.IsGuided || child.HasThief, chore.Do);
            }

            int Delivered() => child.Model<OrderModel>().CompleteOrderNum;
        }
    }
}
