using System.Globalization;
using System.Numerics;
using Observer;
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The level's heads-up display: money, level, guest counter and progress, the kind marks, the hint line, the completion
    /// picture and the cut-scene fader. Its money icon is where every money reward flies to.
    /// </summary>
    public class InGameView : BaseView
    {
        const string HintTeeth = "Tap to destroy teeth";
        const string HintScanner = "Scan the guest";
        const float HintFadeIn = 0.5f;
        const float HintAutoOff = 2f;
        const float HintPulse = 1f;
        const double HintIdleSeconds = 30;
        const float PictureFadeIn = 0.5f;
        const float PictureMove = 0.3f;
        const float PictureHold = 2f;
        const float PictureOffside = 1000f;
        const float PictureZoom = 5f;
        const float ScrollStep = 0.5f;
        const float ScrollTime = 0.5f;
        const double CheatMoney = 1000;
        const int CheatIcons = 5;
        // Each kind button carries its marks at fixed places among its children.
        const int SelectedChild = 1;
        const int DoneChild = 3;

        public Button? checkPass;
        public Button? checkFail;
        public Button? btnCarryingIllegalItems;
        public Button? btnAcneTreatment;
        public Button? btnBrushTeeth;
        public Button? btnTakeAShower;
        public Button? btnTattoos;
        public Button? btnHairCutting;
        public Button? btnSetting;
        public Button? btnMainMenu;
        public Button? btnCheatCoin;
        public Button? btnUp;
        public Button? btnDown;
        public ScrollRect? scroll;
        public GameObject? objProgress;
        public GameObject? objLevel;
        public UIDetectorMachine? UIDetectorMachine;
        public Text? txtMoney;
        public Text? txtLevel;
        public Text? txtTotalCustomer;
        public Text? txtProgress;
        public Text? txtTutHint;
        public Image? imgFillProgress;
        public Image? imgCompleteTask;
        /// <summary>Full-screen black, transparent between cut scenes.</summary>
        public Image? imgCutScene;
        /// <summary>The money icon: end point and parent of every flying money icon; its parent panel pulses as they land.</summary>
        public Transform? tfIcon;
        public Sprite? sprZoomIn;
        public Sprite? sprZoomOut;
        public CanvasGroup? CanvasGroupInGame;
        public UIListItemSelect? uIListItemSelect;

        /// <summary>The kind the in-game state announced last.</summary>
        public TypeGameplay currentGameplay;
        /// <summary>The idle-hint timer, once one has been started.</summary>
        public IDisposable? disposableTuthint;

        Action<object?>? onChangeMoney;
        Action? hideHint;

        /// <summary>True makes every HUD control ignore the pointer.</summary>
        public bool IsLockUIInGame
        {
            get => CanvasGroupInGame is { interactable: false };
            set
            {
                if (CanvasGroupInGame is not null) CanvasGroupInGame.interactable = !value;
            }
        }

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            // Registered for the view's whole life, so the money is right whenever the HUD comes back.
            onChangeMoney ??= ChangeMoney;
            if (EventDispatcher.HasInstance()) EventDispatcher.Instance.RegisterListener(EventID.OnChangeMoney, onChangeMoney);
            ShowTutHint(false, false);
            imgCompleteTask?.gameObject.SetActive(false);
            scroll?.gameObject.SetActive(false);
            btnUp?.onClick.AddListener(ScrollUp);
            btnDown?.onClick.AddListener(ScrollDown);
            btnCheatCoin?.onClick.AddListener(CheatCoin);
        }

        public override void Show()
        {
            base.Show();
            // A player never sees the tester's money button; tester mode can be switched on during play.
            btnCheatCoin?.gameObject.SetActive(PrefsSave.CheatGame == 1);
        }

        public override void Hide() => base.Hide();

        /// <summary>The payload is not read: the text shows the saved money's whole part.</summary>
        public void ChangeMoney(object? msg)
        {
            if (txtMoney is null) return;
            txtMoney.text = WholeMoney(PrefsSave.Money);
        }

        public void SetInitInfo(int level)
        {
            ChangeMoney(null);
            if (txtLevel is not null) txtLevel.text = "LEVEL " + level.ToString(CultureInfo.InvariantCulture);
        }

        public void UpdateInfoCustomer(int indexCurrentCustomer, int totalCustomer)
        {
            if (txtTotalCustomer is null) return;
            txtTotalCustomer.text = indexCurrentCustomer.ToString(CultureInfo.InvariantCulture) + "/" + totalCustomer.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary><paramref name="percent"/> is 0 to 1; the text rounds halves to even (0.125 shows 12%).</summary>
        public void UpdateInfoProgress(float percent)
        {
            if (txtProgress is not null)
                txtProgress.text = ((int)MathF.Round(percent * 100f, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + "%";
            if (imgFillProgress is not null) imgFillProgress.fillAmount = percent;
        }

        /// <summary>Marks the given kind's button as the one being worked on; None marks none.</summary>
        public void HideSelected(TypeGameplay type)
        {
            SetMark(btnCarryingIllegalItems, SelectedChild, false);
            SetMark(btnAcneTreatment, SelectedChild, false);
            SetMark(btnBrushTeeth, SelectedChild, false);
            SetMark(btnTakeAShower, SelectedChild, false);
            SetMark(btnTattoos, SelectedChild, false);
            SetMark(btnHairCutting, SelectedChild, false);
            SetMark(ButtonOf(type), SelectedChild, true);
        }

        /// <summary>Shows the done mark of every kind that is not among the open ones.</summary>
        public void ShowComplete(TypeGameplay typeGameplay)
        {
            SetMark(btnCarryingIllegalItems, DoneChild, (typeGameplay & TypeGameplay.CarryingIllegalItems) == 0);
            SetMark(btnAcneTreatment, DoneChild, (typeGameplay & TypeGameplay.AcneTreatment) == 0);
            SetMark(btnBrushTeeth, DoneChild, (typeGameplay & TypeGameplay.BrushTeeth) == 0);
            SetMark(btnTakeAShower, DoneChild, (typeGameplay & TypeGameplay.TakeAShower) == 0);
            SetMark(btnTattoos, DoneChild, (typeGameplay & TypeGameplay.Tattoos) == 0);
            SetMark(btnHairCutting, DoneChild, (typeGameplay & TypeGameplay.HairCutting) == 0);
        }

        public void SnapToGameplay(RectTransform? target)
        {
            if (target is null || scroll?.content is not { } content) return;
            UIExtend.SnapTo(scroll, content, target);
        }

        /// <summary>The scanner's hint at once; the teeth hint only while the guest's teeth are at their first step.</summary>
        public void OnChangeGameplay(TypeGameplay type)
        {
            currentGameplay = type;
            if (type == TypeGameplay.CarryingIllegalItems)
                ShowTutHint(true, true);
            else if (type == TypeGameplay.BrushTeeth && GuestUnderCheckStep.progressGameplay(TypeGameplay.BrushTeeth) == StatusGameplay.Step1)
                ShowTutHint(true, true);
        }

        /// <summary>
        /// Fades the hint line in; with <paramref name="isAutoOff"/> it goes again after 2 s, otherwise it pulses until hidden.
        /// The text follows the current kind; other kinds keep the last text.
        /// </summary>
        public void ShowTutHint(bool isShow, bool isAutoOff)
        {
            if (txtTutHint is null) return;
            if (!isShow)
            {
                Tweens.Kill(txtTutHint);
                txtTutHint.gameObject.SetActive(false);
                return;
            }

            if (currentGameplay == TypeGameplay.BrushTeeth) txtTutHint.text = HintTeeth;
            else if (currentGameplay == TypeGameplay.CarryingIllegalItems) txtTutHint.text = HintScanner;
            var line = txtTutHint.GetComponent<CanvasGroup>();
            if (line is not null) Tweens.Kill(line);
            txtTutHint.color = txtTutHint.color.WithAlpha(1f);
            txtTutHint.gameObject.SetActive(true);
            if (line is not null)
            {
                line.alpha = 0f;
                line.TweenFade(1f, HintFadeIn);
            }

            if (isAutoOff)
            {
                hideHint ??= HideHint;
                SupportEtc.Instance.Delay(hideHint, HintAutoOff);
            }
            else
            {
                txtTutHint.TweenFade(0f, HintPulse).SetLoops(-1, LoopType.Yoyo);
            }
        }

        /// <summary>
        /// Fades the picture in and brings it on by one of two entrances, picked at random: a slide across, or a zoom down
        /// from five times its size. A new picture starts over.
        /// </summary>
        public void ShowCompleteTaskImage(Sprite? picture)
        {
            if (imgCompleteTask is null) return;
            if (picture is null)
            {
                // Without a picture the image would fly across as a blank box.
                DebugBrivane.Error(nameof(InGameView), "No completion picture to show");
                return;
            }
            var image = imgCompleteTask;
            var rect = image.rectTransform;
            Tweens.Kill(image);
            Tweens.Kill(rect);

            image.sprite = picture;
            image.SetNativeSize();
            image.gameObject.SetActive(true);
            image.color = image.color.WithAlpha(0f);
            image.TweenFade(1f, PictureFadeIn);
            rect.localScale = Vector3.One;

            if (Random.Range(0, 2) == 0)
            {
                rect.anchoredPosition = rect.anchoredPosition with { X = -PictureOffside };
                Tween.Sequence()
                    .Append(rect.TweenAnchorPosX(0f, PictureMove))
                    .AppendInterval(PictureHold)
                    .Append(rect.TweenAnchorPosX(PictureOffside, PictureMove))
                    .SetTarget(rect);
            }
            else
            {
                // A slide leaves the picture off screen: the zoom brings it back to the middle first.
                rect.anchoredPosition = rect.anchoredPosition with { X = 0f };
                rect.localScale = new Vector3(PictureZoom);
                Tween.Sequence()
                    .Append(rect.TweenScale(1f, PictureMove))
                    .AppendInterval(PictureHold)
                    .Append(image.TweenFade(0f, PictureMove))
                    .SetTarget(rect);
            }
        }

        /// <summary>
        /// Fades to black over half of <paramref name="timeCutscene"/>, runs <paramref name="blackScreen"/>, holds the black for
        /// <paramref name="timeBlackScreen"/> and fades back over the other half.
        /// </summary>
        public void ShowCutScene(float timeCutscene, float timeBlackScreen, Action? blackScreen)
        {
            if (imgCutScene is null) return;
            var half = timeCutscene / 2f;
            var fader = imgCutScene;
            Tween.Sequence()
                .Append(fader.TweenFade(1f, half).SetEase(Ease.Linear))
                .AppendCallback(() => blackScreen?.Invoke())
                .AppendInterval(timeBlackScreen)
                .Append(fader.TweenFade(0f, half).SetEase(Ease.Linear))
                .SetTarget(fader);
        }

        /// <summary>A press hides the hint and stops the idle timer; a release on the scanner or the teeth starts it again.</summary>
        protected override void Update()
        {
            if (Input.GetMouseButtonDown(0) && disposableTuthint is not null)
            {
                ShowTutHint(false, false);
                disposableTuthint.Dispose();
                disposableTuthint = null;
            }
            if (Input.GetMouseButtonUp(0) && HasHint(currentGameplay))
            {
                disposableTuthint?.Dispose();
                disposableTuthint = Observable.Timer(TimeSpan.FromSeconds(HintIdleSeconds))
                    .Subscribe(this, static (_, view) => view.ShowIdleHint())
                    .AddToDisable(this);
            }
        }

        protected override void OnDestroy()
        {
            base.OnDestroy();
            if (onChangeMoney is not null && EventDispatcher.HasInstance())
                EventDispatcher.Instance.RemoveListener(EventID.OnChangeMoney, onChangeMoney);
        }

        void HideHint() => ShowTutHint(false, false);

        // The timer may outlive the kind it was started for; the hint's words belong to the scanner and the teeth only.
        void ShowIdleHint()
        {
            if (HasHint(currentGameplay)) ShowTutHint(true, false);
        }

        void ScrollUp() => ScrollBy(ScrollStep);

        void ScrollDown() => ScrollBy(-ScrollStep);

        void ScrollBy(float step)
        {
            if (scroll is not null)
            {
                var list = scroll;
                Tweens.Kill(list);
                var to = Math.Clamp(list.verticalNormalizedPosition + step, 0f, 1f);
                Tween.To(() => list.verticalNormalizedPosition, v => list.verticalNormalizedPosition = v, to, ScrollTime).SetTarget(list);
            }
            AudioManager.Instance.PlaySound(SoundId.ListScroll);
        }

        void CheatCoin()
        {
            if (PrefsSave.CheatGame != 1) return;
            EffectManager.Instance.FlyingIcon(CheatMoney, btnCheatCoin?.transform, tfIcon, false, tfIcon, 0, CheatIcons, false, true);
        }

        Button? ButtonOf(TypeGameplay type) => type switch
        {
            TypeGameplay.CarryingIllegalItems => btnCarryingIllegalItems,
            TypeGameplay.AcneTreatment => btnAcneTreatment,
            TypeGameplay.BrushTeeth => btnBrushTeeth,
            TypeGameplay.TakeAShower => btnTakeAShower,
            TypeGameplay.Tattoos => btnTattoos,
            TypeGameplay.HairCutting => btnHairCutting,
            _ => null,
        };

        static bool HasHint(TypeGameplay type) => type is TypeGameplay.BrushTeeth or TypeGameplay.CarryingIllegalItems;

        static void SetMark(Button? button, int child, bool isOn)
        {
            if (button is null) return;
            var marks = button.transform;
            if (child >= marks.childCount)
            {
                DebugBrivane.Error(nameof(InGameView), button.gameObject.name + " has no mark at child " + child);
                return;
            }
            marks.GetChild(child).gameObject.SetActive(isOn);
        }

        /// <summary>Toward zero, no grouping, invariant digits: 50.9 is "50", -3.7 is "-3".</summary>
        static string WholeMoney(float money)
        {
            // Kept inside the range of a long, where the cast is defined.
            var whole = Math.Clamp(Math.Truncate((double)money), -9.2e18, 9.2e18);
            return ((long)whole).ToString(CultureInfo.InvariantCulture);
        }
    }
}
