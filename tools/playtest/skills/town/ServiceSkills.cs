namespace Zentoro.Playtest;

/// <summary>Mending the truck by hand in the service station.</summary>
public static class ServiceSkills
{
    private const float LongestService = 300;
    private const float SpannerRadius = 140;
    private const float DegreesPerStep = 12;
    private const float Wiped = 0.1f;

    private static ChangeStart TyreChange => ChangeStart.instance;

    private static WheelJack Jack => TyreChange.ActiveJack!;

    private static CarWash Wash => CarWash.instance;

    private static AddOil Fuel => AddOil.instance;

    /// <summary>White where the truck is still dirty, black where it has been wiped.</summary>
    private static Texture DirtMask => PaintManager.Instance.GetRenderTexture();

    extension(Child child)
    {
        public bool IsInStation => MaintainController.instance != null;

        public TruckData TruckCondition => TownMediator.Instance.TruckModel.TruckData;

        /// <summary>Whether the truck is wiped clean where the sponge touches it now.</summary>
        public bool IsWipedUnderSponge =>
            Sponge.HitsBody(Camera.Main!.WorldToScreenPoint(Wash.sponge.Transform.Position), out var hit)
            && DirtMask.GetPixel((int)(hit.Uv2.X * DirtMask.Width), (int)(hit.Uv2.Y * DirtMask.Height)).R < Wiped;

        /// <summary>The share of the truck's skin that the sponge has wiped.</summary>
        public float WipedShare => DirtMask.GetPixels().Count(pixel => pixel.R < Wiped) / (float)DirtMask.Pixels.Length
            * Texture.BytesPerPixel;

        /// <summary>From any moment in the station: plays what is left, for free, until it has closed.</summary>
        public async Task ServiceTruck()
        {
            await child.Release();
            for (var deadline = child.Seconds + LongestService; child.IsInStation; await child.Step())
            {
                child.Expect(child.Seconds < deadline, "the service to end");
                if (child.Model<ITruckModel>().IsEnterMaintain)
                    await child.DoNextInStation();
            }
        }

        public async Task SwipeJack(bool down = true)
        {
            await child.Press(await child.WaitFor<WheelJack>());
            await child.Slide(child.Finger + (0, down ? -100 : 100), 0.2f);
            await child.Release();
            await child.Wait(0.6f);
        }

        /// <summary>Circles the spanner by so many degrees, clockwise if they are positive.</summary>
        public async Task TurnSpanner(float degrees)
        {
            await child.WaitUntil(() => Jack.CanRoteteUI, what: "the spanner to be ready");
            await child.Wait(0.1f);
            Vector2 hub = Camera.Main!.WorldToScreenPoint(TyreChange.spanner.Transform.Position);
            await child.Press(OnCircle(0));
            for (var turned = 0f; turned != degrees;)
                await child.MoveFinger(OnCircle(turned = Maths.MoveTowards(turned, degrees, DegreesPerStep)));
            await child.Release();

            Vector2 OnCircle(float angle) =>
                hub + new Vector2(Maths.SinDegrees(angle), Maths.CosDegrees(angle)) * SpannerRadius;
        }

        public async Task DropTyre(string tyre)
        {
            await child.WaitUntil(() => Jack.WheelCollider.ActiveSelf, what: "the old wheel to come off");
            await child.CarryFromPicker(tyre, Target.InWorld(Jack.WheelCollider.Transform.Position));
            await child.Release();
        }

        public Task AnswerTyre(bool keep) => child.TapUntil(
            Jack.Panel.Transform.Child(keep ? 0 : 1), () => !Jack.Panel.ActiveSelf, what: "the tyre's question to go");

        /// <summary>Rubs the truck until the sponge has scrubbed so long in all, and keeps hold of it.</summary>
        public async Task Scrub(float seconds)
        {
            if (!child.IsPressing)
                await child.Press(Wash.sponge);
            await child.RubUntil(height: 1.1f, () => Wash.sponge.WashTime >= seconds, "the sponge to scrub");
        }

        /// <summary>Sprays the truck until so many blobs of foam are left, and keeps hold of the gun.</summary>
        public async Task Rinse(int foamLeft = 0)
        {
            if (!child.IsPressing)
                await child.Press(Wash.Gun);
            await child.RubUntil(height: 0, () => Wash.effectList.Count <= foamLeft, "the foam to go");
        }

        public Task PressPump(FuelAmount amount) => child.Tap(Fuel.Buttons[Array.IndexOf(FuelAmount.All, amount)]);

        /// <summary>Brings the nozzle to the filler, and keeps the finger down.</summary>
        public async Task InsertNozzle()
        {
            await child.Press(Fuel.OilGun);
            await child.Slide(Target.InWorld(Fuel.PosEffect.Transform.Position), 0.6f);
        }

        private async Task RubUntil(float height, Func<bool> done, string what)
        {
            Vector2 middle = Camera.Main!.WorldToScreenPoint(Vector3.Up * height);
            await child.Slide(middle, 0.2f);
            for (var step = 0; !done(); step++)
            {
                child.Expect(step < Child.Patience * Time.StepsPerSecond, what);
                await child.MoveFinger(middle + (120 * Maths.SinDegrees(5 * step), 45 * Maths.SinDegrees(13 * step)));
            }
        }

        /// <summary>Does the one thing that the station waits for, if it waits for any.</summary>
        public async Task DoNextInStation()
        {
            const float ThreeTurnsAndABit = 1130;
            if (TyreChange is { Enabled: true, ActiveJack: { IsRunning: true } jack })
            {
                if (jack.Get<SlideGestures>() != null)
                    await child.SwipeJack();
                else if (jack.CanRoteteUI)
                    await child.TurnSpanner((TyreChange.IsClockWise == jack.Plan.IsLeft ? 1 : -1) * ThreeTurnsAndABit);
                else if (jack.Panel.ActiveSelf)
                    await child.AnswerTyre(keep: true);
                else if (jack.WheelCollider.ActiveSelf)
                    await child.DropTyre("轮胎0");
            }
            else if (Wash.sponge.Require<Collider>().IsRunning)
            {
                await child.Scrub(CarWash.ScrubSeconds);
            }
            else if (Wash.Gun.Require<Collider>().IsRunning)
            {
                await child.Rinse();
            }
            else if (Fuel is { Enabled: true, IsMaintianedCar: false })
            {
                if (Fuel.Amount is null)
                    await child.PressPump(FuelAmount.One);
                await child.InsertNozzle();
                await child.Notices(() => Fuel.IsMaintianedCar, within: 15);
            }

            await child.Release();
        }
    }
}
