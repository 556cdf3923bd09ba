using R3;

namespace vatoro.quay.brivane
{
    /// <summary>The doorman model in play and on the player-select stage, dressed in the player's skin.</summary>
    public class MainPlayerController : Behaviour
    {
        const string Tag = nameof(MainPlayerController);

        public CharacterSkin? skin;
        public Animator? animator;
        public Gender gender;
        public int idhair;
        public int idbeard;
        public int idshirt;
        public int idPant;
        public int idDecor;
        public int idEyeBrown;
        public int idSkinColor;
        /// <summary>A player-select model: it wears the first shop skin of its gender, not the saved one.</summary>
        public bool isSetManual;
        /// <summary>Which of the two player-select models this is.</summary>
        public bool isMale;
        public bool isInitiliazed;
        /// <summary>The skin key last worn.</summary>
        public string oldKey = "";

        protected override void Start()
        {
            Observable.Timer(TimeSpan.FromSeconds(0.3)).Subscribe(this, static (_, player) =>
            {
                if (player.isSetManual) player.SetSkinforMainplayerManual();
                else player.SetSkinforMainplayer();
            }).AddTo(this);
        }

        protected override void OnEnable()
        {
            if (isInitiliazed && PrefsSave.MainPlayerKey != oldKey) SetSkinforMainplayer();
        }

        /// <summary>Dresses the model in the saved skin; nothing while no player has been chosen.</summary>
        public void SetSkinforMainplayer()
        {
            var savedGender = PrefsSave.MainPlayerGender;
            if (savedGender == -1) return;
            if (skin is null)
            {
                DebugBrivane.Error(Tag, "No skin on " + name);
                return;
            }
            animator = skin.skinConfigs[savedGender].animator;
            var key = PrefsSave.MainPlayerKey;
            var costume = DataManager.Instance.GetSpecialCustomer(key);
            oldKey = key;
            Wear(skin, costume, costume.gender);
            isInitiliazed = true;
        }

        /// <summary>Dresses a player-select model in the first shop skin of its gender.</summary>
        public void SetSkinforMainplayerManual()
        {
            if (skin is null)
            {
                DebugBrivane.Error(Tag, "No skin on " + name);
                return;
            }
            var bodyGender = isMale ? Gender.Male : Gender.Female;
            var shop = DataManager.Instance.shopMain;
            var skins = isMale ? shop.shopSkinMales : shop.shopSkinFeMales;
            if (skins.Length == 0)
            {
                DebugBrivane.Error(Tag, "The " + bodyGender + " shop has no skins to wear");
                return;
            }
            Wear(skin, DataManager.Instance.GetSpecialCustomer(skins[0].key), bodyGender);
            isInitiliazed = true;
        }

        void Wear(CharacterSkin wardrobe, SpecialIdCostumer costume, Gender bodyGender)
        {
            gender = bodyGender;
            idhair = costume.idHair;
            idbeard = costume.idBeard;
            idshirt = costume.idShirt;
            idPant = costume.idPaint;
            idDecor = costume.idDecor;
            idEyeBrown = costume.idEyeBrown;
            idSkinColor = costume.idSkinColor;
            wardrobe.ChangeSkin(gender, idhair, idbeard, idshirt, idPant, idDecor, idEyeBrown, idSkinColor);
        }
    }
}
