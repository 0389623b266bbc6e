namespace Zentoro.Playtest;

/// <summary>Decorating the lawn.</summary>
public static class DecorateSkills
{
    /// <summary>It costs nothing.</summary>
    public const string Tulips = "小型-郁金香";

    /// <summary>A drag that moves a place less than this on the screen has met the edge of the view.</summary>
    private const float StuckPixels = 2;

    extension(Child child)
    {
        public bool IsDecorating => child.Model<IDecorateModel>().OpenState;

        private static SureCancelView Dialog => SceneObject.FindComponent<SureCancelView>()!;

        public bool IsAsked => Child.Dialog._sureButton.ActiveInHierarchy;

        public async Task StartDecorating()
        {
            await child.TapUntil(FarmUIView.Instance._decorateButton, () => child.IsDecorating);
            await child.WaitFor(() => child.Picker, what: "the picker bar");
        }

        public async Task StopDecorating()
        {
            var bar = await child.WaitFor(() => child.Picker, what: "the picker bar");
            await child.TapUntil(bar.Exit!, () => !child.IsDecorating);
            await child.WaitToDrive();
        }

        /// <summary>Answers the question about a drop, or about something placed that was tapped.</summary>
        public async Task Answer(bool yes)
        {
            await child.WaitUntil(() => child.IsAsked);
            await child.TapUntil(yes ? Child.Dialog._sureButton : Child.Dialog._cancelButton, () => !child.IsAsked);
        }

        /// <summary>Drags the view until a place is clear of the screen's edges and of the picker.</summary>
        public async Task PanTo(Vector3 place) =>
            child.Expect(await child.TryPanTo(place), $"the view to pan to {place}");

        /// <summary>
        /// Drags the view until a place is clear of the screen's edges and of the picker, and says false when the
        /// view stops at its edge first.
        /// </summary>
        public async Task<bool> TryPanTo(Vector3 place)
        {
            var (clear, grip) = (new Rect(300, 300, 760, 320), new Vector2(200, 440));
            for (var drags = 0; !clear.Contains(Camera.Main!.WorldToScreenPoint(place)); drags++)
            {
                var before = (Vector2)Camera.Main.WorldToScreenPoint(place);
                if (drags == 10)
                    return false;

                await child.Drag(grip, Vector2.MoveTowards(grip, grip + (clear.Center - before), 180), 0.3f);
                if (Vector2.Distance(before, Camera.Main.WorldToScreenPoint(place)) < StuckPixels)
                    return false;
            }

            return true;
        }

        /// <summary>
        /// Carries an ornament over the lawn, until its corner nearest the origin is on the given cell.
        /// </summary>
        public async Task CarryOrnament(string name, int column, int row)
        {
            var half = Ornaments.Footprint(name) / 2f;
            var place = FarmLayout.Lawn[-1, -1] + new Vector3(column + half, 0, row + half) * FarmLayout.LawnCell;
            await child.FindInPicker(name);
            await child.PanTo(place);
            await child.CarryFromPicker(name, (Vector2)Camera.Main!.WorldToScreenPoint(place) - child.Picker!.Offset);
        }

        public async Task PlaceOrnament(string name, int column, int row)
        {
            await child.CarryOrnament(name, column, row);
            await child.Release();
            await child.Answer(yes: true);
        }

        /// <summary>
        /// Drops a fence on the stretch that the camera cuts to, which is in the middle of the screen.
        /// </summary>
        public async Task DropFence(string name)
        {
            var cell = await child.FindInPicker(name);
            var middle = Screen.Size / 2 - child.Picker!.Offset;
            await child.Press(cell);
            await child.Slide(new Vector2(middle.X, child.Finger.Y + 10), 0.05f);
            await child.Slide(middle, 0.4f);
            await child.Wait(1.3f);
            await child.Release();
        }

        /// <summary>Plays the guide of level 6 from its circled button on.</summary>
        public async Task FollowDecorateGuide()
        {
            if (!child.IsDecorating)
                await child.TapCircle();
            await child.PlaceOrnament(Tulips, 6, 4);
            await child.ExpectAfter(1.5f, () => !child.IsGuided && !child.IsDecorating, "the guide to end");
            await child.WaitToDrive();
        }
    }
}
