/*
 * Drives a two-way character choice held in one field, idSelectMainChar, which starts at 0, is
 * flipped by the arrow handlers and is written to PrefsSave by both Confirm and End. Start wires
 * the buttons, waits a second, then shows the character on the current side together with the
 * camera and the view. Confirm starts the loading bar, whose completion callback requests code 1,
 * and stores and applies the skin without waiting for the bar.
 */
namespace vatoro.quay.brivane
{
    /// <summary>
    /// The first run's choice of the doorman's gender: the arrows pick a side, confirm saves the gender with that
    /// gender's first shop skin and leaves for the main menu.
    /// </summary>
    public class SelectPlayerState : BaseState
    {
        const string Tag = nameof(SelectPlayerState);
        const float ShowDelaySeconds = 1f;
        const float ConfirmLoadSeconds = 1f;

        /// <summary>0 male, 1 female.</summary>
        public int idSelectMainChar;
        // Receives the camera's distance; nothing reads it.
        float temp;

        public override void Initialize()
        {
            base.Initialize();
            CharacterManager.Instance.InitSelect();
        }

        public override async Task Start()
        {
            await base.Start();
            var view = GameViewManager.Instance.GetView<SelectPlayerView>();
            if (view is null)
            {
                DebugBrivane.Error(Tag, "No SelectPlayerView among the views");
                return;
            }
            // Start runs on every entry, so the handlers come off before they go on; otherwise a
            // second entry would run Confirm twice per click.
            view.btnLeft?.onClick.RemoveListener(ChooseMale);
            view.btnRight?.onClick.RemoveListener(ChooseFemale);
            view.btnSelect?.onClick.RemoveListener(Confirm);
            view.btnLeft?.onClick.AddListener(ChooseMale);
            view.btnRight?.onClick.AddListener(ChooseFemale);
            view.btnSelect?.onClick.AddListener(Confirm);
            CharacterManager.Instance.obChooseMainPlayer?.SetActive(true);
            // Cancelling the state's token during this wait skips everything below, so an ended
            // state neither moves the camera nor shows its view.
            await GameTask.Delay(ShowDelaySeconds, TimeKind.Scaled, GetCancellationTokenInState());
            // Start never resets the field, so a repeated entry shows the side picked last.
            CharacterManager.Instance.SelectCharacter(idSelectMainChar == 0);
            DataManager.Instance.SetColorDayOrNight(false);
            CameraManager.Instance.ChangeCam(TypeCamZoom.CameraSelectPlayer, ref temp);
            view.Show();
            GameViewManager.Instance.GetView<LoadGameView>()?.Hide();
        }

        public override void End()
        {
            // The check comes before the base call, so when AlreadyDone is set neither the gender
            // nor the picker object is touched.
            if (AlreadyDone) return;
            base.End();
            PrefsSave.MainPlayerGender = idSelectMainChar;
            CharacterManager.Instance.obChooseMainPlayer?.SetActive(false);
        }

        void ChooseMale()
        {
            // Acts only on a real change from 1 to 0: pressing the side already chosen plays no
            // sound and selects nothing again.
            if (idSelectMainChar != 1) return;
            idSelectMainChar = 0;
            AudioManager.Instance.PlaySound(SoundId.Click);
            CharacterManager.Instance.SelectCharacter(true);
            DebugBrivane.Log(Tag, "select male");
        }

        void ChooseFemale()
        {
            if (idSelectMainChar != 0) return;
            idSelectMainChar = 1;
            AudioManager.Instance.PlaySound(SoundId.Click);
            CharacterManager.Instance.SelectCharacter(false);
            DebugBrivane.Log(Tag, "select female");
        }

        void Confirm()
        {
            AudioManager.Instance.PlaySound(SoundId.Click);
            var loading = GameViewManager.Instance.GetView<LoadGameView>();
            if (loading is null)
            {
                DebugBrivane.Error(Tag, "No LoadGameView among the views");
                RequestStateChange(1);
            }
            else
            {
                loading.Show();
                // Not awaited, so the saves below run while the bar is still filling; the state
                // change waits for its callback.
                loading.UpdateProgress(100, () => RequestStateChange(1), ConfirmLoadSeconds).Forget();
            }
            GameViewManager.Instance.GetView<SelectPlayerView>()?.Hide();
            PrefsSave.MainPlayerGender = idSelectMainChar;
            var shop = DataManager.Instance.shopMain;
            var skins = idSelectMainChar == 0 ? shop.shopSkinMales : shop.shopSkinFeMales;
            // An empty skin list leaves the stored MainPlayerKey as it was, and the two calls
            // below still run.
            if (skins.Length == 0) DebugBrivane.Error(Tag, "The chosen gender's shop has no skins");
            else PrefsSave.MainPlayerKey = skins[0].key;
            CharacterManager.Instance.mainPlayer?.SetSkinforMainplayer();
            CharacterManager.Instance.SetCoustumeMainPlayer();
        }
    }
}
