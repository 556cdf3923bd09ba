using System.Numerics;
using Observer;
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// One tool button of the item bar: puts its tool in hand, shows whether it is the tool in hand, and keeps an ad-locked
    /// tool behind a rewarded ad until one is watched, locking it again when the bought period ends.
    /// </summary>
    public class ItemViewSelect : Behaviour
    {
        const string PlacementUseItem = "rv_use_item";
        const string AdsNotAvailable = "Ads not available!";
        const string TriggerOffTut = "OffTut";
        const string HandClick = "click";
        const float IconStartY = -300f;

        /// <summary>The step at which this button is the one the idle hint points to.</summary>
        public StatusGameplay hint;
        public GameObject? objSelect;
        public GameObject? objAds;
        public GameObject? fxClick;
        public Animator? animTut;
        public RectTransform? iconMove;

        [NonSerialized] public Action? actionSelect;
        [NonSerialized] public ItemAction? itemAction;
        [NonSerialized] public Button? button;
        [NonSerialized] public IDisposable? disposable;
        [NonSerialized] public bool isSelected;

        Action<object?>? onSelectItem;

        public void Init(Action actionSelect, ItemAction itemAction)
        {
            this.actionSelect = actionSelect;
            this.itemAction = itemAction;
            objSelect?.SetActive(false);
            objAds?.SetActive(itemAction.typeItemView == TypeItemView.ItemAds && !itemAction.IsCanUse);
            fxClick?.SetActive(false);
            // The bought period belongs to the tool: a button built while it runs watches its end too.
            if (itemAction.typeItemView == TypeItemView.ItemAds && itemAction.IsCanUse) WatchUntilLocked();
        }

        /// <summary>The icon rises from 300 below into place over <paramref name="timeAppear"/> s, after <paramref name="timeDelay"/> s.</summary>
        public void MoveItem(float timeDelay, float timeAppear)
        {
            if (iconMove is null) return;
            Tweens.Kill(iconMove);
            iconMove.anchoredPosition = new Vector2(0f, IconStartY);
            iconMove.TweenAnchorPosY(0f, timeAppear).SetDelay(timeDelay);
        }

        public void OnClickButton()
        {
            actionSelect?.Invoke();
            if (EventDispatcher.HasInstance()) EventDispatcher.Instance.PostEvent(EventID.OnSelectItem, gameObject);
        }

        /// <summary>Marks this button exactly when the payload is its own object; any other payload clears the mark.</summary>
        public void OnSelectItem(object? payload)
        {
            isSelected = payload is GameObject go && go == gameObject;
            objSelect?.SetActive(isSelected);
        }

        public void ActionHint()
        {
            var tutorial = GameViewManager.getInstance?.GetView<TutorialView>();
            if (tutorial is null)
            {
                DebugBrivane.Error(nameof(ItemViewSelect), "No TutorialView among the views");
                return;
            }
            tutorial.ShowHand(transform, HandClick);
        }

        public void OffTut()
        {
            animTut?.SetTrigger(TriggerOffTut);
            fxClick?.SetActive(false);
        }

        protected override void Awake()
        {
            button = GetComponent<Button>();
        }

        protected override void Start()
        {
            button?.onClick.AddListener(OnPress);
        }

        protected override void OnEnable()
        {
            onSelectItem ??= OnSelectItem;
            if (EventDispatcher.HasInstance()) EventDispatcher.Instance.RegisterListener(EventID.OnSelectItem, onSelectItem);
        }

        protected override void OnDisable()
        {
            if (onSelectItem is not null && EventDispatcher.HasInstance())
                EventDispatcher.Instance.RemoveListener(EventID.OnSelectItem, onSelectItem);
        }

        protected override void OnDestroy()
        {
            disposable?.Dispose();
            disposable = null;
        }

        void OnPress()
        {
            AudioManager.getInstance?.PlaySound(SoundId.Click);
            if (itemAction is null) return;
            if (itemAction.typeItemView != TypeItemView.ItemAds || itemAction.IsCanUse)
            {
                OnClickButton();
                return;
            }
            var ads = AdManager.getInstance;
            if (ads is null)
            {
                AdFailed();
                return;
            }
            ads.ShowReward(AdCompleted, AdFailed, PlacementUseItem + itemAction.nameItem);
        }

        void AdCompleted()
        {
            OnClickButton();
            objAds?.SetActive(false);
            itemAction?.UseItemAds();
            WatchUntilLocked();
        }

        void WatchUntilLocked()
        {
            disposable?.Dispose();
            disposable = Observable.EveryUpdate().Subscribe(this, static (_, view) => view.WatchUsePeriod());
        }

        // Nothing while the bought period runs; once it ends the tool is locked again and dropped if it is in hand.
        void WatchUsePeriod()
        {
            if (itemAction is null || itemAction.IsCanUse) return;
            objAds?.SetActive(true);
            var controller = ActionController.getInstance;
            if (isSelected || (controller?.itemActionCurrent == itemAction && controller.objControl is not null)) controller?.ReleaseItem();
            disposable?.Dispose();
            disposable = null;
        }

        static void AdFailed() => GameViewManager.getInstance?.GetView<NotificationView>()?.ShowNoti(AdsNotAvailable);
    }
}
