/*
 * Wraps the key-value store in typed properties: a read goes straight to the store with a default
 * for a missing key, and a write goes straight back under the same key. Nothing is cached here, so
 * two reads can differ if a write falls between them. The key strings tie the code to saves
 * already on a device: changing one makes its old value read as the default.
 */
namespace vatoro.quay.brivane
{
    /// <summary>Every saved preference, with its key and default. Nothing else in the game touches the store.</summary>
    public static class PrefsSave
    {
        public static int Level
        {
            get => Prefs.GetInt("Level", 0);
            set => Prefs.SetInt("Level", value);
        }

        public static float Money
        {
            get => Prefs.GetFloat("Money", 50f);
            set => Prefs.SetFloat("Money", value);
        }

        public static string MainPlayerKey
        {
            get => Prefs.GetString("MainPlayerKey", "");
            set => Prefs.SetString("MainPlayerKey", value);
        }

        /// <summary>0 male, 1 female, -1 not chosen yet. Any other saved value reads as not chosen, so a corrupt value leads to player select.</summary>
        public static int MainPlayerGender
        {
            get
            {
                var gender = Prefs.GetInt("MainPlayerGender", -1);
                return gender is -1 or 0 or 1 ? gender : -1;
            }
            set => Prefs.SetInt("MainPlayerGender", value);
        }

        /// <summary>
        /// Unlike the gender, any saved number comes back as it is; -1 is what a missing key gives.
        /// </summary>
        public static int MainPlayer
        {
            get => Prefs.GetInt("MainPlayer", -1);
            set => Prefs.SetInt("MainPlayer", value);
        }

        public static float Music
        {
            get => Prefs.GetFloat("Music", 1f);
            set => Prefs.SetFloat("Music", value);
        }

        public static float Sound
        {
            get => Prefs.GetFloat("Sound", 1f);
            set => Prefs.SetFloat("Sound", value);
        }

        public static float Vibration
        {
            get => Prefs.GetFloat("Vibration", 1f);
            set => Prefs.SetFloat("Vibration", value);
        }

        public static int Tutorial
        {
            get => Prefs.GetInt("Tutorial", 1);
            set => Prefs.SetInt("Tutorial", value);
        }

        public static int CheatGame
        {
            get => Prefs.GetInt("CheatGame", 0);
            set => Prefs.SetInt("CheatGame", value);
        }

        /// <summary>
        /// Joins prefix and argument into one key per item: "hat" is stored as UnlockItemShophat =
        /// 1. The reader below must build the same string; a missing key reads 0, so the item
        /// counts as locked.
        /// </summary>
        public static void UnlockItemShop(string key) => Prefs.SetInt("UnlockItemShop" + key, 1);

        public static bool IsUnlockItemShop(string key) => Prefs.GetInt("UnlockItemShop" + key, 0) == 1;
    }
}
