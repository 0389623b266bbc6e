namespace Zentoro.Playtest;

/// <summary>Getting about the farm by its map.</summary>
public static class MapSkills
{
    extension(Child child)
    {
        public MapView FarmMap => SceneObject.FindComponent<MapView>() ?? throw new JourneyFailure("There is no map");

        public bool MapIsOpen => child.FarmMap.Map.SceneObject.ActiveSelf;

        /// <summary>Opens the map, unless it is open, and waits until it takes taps.</summary>
        public async Task OpenMap()
        {
            if (!child.MapIsOpen)
                await child.TapUntil(FarmUIView.Instance._mapButton, () => child.MapIsOpen);
            await child.WaitUntil(() => child.FarmMap.IsCanClick, what: "the map to take taps");
        }

        public async Task CloseMap()
        {
            await child.TapUntil(child.FarmMap.CloseButton, () => !child.FarmMap.IsCanClick);
            await child.WaitUntil(() => !child.MapIsOpen, what: "the map to close");
        }

        /// <summary>Taps an area on the map, also for a guide or a thief, and waits for the map to close.</summary>
        public async Task TravelTo(AreaType area)
        {
            await child.OpenMap();
            await child.TapUntil(child.MapEntry(area), () => !child.FarmMap.IsCanClick);
            await child.WaitUntil(() => !child.MapIsOpen, what: $"the map to close on {area}");
        }

        public SceneObject MapEntry(AreaType area) => child.FarmMap.Areas.Single(entry => entry.Name == $"{area}");
    }
}
