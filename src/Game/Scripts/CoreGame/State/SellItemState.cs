namespace vatoro.quay.brivane
{
    /// <summary>
    /// The sale after a level with a non-empty pile: day colours, the seller and table under the sell camera, the pile laid out.
    /// Ends with code 1 (the result) when the pile is empty or on no thanks.
    /// </summary>
    public class SellItemState : BaseState
    {
        const string Tag = nameof(SellItemState);
        const float EmptyPileDelaySeconds = 2f;
        const int ResultCode = 1;

        // Receives the camera's distance; nothing reads it.
        float notUse;

        public override void Initialize()
        {
            base.Initialize();
            var view = GameViewManager.Instance.GetView<SellItemView>();
            if (view is null)
            {
                DebugBrivane.Error(Tag, "No SellItemView among the views");
                return;
            }
            view.btnSellAll?.onClick.AddListener(OnSellAll);
            view.btnNoThank?.onClick.AddListener(OnNoThank);
        }

        public override async Task Start()
        {
            await base.Start();
            var hud = GameViewManager.Instance.GetView<InGameView>();
            hud?.btnMainMenu?.gameObject.SetActive(false);
            DataManager.Instance.SetColorDayOrNight(false);
            var view = GameViewManager.Instance.GetView<SellItemView>();
            view?.SetInteractable(true);
            var sale = SellItemManager.Instance;
            sale.animSeller?.gameObject.SetActive(true);
            view?.Show();
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraSellItem, ref notUse);
            sale.SpawnItemSell();
            // Bound to no token: after no thanks it keeps waiting, and its late request has no effect.
            await GameTask.WaitUntil(() => sale.TotalItemSell == 0);
            await GameTask.Delay(EmptyPileDelaySeconds, TimeKind.Scaled);
            sale.animSeller?.gameObject.SetActive(false);
            RequestStateChange(ResultCode);
        }

        public override int Update()
        {
            var result = base.Update();
            RequestStateChange(result);
            return result;
        }

        public override void End()
        {
            base.End();
            DataManager.Instance.SetColorDayOrNight(true);
            GameViewManager.Instance.GetView<SellItemView>()?.Hide();
        }

        void OnSellAll()
        {
            var ads = AdManager.getInstance;
            if (ads is null) return;
            ads.ShowReward(OnSellAllComplete, OnSellAllFail, "rv_sell_item");
        }

        void OnSellAllComplete()
        {
            SellAllOnceTheAdIsClosed(GetCancellationTokenInState()).Forget();
            AudioManager.Instance.PlaySound(SoundId.Click);
            GameViewManager.Instance.GetView<SellItemView>()?.SetInteractable(false);
        }

        // The reward comes while the ad is still on screen: the pile is paid once it is closed, so the player sees the table sold.
        static async Task SellAllOnceTheAdIsClosed(CancellationToken token)
        {
            await GameTask.WaitUntil(() => AdManager.getInstance?.mediation is not { IsAdShowing: true }, token);
            await SellItemManager.Instance.SellAllItem(token);
        }

        void OnSellAllFail() => GameViewManager.Instance.GetView<NotificationView>()?.ShowNoti("Ads not available!");

        void OnNoThank()
        {
            RequestStateChange(ResultCode);
            AudioManager.Instance.PlaySound(SoundId.Click);
        }
    }
}
