namespace Zentoro.Playtest;

/// <summary>The bubbles over the vehicle, and the picker bar that some of them open.</summary>
public static class PickerSkills
{
    private const float StepAside = 2;

    extension(Child child)
    {
        /// <summary>The bar that is open and takes touches, if there is one.</summary>
        public ChoseBoxView? Picker => SceneObject.FindComponents<ChoseBoxView>().Find(bar => bar.CanMoving);

        /// <summary>The bubble of a need, if it is up over the vehicle and takes taps.</summary>
        public SceneObject? NeedBubble(DemandType need) =>
            SceneObject.FindComponent<RoleDemandView>() is { CanClick: true } row && !child.Model<IButtonEffect>().State
                ? row.GetAllInChildren<DownEvent>().Find(slot => slot.Name == need.ToString())?.SceneObject
                : null;

        /// <summary>Waits for a need's bubble and taps it.</summary>
        public async Task TapNeed(DemandType need, float within = Child.Patience)
        {
            var row = await child.WaitFor<RoleDemandView>();
            var bubble = Target.Found(() => child.NeedBubble(need), $"the bubble of {need}");

            // Snow, a coin bag or the lightning window folds the row away, and the next touch on the ground brings it
            // back. That touch may land on a coin bag itself, whose reward folds the row once more.
            for (var touches = 0; touches < 3 && !await child.Notices(() => row.IsShow, 3) && !child.IsGuided
                && !child.Model<RoleModel>().IsFishPond; touches++)
            {
                await child.WaitToDrive();
                await child.TouchTheGround();
            }

            await child.WaitUntil(() => child.NeedBubble(need) != null, within, $"the bubble of {need}");

            // A decoration or a building in front of the row may hide a bubble; the row moves with the vehicle, away
            // from what hides it.
            for (var steps = 0; steps < 3 && child.NeedBubble(need) is { } up && !child.CanTouch(bubble)
                && !child.IsGuided && !child.Model<RoleModel>().IsFishPond; steps++)
            {
                var cover = EventSystem.Raycast((Vector2)Camera.Main!.WorldToScreenPoint(up.Transform.Position));
                var away = cover.SceneObject is { } hit ? (child.Whereabouts - hit.Transform.Position).WithY(0) : default;
                await child.WaitToDrive();
                await child.DriveTo(child.Whereabouts + StepAside * (away.Normalized is var way && way != default
                    ? way : Vector3.Back));
                await child.WaitUntil(() => child.NeedBubble(need) != null, within, $"the bubble of {need}");
            }

            var wasTaken = false;
            row.DownDemandSignal.AddListener(Taken);
            await child.TapUntil(bubble, () => wasTaken, what: $"the bubble of {need} to take the tap");
            row.DownDemandSignal.RemoveListener(Taken);

            void Taken(SceneObject slot) => wasTaken = true;
        }

        /// <summary>
        /// Scrolls the open bar to an item, watches its advert if it is locked, and gives its cell.
        /// </summary>
        public async Task<AttriArray> FindInPicker(string item)
        {
            var bar = await child.WaitFor(() => child.Picker, what: "the picker bar");
            var cell = bar.ItemList.Find(each => each.Name == item)?.Require<AttriArray>()
                ?? throw new JourneyFailure($"The picker does not offer {item}");

            if (bar.ItemContainers.FindIndex(cell.Transform.IsWithin) is >= 0 and var tab)
                await child.TapUntil(bar.toggles[tab], () => bar.toggles[tab].IsOn);

            for (var presses = 0; ArrowTowards(bar, cell) is { } arrow; presses++)
            {
                child.Expect(presses < bar.ItemList.Count, $"the picker to scroll to {item}");
                await child.Tap(arrow);
                await child.Wait(0.7f);
            }

            if (cell.IsLocked)
            {
                await child.Tap(cell);
                await child.WaitUntil(() => !cell.IsLocked, what: $"the advert to unlock {item}");
            }

            return cell;
        }

        /// <summary>
        /// Carries an item straight up out of the bar and on to a place, and keeps the finger down there.
        /// </summary>
        public async Task CarryFromPicker(string item, Target to)
        {
            await child.Press(await child.FindInPicker(item));
            await child.Slide(child.Finger + new Vector2(0, 220), 0.2f);
            await child.Slide(to, 0.3f);
            await child.Step();
        }

        /// <summary>
        /// Drags an item out of the bar and lets go, so that the item itself lands on a place in the world.
        /// </summary>
        public async Task DropFromPicker(string item, Vector3 place)
        {
            await child.FindInPicker(item);
            var bar = child.Picker!;
            var onPlane = place - bar.Plane.Normal * bar.Plane.DistanceTo(place);
            await child.CarryFromPicker(item, (Vector2)Camera.Main!.WorldToScreenPoint(onPlane) - bar.Offset);
            await child.Release();
        }
    }

    private static SceneObject? ArrowTowards(ChoseBoxView bar, AttriArray cell)
    {
        var fromMiddle = bar.Panel.InverseTransformPoint(cell.Transform.Position).X;
        return MathF.Abs(fromMiddle) < bar.Num * bar.ItemDis / 2 ? null
            : fromMiddle < 0 ? bar.PrevButton
            : bar.NextButton;
    }
}
