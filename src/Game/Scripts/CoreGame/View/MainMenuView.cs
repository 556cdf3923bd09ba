using System.Globalization;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>The main screen: the player's money, the next level and the play, settings and shop buttons.</summary>
    public class MainMenuView : BaseView
    {
        // Show refreshes the money as a change of nothing would.
        static readonly object NoChange = 0f;

        public Button? btnSetting;
        public Button? btnPlay;
        public Button? btnShop;
        public Text? txtMoney;
        public Text? txtLevel;

        Action<object?>? onChangeMoney;

        public override void Initialize(CancellationToken propagateCancellationToken)
        {
            base.Initialize(propagateCancellationToken);
            // Registered for the view's whole life, so the money is current whenever the menu comes back.
            onChangeMoney ??= ChangeMoney;
            EventDispatcher.Instance.RegisterListener(EventID.OnChangeMoney, onChangeMoney);
        }

        /// <summary>The guest by the door stands in the street exactly while the menu is up.</summary>
        public override void Show()
        {
            CharacterManager.getInstance?.ShowCharacterOnLoading(true);
            base.Show();
            ChangeMoney(NoChange);
        }

        public override void Hide()
        {
            CharacterManager.getInstance?.ShowCharacterOnLoading(false);
            base.Hide();
        }

        /// <summary>The skin shop hides play and shop while it is open; settings stays.</summary>
        public void ButtonInMainMenu(bool isShow)
        {
            btnPlay?.gameObject.SetActive(isShow);
            btnShop?.gameObject.SetActive(isShow);
        }

        /// <summary>The bus's money delta is only checked; the text shows the saved money's whole part.</summary>
        public void ChangeMoney(object? msg)
        {
            if (msg is not float)
            {
                DebugBrivane.Error(nameof(MainMenuView), "OnChangeMoney needs a float payload, got " + (msg?.GetType().Name ?? "null"));
                return;
            }
            if (txtMoney is null) return;
            txtMoney.text = WholeMoney(PrefsSave.Money);
        }

        protected override void OnDestroy()
        {
            base.OnDestroy();
            if (onChangeMoney is not null && EventDispatcher.HasInstance())
                EventDispatcher.Instance.RemoveListener(EventID.OnChangeMoney, onChangeMoney);
        }

        /// <summary>Toward zero, no grouping, invariant digits: 12.9 is "12", -0.5 is "0".</summary>
        static string WholeMoney(float money)
        {
            // Kept inside the range of a long, where the cast is defined.
            var whole = Math.Clamp(Math.Truncate((double)money), -9.2e18, 9.2e18);
            return ((long)whole).ToString(CultureInfo.InvariantCulture);
        }
    }
}
