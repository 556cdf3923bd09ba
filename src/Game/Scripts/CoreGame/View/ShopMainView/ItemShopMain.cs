/*
 * Ties one skin's data to a shop row and keeps its buttons in step with the saved preferences.
 * Init must run first, since the row's actions do nothing while data is null. A purchase runs
 * UnlockItem and then Select, which previews the skin, saves its key and posts the status event.
 * Rows that are enabled hear that post through EventDispatcher and reread the preferences, so no
 * row updates another directly. Listening starts in OnEnable and ends in OnDisable.
 */
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>One skin row of the shop: preview, select, or buy by coin or by a rewarded ad; its buttons follow the saved preferences through the shop's two events.</summary>
    public class ItemShopMain : Behaviour
    {
        const string Tag = nameof(ItemShopMain);
        /// <summary>
        /// One price for each coin row: a balance of 1000 is enough, 999 is not.
        /// </summary>
        public const float CoinPrice = 1000f;
        public const string NotEnoughMoney = "Not enough money!";
        public const string AdsNotAvailable = "Ads not available!";

        public Image? icon;
        /// <summary>On while this row is the one being previewed.</summary>
        public GameObject? bgPreview;
        public Button? btnPreview;
        public Button? btnSelect;
        public Button? btnSelected;
        public Button? btnBuyReward;
        public Button? btnBuyCoin;
        [NonSerialized] public DataItemShopMain? data;

        /// <summary>
        /// Kept in fields so that OnDisable hands back the very delegates OnEnable registered.
        /// </summary>
        Action<object?>? onChangeStatus;
        Action<object?>? onPreview;

        public void Init(DataItemShopMain itemData)
        {
            // Set before the status refresh below, which returns early without data.
            data = itemData;
            if (icon is not null)
            {
                icon.sprite = itemData.icon;
                icon.SetNativeSize();
            }
            BindOnce(btnPreview, Preview);
            BindOnce(btnSelect, Select);
            BindOnce(btnBuyReward, BuyByReward);
            BindOnce(btnBuyCoin, BuyByCoin);
            OnChangeStatusItemShop(null);
            bgPreview?.SetActive(itemData.key == PrefsSave.MainPlayerKey);
        }

        public void Preview()
        {
            if (data is null) return;
            CharacterManager.Instance.MainPlayerInShop?.ChangeSkinTemp(data.key);
            EventDispatcher.Instance.PostEvent(EventID.OnPreviewItemShop, data.key);
            AudioManager.Instance.PlaySound(SoundId.ShopPreview);
        }

        /// <summary>
        /// Also the last step of both purchases. It does not check ownership itself; the select
        /// button is only shown on owned rows.
        /// </summary>
        public void Select()
        {
            if (data is null) return;
            Preview();
            // Saved before the post, because the listeners compare their own key with this
            // preference; posted earlier, they would still mark the old skin as selected.
            PrefsSave.MainPlayerKey = data.key;
            EventDispatcher.Instance.PostEvent(EventID.OnChangeStatusItemShop, null);
            CharacterManager.Instance.mainPlayer?.SetSkinforMainplayer();
        }

        public void BuyByCoin()
        {
            if (data is null) return;
            AudioManager.Instance.PlaySound(SoundId.Click);
            if (PrefsSave.Money >= CoinPrice)
            {
                DataManager.Instance.ChangeMoney(-CoinPrice);
                // Unlocking comes before Select, whose status event makes this row read its
                // ownership again; in the other order it would keep showing the buy button.
                UnlockItem();
                Select();
            }
            else
            {
                Toast(NotEnoughMoney);
            }
            // Reached from both branches, so a press without enough money is reported too.
            AnalyticsManager.Instance.SendEventWithParam("buy_skin", "name_skin", data.nameItem);
        }

        public void BuyByReward()
        {
            if (data is null) return;
            AudioManager.Instance.PlaySound(SoundId.Click);
            // Nothing is unlocked until ShowReward runs the first callback; the second only shows
            // a message.
            AdManager.Instance.ShowReward(() =>
            {
                UnlockItem();
                Select();
            }, () => Toast(AdsNotAvailable), "rv_skin_" + data.key);
            AnalyticsManager.Instance.SendEventWithParam("buy_skin", "name_skin", data.nameItem);
        }

        public void UnlockItem()
        {
            if (data is not null) PrefsSave.UnlockItemShop(data.key);
        }

        /// <summary>Owned rows offer select or show selected; rows not owned offer the buy of their kind.</summary>
        public void OnChangeStatusItemShop(object? payload)
        {
            if (data is null) return;
            if (PrefsSave.IsUnlockItemShop(data.key))
            {
                // An owned row shows exactly one of two buttons: with "a" saved, row "a" shows
                // selected and an owned row "b" shows select.
                var worn = PrefsSave.MainPlayerKey == data.key;
                btnSelected?.gameObject.SetActive(worn);
                btnSelect?.gameObject.SetActive(!worn);
                btnBuyReward?.gameObject.SetActive(false);
                btnBuyCoin?.gameObject.SetActive(false);
            }
            else
            {
                btnBuyReward?.gameObject.SetActive(data.type == TypeItemShopMain.Ads);
                btnBuyCoin?.gameObject.SetActive(data.type == TypeItemShopMain.Coin);
                btnSelected?.gameObject.SetActive(false);
                btnSelect?.gameObject.SetActive(false);
            }
        }

        public void OnPreviewItemShop(object? key)
        {
            // The payload must be the previewed key as a string; anything else leaves the mark as
            // it is. Each listening row compares it with its own key, so marking one row clears
            // the others.
            if (data is null || key is not string previewed) return;
            bgPreview?.SetActive(previewed == data.key);
        }

        protected override void OnEnable()
        {
            onChangeStatus ??= OnChangeStatusItemShop;
            onPreview ??= OnPreviewItemShop;
            EventDispatcher.Instance.RegisterListener(EventID.OnChangeStatusItemShop, onChangeStatus);
            EventDispatcher.Instance.RegisterListener(EventID.OnPreviewItemShop, onPreview);
            // Posts made while the row was disabled were missed, so the mark goes back to the
            // saved skin. Before Init there is no key to compare.
            if (data is not null) OnPreviewItemShop(PrefsSave.MainPlayerKey);
        }

        protected override void OnDisable()
        {
            // Reading Instance would create a new dispatcher object if the old one is already
            // gone, for example during teardown.
            if (!EventDispatcher.HasInstance()) return;
            if (onChangeStatus is not null) EventDispatcher.Instance.RemoveListener(EventID.OnChangeStatusItemShop, onChangeStatus);
            if (onPreview is not null) EventDispatcher.Instance.RemoveListener(EventID.OnPreviewItemShop, onPreview);
        }

        // Init runs once per row, but a second Init must not double the handlers.
        static void BindOnce(Button? button, Action action)
        {
            if (button is null) return;
            // Delegates for the same method on the same row are equal, so this finds the handler
            // an earlier Init added.
            button.onClick.RemoveListener(action);
            button.onClick.AddListener(action);
        }

        static void Toast(string text)
        {
            var toast = GameViewManager.Instance.GetView<NotificationView>();
            if (toast is null) DebugBrivane.Error(Tag, "No NotificationView among the views: " + text);
            else toast.ShowNoti(text);
        }
    }
}
