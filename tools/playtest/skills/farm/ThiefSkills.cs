namespace Zentoro.Playtest;

/// <summary>Dealing with the thief.</summary>
public static class ThiefSkills
{
    extension(Child child)
    {
        public bool HasThief => child.Model<ThiefModel>().HasThief;

        /// <summary>The area that is being robbed, or last was.</summary>
        public AreaType RobbedArea => Enum.Parse<AreaType>(child.Model<ThiefModel>().AreaName);

        public Transform Thief =>
            SceneObject.FindComponent<ThiefView>()!.ThiefContainer.Child(child.RobbedArea + ThiefView.ThiefSuffix);

        /// <summary>Taps the thief's area on the map that his coming opens.</summary>
        public async Task GoToThief()
        {
            if (await child.Notices(() => child.MapIsOpen, 1))
                await child.TravelTo(child.RobbedArea);
        }

        /// <summary>Waits for him to hide, follows his trail if he is out of sight, and taps him once.</summary>
        public async Task TapThief()
        {
            var (thief, model) = (child.Thief, child.Model<ThiefModel>());
            var taps = model.CatchTimes;
            await child.WaitUntil(() => thief.Require<BoxCollider>().Enabled, what: "the thief to hide");
            if (!await child.Notices(() => child.CanTouch(thief), 2))
                await child.DriveTo(thief.Position, () => Vector3.Distance(thief.Position, child.Whereabouts) < 3.5f);
            await child.TapUntil(thief, () => model.CatchTimes < taps);
        }

        /// <summary>After entering the farm: sees off the thief, should he come, and waits for the wheel.</summary>
        public async Task SettleIn()
        {
            await child.Notices(() => child.HasThief, within: 2);
            await child.CatchThief();
            await child.WaitToDrive();
        }

        /// <summary>Catches the thief if one is about, from any point of his visit.</summary>
        public async Task CatchThief()
        {
            if (!child.HasThief)
                return;

            await child.GoToThief();
            while (child.Thief.SceneObject.ActiveSelf)
                await child.TapThief();
            await child.WaitUntil(() => !child.HasThief, within: 2);
        }
    }
}
