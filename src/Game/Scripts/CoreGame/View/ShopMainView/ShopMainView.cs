/*
 * Runs the skin shop as a pair of transitions around a sliding panel. Show starts the slide up,
 * puts the main menu and conversion views aside, moves the camera and, the first time only, deals
 * the skins out to the rows. Close moves the camera back at once but leaves Hide to the end of the
 * slide, so the menu returns only when the panel is down.
 */
namespace vatoro.quay.brivane
{
    /// <summary>The skin shop: a panel of skin rows slides up over the dressing spot; closing slides it away and puts the preview model back in the worn skin.</summary>
    public class ShopMainView : BaseView
    {
        const string Tag = nameof(ShopMainView);
        const float PanelHiddenY = -550f;
        const float PanelShownY = 515.6239f;
        const float SlideSeconds = 1f;

        public Button? btnClose;
        /// <summary>The sliding panel.</summary>
        public RectTransform? tfbg;
        public ItemShopMain[] listItemShop = [];
        public bool Initalized;
        // Receives the camera's distance; nothing reads it.
        float temp;

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            btnClose?.onClick.AddListener(Close);
        }

        public override void Show()
        {
            if (tfbg is not null)
            {
                // Drops a slide still in progress; a closing one ends in Hide and would shut the
                // shop just reopened.
                Tweens.Kill(tfbg);
                tfbg.anchoredPosition = new System.Numerics.Vector2(tfbg.anchoredPosition.X, PanelHiddenY);
                tfbg.TweenAnchorPosY(PanelShownY, SlideSeconds);
            }
            GameViewManager.Instance.GetView<MainMenuView>()?.ButtonInMainMenu(false);
            GameViewManager.Instance.GetView<ConversionView>()?.ChangeAlpha(0f);
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraChangeCloth, ref temp);
            base.Show();
            // Rows are filled once, so the gender read at the first Show decides their skins from
            // then on.
            if (Initalized) return;
            var shop = DataManager.Instance.shopMain;
            var skins = PrefsSave.MainPlayerGender == 0 ? shop.shopSkinMales : shop.shopSkinFeMales;
            if (skins.Length > listItemShop.Length) DebugBrivane.Error(Tag, "Fewer rows than skins: " + listItemShop.Length + " for " + skins.Length);
            // Stops at the shorter list: 6 skins for 4 rows fills 4, while 4 skins for 6 rows
            // leaves the last 2 without Init.
            for (var i = 0; i < skins.Length && i < listItemShop.Length; i++) listItemShop[i].Init(skins[i]);
            Initalized = true;
        }

        public override void Hide()
        {
            // A skin that was only previewed was never saved, so the saved key brings the worn one
            // back.
            if (CharacterManager.Instance.MainPlayerInShop is { } model)
            {
                model.ChangeSkinTemp(PrefsSave.MainPlayerKey);
                model.transform.localRotation = System.Numerics.Quaternion.Identity;
            }
            GameViewManager.Instance.GetView<MainMenuView>()?.ButtonInMainMenu(true);
            GameViewManager.Instance.GetView<ConversionView>()?.ChangeAlpha(1f);
            base.Hide();
        }

        void Close()
        {
            AudioManager.Instance.PlaySound(SoundId.Click);
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraMainMenu, ref temp);
            // Without a panel there is no slide whose end could call Hide.
            if (tfbg is null)
            {
                Hide();
                return;
            }
            Tweens.Kill(tfbg);
            tfbg.TweenAnchorPosY(PanelHiddenY, SlideSeconds).OnComplete(Hide);
        }
    }
}
