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

        /// <summary>Presses a meadow of the open map, far from the heads, and sees a ring come up there.</summary>
        public async Task PressTheMap()
        {
            await child.WaitUntil(() => Map != null && Map.isCouldClick, what: "the town map to open");
            await child.WaitUntil(() => !Tweens.IsTweening(Map.map.Transform), what: "the town map to unfold");
            var page = Map.map.GetInChildren<ShowMap>()!;
            var camera = page.GetInParent<Canvas>()!.Camera!;
            var size = page.RectTransform.SizeDelta;
            Vector2 meadow = camera.WorldToScreenPoint(page.Transform.TransformPoint((-size.X / 4, 90 - size.Y / 2, 0)));
            await child.Tap(meadow);
            await child.Wait(0.1f);
            child.Expect(
                Vector2.Distance(meadow, camera.WorldToScreenPoint(page.OrPoint.Position)) < 1 && Map.isCouldClick,
                "a ring where the map was pressed, and the map still open");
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
