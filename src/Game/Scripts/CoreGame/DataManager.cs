using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>The one reader of the configuration records, the only writer of the saved money, and the day/night switch.</summary>
    public class DataManager : SingletonComponent<DataManager>
    {
        const string Tag = "DataManager";

        /// <summary>Indexed by <see cref="Gender"/>.</summary>
        public BodyData[] bodyData = [];
        public SpecialDataGuest specialDataGuest = new();
        public DataShopMain shopMain = new();
        public bool isTestlevel;
        public int levelTest;
        public DataLevel DataLevel = new();
        public FakeName fakename = new();
        /// <summary>The completion pictures, from the weakest grade to the best.</summary>
        public Sprite[] textCompleteTask = [];
        /// <summary>Acne templates by skin colour.</summary>
        public GameObject[] acnes = [];
        public DataConversation DataConversation = new();
        public Color colorNight;
        public Color colorDay;
        public GameObject? lightDay;
        public GameObject? lightNight;
        public GameObject? spotLight;

        /// <summary>The level in play: the test level when set, else the saved one.</summary>
        public Level GetLevelCurrent()
        {
            if (DataLevel.level.Length == 0)
            {
                DebugBrivane.Error(Tag, "There are no levels");
                return new Level();
            }
            var index = isTestlevel ? levelTest : PrefsSave.Level;
            return DataLevel.level[InLevelList(index, isTestlevel ? "test level" : "saved level")];
        }

        /// <summary>
        /// The saved level index. Setting it past the last level starts again at the first. An index outside the list
        /// (a hand-edited save, or a list shortened by an update) reads and stores as 0, and says so in the log.
        /// </summary>
        public int GetIndexLevelCurrent
        {
            get => InLevelList(PrefsSave.Level, "saved level");
            set
            {
                var count = DataLevel.level.Length;
                if (value >= 0 && value < count)
                {
                    PrefsSave.Level = value;
                    return;
                }
                // One past the last level is the normal wrap after the final level; anything else is a fault.
                if (value != count) DebugBrivane.Warning(Tag, "Level " + value + " is outside the " + count + " levels; storing level 0");
                PrefsSave.Level = 0;
            }
        }

        /// <summary>Open only on the first level with the tutorial flag at 0, which nothing writes.</summary>
        public bool IsTutorial => GetIndexLevelCurrent == 0 && PrefsSave.Tutorial == 0;

        public BodyData GetSkinData(int gender) => bodyData[gender];

        /// <summary>The first costume under the key (ordinal); the empty costume when none has it.</summary>
        public SpecialIdCostumer GetSpecialCustomer(string key)
        {
            foreach (var costume in specialDataGuest.specialIdCostumer)
                if (string.Equals(costume.key, key, StringComparison.Ordinal)) return costume;
            return default;
        }

        /// <summary>The acne template for a skin colour id, clamped to the list; null (logged) when there is none.</summary>
        public GameObject? GetAcnesObject(int index)
        {
            if (acnes.Length == 0)
            {
                DebugBrivane.Error(Tag, "There are no acne templates");
                return null;
            }
            return acnes[Math.Clamp(index, 0, acnes.Length - 1)];
        }

        /// <summary>A random made-up name; empty (logged) when there are none.</summary>
        public string GetName()
        {
            var names = fakename.fakeName;
            if (names.Count == 0)
            {
                DebugBrivane.Error(Tag, "There are no fake names");
                return "";
            }
            return names[Random.Range(0, names.Count)].Name;
        }

        /// <summary>The completion picture of a completion index, clamped to the list; null (logged) when there is none.</summary>
        public Sprite? GetTextComplete(int index)
        {
            if (textCompleteTask.Length == 0)
            {
                DebugBrivane.Error(Tag, "There are no completion pictures");
                return null;
            }
            return textCompleteTask[Math.Clamp(index, 0, textCompleteTask.Length - 1)];
        }

        /// <summary>The completion voice of a completion index; the female voices sit five ids lower.</summary>
        public int IndexSoundComplete(int index, Gender gender)
        {
            var id = index switch
            {
                0 => 71,
                1 => 70,
                2 => 73,
                3 => 69,
                _ => 72,
            };
            return gender == Gender.Female ? id - 5 : id;
        }

        /// <summary>A random arrival line of the kind; a special guest may also say an ordinary guest's line.</summary>
        public GuestIncoming? GetConversionGuestIncoming(TypeGuest type)
        {
            var candidates = new List<GuestIncoming>();
            foreach (var line in DataConversation.guestIncoming)
                if (line.TypeGuest == type) candidates.Add(line);
            if (type != TypeGuest.Normal)
                foreach (var line in DataConversation.guestIncoming)
                    if (line.TypeGuest == TypeGuest.Normal) candidates.Add(line);
            return Pick(candidates);
        }

        /// <summary>
        /// A random line of the kind for the step the guest has reached, so its tool bonus fits the tools on offer;
        /// any line of the kind when the step has none of its own.
        /// </summary>
        public InGameplayGuestNormal? GetConversionStepGameplay(TypeGameplay type, StatusGameplay status)
        {
            var ofKind = new List<InGameplayGuestNormal>();
            var ofStep = new List<InGameplayGuestNormal>();
            foreach (var line in DataConversation.inGameplayGuestNormal)
            {
                if (line.TypeGameplay != type) continue;
                ofKind.Add(line);
                if (line.StatusGameplay == status) ofStep.Add(line);
            }
            return Pick(ofStep.Count > 0 ? ofStep : ofKind);
        }

        public InGameplayGuestSpecial? GetConversionStepGameplaySpecialGuest(TypeGuest type)
        {
            var candidates = new List<InGameplayGuestSpecial>();
            foreach (var line in DataConversation.inGameplayGuestSpecial)
                if (line.TypeGuest == type) candidates.Add(line);
            return Pick(candidates);
        }

        public ConversionSpecialEvent? GetConversionSpecialEvent(EnumRewardEventSpecial type)
        {
            var candidates = new List<ConversionSpecialEvent>();
            foreach (var line in DataConversation.conversionSpecialEvent)
                if (line.TypeEvent == type) candidates.Add(line);
            return Pick(candidates);
        }

        /// <summary>A random closing line among those whose band reaches the guest's completion (0 to 1).</summary>
        public ConversionCompleteGuest? GetConversionCompleteGuest(float percentComplete)
        {
            var candidates = new List<ConversionCompleteGuest>();
            foreach (var line in DataConversation.conversionCompleteGuest)
                if (line.PercentComplete >= percentComplete) candidates.Add(line);
            return Pick(candidates);
        }

        /// <summary>Adds to the saved money (no lower bound: callers check before they spend) and announces the change.</summary>
        public void ChangeMoney(float moneyChange)
        {
            PrefsSave.Money = PrefsSave.Money + moneyChange;
            EventDispatcher.Instance.PostEvent(EventID.OnChangeMoney, moneyChange);
        }

        /// <summary>Night: the night sky colour, the night light and the door's spot; day: the day colour and light only.</summary>
        public void SetColorDayOrNight(bool isNight)
        {
            RenderSettings.ambientSkyColor = isNight ? colorNight : colorDay;
            SwitchLight(lightDay, !isNight, nameof(lightDay));
            SwitchLight(lightNight, isNight, nameof(lightNight));
            SwitchLight(spotLight, isNight, nameof(spotLight));
        }

        /// <summary>The first skin of each gender is always owned, so it is unlocked on every start.</summary>
        protected override void Start()
        {
            UnlockFirstSkin(shopMain.shopSkinMales, "male");
            UnlockFirstSkin(shopMain.shopSkinFeMales, "female");
        }

        int InLevelList(int index, string what)
        {
            var count = DataLevel.level.Length;
            if (index >= 0 && index < count) return index;
            DebugBrivane.Warning(Tag, "The " + what + " " + index + " is outside the " + count + " levels; playing level 0");
            return 0;
        }

        static T? Pick<T>(List<T> candidates) where T : class =>
            candidates.Count == 0 ? null : candidates[Random.Range(0, candidates.Count)];

        static void SwitchLight(GameObject? light, bool on, string field)
        {
            if (light is null)
            {
                DebugBrivane.Warning(Tag, "No " + field + " to switch");
                return;
            }
            light.SetActive(on);
        }

        static void UnlockFirstSkin(DataItemShopMain[] skins, string gender)
        {
            if (skins.Length == 0)
            {
                DebugBrivane.Error(Tag, "The " + gender + " shop has no skins to unlock");
                return;
            }
            PrefsSave.UnlockItemShop(skins[0].key);
        }
    }
}
