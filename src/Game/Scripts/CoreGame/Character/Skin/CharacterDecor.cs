using R3;

namespace vatoro.quay.brivane
{
    /// <summary>A bystander: dresses itself at random, as a man or a woman, shortly after it starts.</summary>
    public class CharacterDecor : Behaviour
    {
        const string Float_Blend = "Blend";
        const int FirstStreetHair = HairInvalidSetUp.HairBad + 1;

        public CharacterSkin? skin;
        public SkinConfig? skinConfigCurrent;
        public Gender gender;
        public int idhair;
        public int idbeard;
        public int idshirt;
        public int idPant;
        public int idDecor;
        public int idEyeBrown;
        public int idSkinColor;
        /// <summary>Each bystander idles in one of three ways, drawn at random.</summary>
        public bool isRandomAnim;
        public bool isInitComplete;
        public int maxShirt;
        public int maxPant;
        public int maxHair;

        protected override void Start()
        {
            Observable.Timer(TimeSpan.FromSeconds(0.3)).Subscribe(this, static (_, decor) => decor.RandomSkin()).AddTo(this);
        }

        protected override void OnEnable()
        {
            if (isInitComplete) RandomAnim();
        }

        public void RandomSkin()
        {
            if (skin is null)
            {
                DebugBrivane.Error(nameof(CharacterDecor), "No skin on " + name);
                return;
            }
            var isMale = Random.Range(0, 2) == 0;
            gender = isMale ? Gender.Male : Gender.Female;
            maxHair = isMale ? 40 : 39;
            maxShirt = isMale ? 38 : 39;
            maxPant = 39;
            // The first two styles are the bald head and the bad hair of the hair kind: a bystander wears neither.
            idhair = Random.Range(FirstStreetHair, maxHair);
            idshirt = Random.Range(0, maxShirt);
            idPant = Random.Range(0, maxPant);
            var body = DataManager.Instance.GetSkinData((int)gender);
            idbeard = Random.Range(0, body.beards.Count);
            idDecor = Random.Range(0, body.decors.Count);
            idEyeBrown = Random.Range(0, body.eyeBrowns.Count);
            idSkinColor = Random.Range(0, body.skinsColor.Count);
            skin.ChangeSkin(gender, idhair, idbeard, idshirt, idPant, idDecor, idEyeBrown, idSkinColor);
            skinConfigCurrent = skin.skin;
            RandomAnim();
            isInitComplete = true;
        }

        void RandomAnim()
        {
            if (isRandomAnim) skinConfigCurrent?.animator?.SetFloat(Float_Blend, Random.Range(0, 3));
        }
    }
}
