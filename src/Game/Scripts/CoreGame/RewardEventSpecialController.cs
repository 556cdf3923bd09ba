namespace vatoro.quay.brivane
{
    /// <summary>
    /// A reward event between guests: its time-line brings a gift, then the gift opens and pays (after a rewarded ad) or
    /// leaves unopened (the countdown ran out). Owns the gift prop.
    /// </summary>
    public class RewardEventSpecialController : SingletonComponent<RewardEventSpecialController>
    {
        const string Trigger_OpenGift = "OpenGift";
        const string Trigger_HideGift = "HideGift";
        const string Trigger_HideGift2 = "HideGift2";
        const string Trigger_jump = "jump";
        const int GiftMoney = 300;
        const int GiftIcons = 15;

        public RewardSpecialEvent[] rewardSpecialEvents = [];
        [NonSerialized] public RewardSpecialEvent? specialEventCurrent;
        /// <summary>The gift of the current event: made by the act, destroyed by either ending.</summary>
        [NonSerialized] public GameObject? objTemp;

        string Tag => GetType().FullName ?? nameof(RewardEventSpecialController);

        /// <summary>Plays the event's scene; done when the gift stands ready.</summary>
        public async Task ActionSpecial(EnumRewardEventSpecial enumRewardEventSpecial, CancellationToken token)
        {
            specialEventCurrent = Find(enumRewardEventSpecial);
            if (specialEventCurrent is null)
            {
                DebugBrivane.Error(Tag, "not exist special event " + enumRewardEventSpecial);
                return;
            }
            await Wait(4f, token);
            var timeline = specialEventCurrent.timeline;
            timeline?.SetActive(true);
            await Wait(2f, token);
            AudioManager.getInstance?.PlaySound(SoundId.RewardSceneStart);
            if (timeline is not null) await GameTask.WaitUntil(() => !timeline.IsAlive || !timeline.activeSelf, token);
            await Wait(1f, token);
            var template = specialEventCurrent.templatesUse;
            if (template is null) DebugBrivane.Error(Tag, "No gift for " + enumRewardEventSpecial);
            else
            {
                objTemp = Instantiate(template);
                objTemp.SetActive(true);
            }
            AudioManager.getInstance?.PlaySound(SoundId.Thump);
            CameraManager.Instance.ShakeCamera(TypeShakeCam.Expolosion);
            await Wait(1f, token);
            Courier()?.SetActive(true);
        }

        /// <summary>The gift opens and pays 300 in 15 icons, then leaves.</summary>
        public async Task Reward(EnumRewardEventSpecial enumRewardEventSpecial, CancellationToken token)
        {
            if (enumRewardEventSpecial != EnumRewardEventSpecial.Santa) return;
            if (!HasGift()) return;
            GiftAnimator()?.SetTrigger(Trigger_OpenGift);
            await Wait(0.5f, token);
            AudioManager.getInstance?.PlaySound(SoundId.GiftOpen);
            await Wait(1.5f, token);
            var view = GameViewManager.Instance.GetView<InGameView>();
            EffectManager.Instance.FlyingIcon(GiftMoney, MoneyPoint(), view?.tfIcon, true, view?.tfIcon, 0, GiftIcons, false, true);
            await Wait(1f, token);
            GiftAnimator()?.SetTrigger(Trigger_HideGift);
            await Wait(1f, token);
            CourierLeaves(4f);
            await Wait(2f, token);
            DestroyGift();
        }

        /// <summary>The gift leaves unopened.</summary>
        public async Task OutOfTime(EnumRewardEventSpecial enumRewardEventSpecial, CancellationToken token)
        {
            if (enumRewardEventSpecial != EnumRewardEventSpecial.Santa) return;
            if (!HasGift()) return;
            GiftAnimator()?.SetTrigger(Trigger_HideGift2);
            await Wait(1f, token);
            CourierLeaves(3f);
            await Wait(2f, token);
            DestroyGift();
        }

        public void EndStateInGame() => DestroyGift();

        bool HasGift()
        {
            if (objTemp is { IsAlive: true }) return true;
            // The act found no record or no gift: there is nothing to open, and the event simply ends.
            DebugBrivane.Error(Tag, "No gift to end the event with");
            return false;
        }

        void CourierLeaves(float height)
        {
            var courier = Courier();
            if (courier is null) return;
            courier.GetComponent<Animator>()?.SetTrigger(Trigger_jump);
            courier.transform.TweenLocalMoveY(height, 0.2f).SetEase(Ease.Linear).SetDelay(0.5f);
        }

        void DestroyGift()
        {
            if (objTemp is { IsAlive: true }) Destroy(objTemp);
            objTemp = null;
        }

        /// <summary>Child 0 carries the gift's animator.</summary>
        Animator? GiftAnimator() => Child(objTemp?.transform, 0)?.GetComponent<Animator>();

        /// <summary>Child 0 / 2 / 0 / 0 is where the money flies from.</summary>
        Transform? MoneyPoint() => Child(Child(Child(Child(objTemp?.transform, 0), 2), 0), 0) ?? objTemp?.transform;

        /// <summary>Child 1 brought the gift; it shows once the gift has landed and jumps away at the end.</summary>
        GameObject? Courier() => Child(objTemp?.transform, 1)?.gameObject;

        static Transform? Child(Transform? parent, int index) =>
            parent is { IsAlive: true } && index < parent.childCount ? parent.GetChild(index) : null;

        RewardSpecialEvent? Find(EnumRewardEventSpecial type)
        {
            foreach (var entry in rewardSpecialEvents)
                if (entry is not null && entry.type == type) return entry;
            return null;
        }

        static Task Wait(float seconds, CancellationToken token) => GameTask.Delay(seconds, TimeKind.Scaled, token);
    }
}
