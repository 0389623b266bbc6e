namespace Zentoro.Playtest;

/// <summary>How the truck gets mended, or that it does not.</summary>
public enum RepairChoice { Coins, Video, ByHand, GoHome }

/// <summary>Answering the panels that offer something, and sitting through what follows.</summary>
public static class OfferSkills
{
    private const string SkipButton = "HostRewardClip/Corner/Skip";

    private static RewardVideos Videos => PhoneHost.Current!.Videos;

    private static EveryDayReward Gift => EveryDayReward._instance;

    extension(Child child)
    {
        /// <summary>Taps something that starts a video, and watches it to the end or skips it.</summary>
        public async Task WatchVideoBehind(Target button, bool skip = false)
        {
            await child.TapUntil(button, () => Videos.IsPlaying);
            if (skip)
                await child.Tap(SkipButton);
            await child.WaitUntil(() => !Videos.IsPlaying, what: "the video to end");
        }

        /// <summary>Waits for a shower of rewards to begin and to end.</summary>
        public async Task WatchShower(string? shot = null)
        {
            await child.WaitUntil(() => RewardShower.IsAnyRunning, what: "a shower of rewards");
            await child.Wait(1.5f);
            if (shot is not null)
                child.Shot(shot);
            await child.WaitUntil(() => !RewardShower.IsAnyRunning, what: "the shower to end");
        }

        /// <summary>Takes the daily gift if one is due, with or without a choice before it.</summary>
        public async Task TakeGift(bool twoBoxes = false)
        {
            if (!Gift.IsDue)
                return;

            await child.ChooseGift(twoBoxes);
            await child.OpenGift();
            await child.WatchShower();
        }

        public async Task ChooseGift(bool twoBoxes)
        {
            await child.WaitUntil(() => Gift._ADChosePanel.ActiveSelf || Gift.oneBoxPanel.ActiveSelf, what: "the gift");
            if (Gift.oneBoxPanel.ActiveSelf)
                return;

            if (twoBoxes)
                await child.WatchVideoBehind(Gift.ADBtn);
            else
                await child.Tap(Gift.normalBtn);
        }

        public Task OpenGift() => child.TapUntil(Gift.oneBoxPanel, () => !child.Model<RoleModel>().NeedEveryDayReward);

        public Task DismissGift() => child.TapUntil(Gift.closeBtn, () => Gift.isClickCloseBtn);

        /// <summary>Buys lightning with a video, through the counter's button.</summary>
        public async Task EarnLightning()
        {
            var hud = FarmUIView.Instance;
            if (!hud._lightingWindow.ActiveSelf)
                await child.TapUntil(hud._lightingButton, () => hud._lightingWindow.ActiveSelf);
            await child.WatchVideoBehind(hud._lightingADButton);
            await child.WatchShower();
        }

        /// <summary>After the send button: answers the question, if asked, and sees a hire through.</summary>
        public async Task AnswerSendOffer(bool hire)
        {
            if (SendProductByAD._instance is not { } offer
                || !await child.Notices(() => offer == null || offer._sendProductPanel.ActiveSelf, within: 1)
                || offer == null)
                return;

            if (hire && offer.UseHireCount == 0)
                await child.WatchVideoBehind(offer._sendADViewBtn);
            else
                await child.Tap(hire ? offer._sendADViewBtn : offer._sendNormalBtn);
            await child.WaitUntil(() => offer == null || !offer._sendProductPanel.ActiveSelf, what: "the goods to go");
        }

        /// <summary>
        /// Waits for a customer to pay, answers the question if it is asked, and sees the coins in. As with the repair
        /// offer, a clip that someone else started, and that ends under the finger, answers the question; its shower
        /// of coins may then have begun, or ended, before the question was seen to go.
        /// </summary>
        public async Task TakePay(bool twice = false)
        {
            var offer = ShowADmanager.Instance;
            await child.WaitUntil(() => offer.IsRunning || RewardShower.IsAnyRunning, what: "the customer to pay");
            var answered = !offer.IsRunning;
            var shown = false;
            if (!answered)
            {
                await child.DoUnless(AnsweredBefore, async () =>
                {
                    await (twice ? child.WatchVideoBehind(offer.ADBtn) : child.Tap(offer.normalBtn));
                    answered = true;
                });
            }

            if (answered)
            {
                await child.WatchShower();
                return;
            }

            await child.Notices(() => RewardShower.IsAnyRunning, within: 3);
            await child.WaitUntil(() => !RewardShower.IsAnyRunning, what: "the shower to end");

            bool AnsweredBefore()
            {
                var open = offer.normalBtn.ActiveInHierarchy;
                shown |= open;
                return shown && !open;
            }
        }

        /// <summary>
        /// Waits for the repair panel, answers it and waits until it has gone. A choice made before, such as a clip
        /// that someone else started and that ends under the finger, takes the question away, and is the answer.
        /// </summary>
        public async Task AnswerRepairOffer(RepairChoice choice)
        {
            var offer = ShowMaintainAD.Instance;
            // The buttons are still on their way in when the panel opens: only buttons that were there and have gone
            // mean that the question was answered before.
            var shown = false;
            bool Answered()
            {
                var open = offer != null && offer.normalBtn.ActiveInHierarchy;
                shown |= open;
                return shown && !open;
            }

            await child.DoUnless(Answered, () => choice switch
            {
                RepairChoice.Coins => child.Tap(offer.normalBtn),
                RepairChoice.Video => child.WatchVideoBehind(offer.ADBtn),
                RepairChoice.ByHand => child.Tap(offer.spannerBtn),
                _ => child.Tap(offer.CloseBtn),
            });
            await child.WaitUntil(() => !offer.IsRunning, what: "the repair panel to go");
        }
    }
}
