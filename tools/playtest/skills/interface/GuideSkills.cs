namespace Zentoro.Playtest;

/// <summary>Doing as the guides show.</summary>
public static class GuideSkills
{
    extension(Child child)
    {
        public bool IsGuided => child.Model<GuideModel>().IsGuiding;

        /// <summary>The guide's circle, once it has closed in on something.</summary>
        public SceneObject? Circle =>
            SceneObject.FindComponent<GuidePostEvent>()?.Get<Image>() is { CatchesTouches: true } circle
                ? circle.SceneObject
                : null;

        /// <summary>Whether the circle is round this button of the HUD.</summary>
        public bool SeesCircled(SceneObject button) => child.Circle is { } circle
            && Vector2.Distance(circle.Transform.Position, button.Transform.Position) < 10;

        /// <summary>Whether the circle is round something that the main camera shows at this point.</summary>
        public bool SeesCircledInWorld(Vector3 point, float within = 10) =>
            child.Circle is { } circle && ((Target)circle).Place is { } place
            && Target.InWorld(point).Place is { } seen && Vector2.Distance(place, seen) < within;

        /// <summary>Waits for the circle, and taps in it until it goes or moves on.</summary>
        public async Task TapCircle(float within = Child.Patience)
        {
            var circle = await child.WaitFor(() => child.Circle, within, "the guide's circle");
            await child.TapUntil(circle, () => child.Circle == null, what: "the guide's circle to go");
        }

        /// <summary>
        /// For a guide that leads to an area: taps the circled map button, and then the circled area.
        /// </summary>
        public async Task FollowMapGuide(AreaType area)
        {
            await child.WaitUntil(() => child.Model<GuideModel>().CurrentGuideModel == area.ToString());
            await child.WaitFor(() => child.Circle, what: "the circle round the map button");
            child.Expect(child.SeesCircled(FarmUIView.Instance._mapButton), "the map button to be circled");
            await child.TapCircle();
            await child.WaitFor(() => child.Circle, what: $"the circle round {area} on the map");
            child.Expect(child.SeesCircled(child.MapEntry(area)), $"{area} to be circled on the map");
            await child.TapCircle();
        }

        /// <summary>Plays the planting lesson from wherever it stands, up to the circled warehouse button.</summary>
        /// <param name="seen">Hears of each moment that is worth a picture.</param>
        /// <param name="hesitation">Seconds spent looking at each circled bubble before tapping it.</param>
        public async Task FollowPlantingLesson(Action<string>? seen = null, float hesitation = 0)
        {
            var (lesson, progress) = (child.Model<PlantGuide1>(), child.Model<GuideModel>().GuideData);
            while (!progress.PlantStep1.IsCompleteHarvestGuide)
            {
                await child.WaitUntil(() => lesson.CurrentDemandType != DemandType.Null);
                await child.DoLessonWork(lesson, seen, hesitation);
            }

            await child.WaitUntil(() => child.SeesCircled(child.Model<GuideManager>().View.WarehouseButton));
        }

        private async Task DoLessonWork(PlantGuide1 lesson, Action<string>? seen, float hesitation)
        {
            var (work, role, block) = (lesson.CurrentDemandType, child.Model<RoleModel>(), CropBlock.First);
            if (role.CurrentFarmobileType.ToString() != work.ToString())
            {
                await child.WaitFor(() => child.Circle, what: $"the circle round the bubble of {work}");
                seen?.Invoke($"{work} circled");
                await child.Wait(hesitation);
                await child.TapCircle();
                await child.WaitUntil(() => role.CurrentFarmobileType.ToString() == work.ToString());
            }

            if (work == DemandType.播种车 && !role.Sow.HasSeed)
            {
                await child.FindInPicker("小麦");
                await child.WaitUntil(() => child.Picker!.DragTip.ActiveSelf, within: 4);
                seen?.Invoke("the seed bar");
                await child.LoadSeed(block, "小麦");
            }

            await child.WaitToDrive();
            while (lesson.PlotsToDo is [_, ..] left)
            {
                var next = left.MinBy(plot => Vector3.Distance(FarmLayout.Field1.Plots[plot], child.Whereabouts));
                await child.CrossPlot(next, () => !lesson.PlotsToDo.Contains(next));
                if (left.Count > 4 && lesson.PlotsToDo.Count <= 4)
                    seen?.Invoke($"{work} at work");
            }

            if (work == DemandType.收获车)
            {
                await child.Release();
                return;
            }

            // The next step waits for the finger to lift, so that its bubble never comes up under a steering finger.
            await child.Wait(0.25f);
            child.Expect(lesson.CurrentDemandType == work, $"the lesson to stay on {work} while the finger is down");
            await child.Release();
            await child.WaitUntil(
                () => lesson.CurrentDemandType != work, within: 1, $"the lesson to move on from {work}");
        }

        // A plot is worked on the way in, so one that was not ready, or that the vehicle stood on, is tried again.
        private async Task CrossPlot(int index, Func<bool> isDone)
        {
            var plot = FarmLayout.Field1.Plots[index];
            var beside = plot + Vector3.Right * (index % 3 == 0 ? -1 : 1) * FieldLayout.PlotPitch;
            for (var tries = 0; !isDone(); tries++)
            {
                child.Expect(tries < 12, $"plot {index} to take the lesson's work");
                await child.SteerTo(tries % 2 == 0 ? plot : beside, isDone);
                await child.Step();
            }
        }
    }
}
