namespace Zentoro.Playtest;

/// <summary>Choosing where to drive on the town map.</summary>
public static class TownMapSkills
{
    private static TownSmoleMap Map => TownSmoleMap.instance;

    extension(Child child)
    {
        /// <summary>The stops, numbered from 1, whose customers still wait for their goods.</summary>
        public List<int> WaitingStops => NavMoveCar.instance.targetTransformList
            .ConvertAll(static stop => ButtonController.instance.NPCPosList.IndexOf(stop) + 1);

        /// <summary>Taps the little map in the cab, unless the big one is open already.</summary>
        public Task OpenTownMap() => child.TapUntil(Map, () => Map.isCouldClick);

        /// <summary>Waits for the map to be open, taps a customer's head and waits until the map has gone.</summary>
        /// <param name="stop">From 1; by default the one that the game suggests.</param>
        public async Task ChooseCustomer(int? stop = null)
        {
            await child.WaitUntil(() => Map != null && Map.isCouldClick, what: "the town map to open");
            var head = await child.WaitFor(() => ChoosableHead(stop), what: "a customer's head on the map");
            await child.Tap(head);
            await child.WaitUntil(() => !Map.Backdrop.IsRunning, what: "the town map to close");
        }
    }

    private static Transform? ChoosableHead(int? stop)
    {
        var customers = NPCController.instance;
        var head = stop is { } number ? customers.spritesPosList[number - 1] : customers.TargetHead;
        var hasPoppedUp = Map.UIcar.Transform.LocalScale.X > 1 && !Tweens.IsTweening(Map.map.Transform);
        return hasPoppedUp && head is { LocalScale.X: > 0.8f } && head.Require<Button>().Enabled ? head : null;
    }
}
