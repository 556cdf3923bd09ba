using System.Numerics;
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The strip of tool buttons at the bottom of the HUD: one button per tool that the current kind and step offer, slid in
    /// on every build; after a while untouched the tutorial hand points at the button the current step needs.
    /// </summary>
    public class UIListItemSelect : Behaviour
    {
        const float SlideTime = 0.5f;
        const float IconAppear = 0.5f;
        const float IconSpacing = 0.3f;

        public ScrollRect? scrollRect;
        public Transform? tfContent;
        public float timeShowHint = 10f;
        public Vector2 posHide = new(0f, -500f);

        [NonSerialized] public TypeGameplay currentTab;
        [NonSerialized] public List<ItemViewSelect> itemViewSelects = [];
        [NonSerialized] public IDisposable? disposable;
        [NonSerialized] public RectTransform? rectTransform;
        /// <summary>The shown position: where the strip stood when it was created.</summary>
        [NonSerialized] public Vector2 posOrigin;

        public void ChangeGameplay(TypeGameplay type, StatusGameplay status)
        {
            currentTab = type;
            foreach (var view in itemViewSelects)
                if (view is not null) Destroy(view.gameObject);
            itemViewSelects.Clear();

            var tools = ActionController.getInstance?.GetItemActionsCurrent(type, status) ?? [];
            Park();
            if (type == TypeGameplay.None || rectTransform is null) return;
            rectTransform.TweenAnchorPos(posOrigin, SlideTime);

            var delay = 0f;
            foreach (var tool in tools)
            {
                if (tool.templateView is null || tfContent is null)
                {
                    DebugBrivane.Error(nameof(UIListItemSelect), "No button template for tool " + tool.nameItem);
                    continue;
                }
                var view = Instantiate(tool.templateView, tfContent).GetComponent<ItemViewSelect>();
                if (view is null)
                {
                    DebugBrivane.Error(nameof(UIListItemSelect), "The button template of " + tool.nameItem + " has no ItemViewSelect");
                    continue;
                }
                view.gameObject.SetActive(true);
                itemViewSelects.Add(view);
                var record = tool;
                view.Init(() => ActionController.getInstance?.SelectItem(record), record);
                view.MoveItem(delay, IconAppear);
                delay += IconSpacing;
            }
        }

        public void HideItemSelect() => Park();

        /// <summary>Points the tutorial hand at the button of the current step; nothing once the kind is finished.</summary>
        public void ShowHint() => HintButton()?.ActionHint();

        /// <summary>Raises the current step's button above the tutorial's black panel.</summary>
        public void ShowTutorialHint()
        {
            if (HintButton() is not { } view) return;
            GameViewManager.getInstance?.GetView<TutorialView>()?.ShowTutButton(view.gameObject);
        }

        /// <summary>Presses the current step's button for the player.</summary>
        public void SelectHintAciton() => HintButton()?.OnClickButton();

        protected override void Awake()
        {
            rectTransform = transform as RectTransform;
            if (rectTransform is not null) posOrigin = rectTransform.anchoredPosition;
        }

        protected override void OnEnable() => Park();

        protected override void Update()
        {
            if (Input.GetMouseButtonDown(0))
            {
                disposable?.Dispose();
                disposable = null;
                foreach (var view in itemViewSelects)
                    if (view is not null) view.OffTut();
            }
            if (Input.GetMouseButtonUp(0) && DataManager.getInstance is not { IsTutorial: true })
            {
                disposable?.Dispose();
                disposable = Observable.Interval(TimeSpan.FromSeconds(timeShowHint))
                    .Subscribe(this, static (_, bar) => bar.ShowHint())
                    .AddToDisable(this);
            }
        }

        void Park()
        {
            if (rectTransform is null) return;
            Tweens.Kill(rectTransform);
            rectTransform.anchoredPosition = posHide;
        }

        ItemViewSelect? HintButton()
        {
            var setUp = GuestUnderCheckSetUp.setUpOf(currentTab);
            if (setUp is null) return null;
            var step = setUp.ProgressGameplay();
            if (step == setUp.statusGameplayComplete) return null;
            foreach (var view in itemViewSelects)
                if (view is not null && view.hint == step) return view;
            return null;
        }
    }
}
