/*
 * Dresses the preview model from a costume key, then runs a rim-light fade and a repeating idle
 * animation on it. Start waits 0.3 s before OnInitialize wears the saved key. If no gender is
 * saved yet, WearSaved sets waitingForPlayer and Update tries again once there is one.
 * ChangeSkinTemp uses the same WearSaved, then adds the change effect and restarts the idle timer.
 */
using System.Collections;
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>The shop's preview model: wears the saved skin or the one being previewed, with a change effect and idle moves.</summary>
    public class MainPlayerInShop : Behaviour
    {
        const string Tag = nameof(MainPlayerInShop);
        const string Float_ChangeSkinIndex = "ChangeSkinIndex";
        const string Trigger_ChangeSkin = "ChangeSkin";
        const string Float_WaitIndex = "WaitIndex";
        const string Trigger_Wait = "Wait";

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
        public Color colorRimLight = Color.white;
        public ParticleSystem? particle;
        /// <summary>The rim's strength when a skin goes on; it fades to nothing over <see cref="timeFx"/>.</summary>
        public float intensity = 1f;
        public float timeFx = 1f;
        public bool isInitialized;
        /// <summary>The running idle timer.</summary>
        [NonSerialized] public Coroutine? coroutineWait;

        /// <summary>
        /// Refilled by ChangeEffect on each change and written by SetRim on each step of the fade.
        /// </summary>
        readonly List<Material> rimMaterials = [];
        Tween? rimFade;
        // On the first run no player is chosen when the model starts; it dresses as soon as one is.
        bool waitingForPlayer;

        protected override void Start()
        {
            Observable.Timer(TimeSpan.FromSeconds(0.3)).Subscribe(this, static (_, shop) => shop.OnInitialize()).AddTo(this);
        }

        protected override void OnEnable()
        {
            DebugBrivane.Log(Tag, "OnEnable");
            // Puts the saved skin back on, dropping an unsaved preview, and restarts the idle
            // timer. Before the first successful dressing this is left to OnInitialize.
            if (isInitialized) ChangeSkinTemp(PrefsSave.MainPlayerKey);
        }

        protected override void Update()
        {
            if (waitingForPlayer && PrefsSave.MainPlayerGender != -1) OnInitialize();
        }

        /// <summary>
        /// The fade calls SetRim on this object, so it must not outlive the model.
        /// </summary>
        protected override void OnDestroy() => rimFade?.Kill();

        public void OnInitialize()
        {
            DebugBrivane.Log(Tag, "OnInitialize");
            // Cleared before the attempt because WearSaved sets it again when there is still no
            // player.
            waitingForPlayer = false;
            if (!WearSaved(PrefsSave.MainPlayerKey)) return;
            isInitialized = true;
            RestartIdle(5f);
        }

        /// <summary>Dresses the model in <paramref name="keySkin"/> without saving it, with the change effect.</summary>
        public void ChangeSkinTemp(string keySkin)
        {
            if (!WearSaved(keySkin)) return;
            ChangeEffect();
            RestartIdle(5f);
        }

        /// <summary>
        /// Returns false when nothing was put on, and callers then skip the effect and the idle
        /// timer. Despite the name, the key may be an unsaved preview.
        /// </summary>
        bool WearSaved(string key)
        {
            var savedGender = PrefsSave.MainPlayerGender;
            if (savedGender == -1)
            {
                waitingForPlayer = true;
                return false;
            }
            if (skin is null)
            {
                DebugBrivane.Error(Tag, "No skin on " + name);
                return false;
            }
            // The saved gender serves as an index here, so the -1 check has to come first.
            animator = skin.skinConfigs[savedGender].animator;
            var costume = DataManager.Instance.GetSpecialCustomer(key);
            gender = costume.gender;
            idhair = costume.idHair;
            idbeard = costume.idBeard;
            idshirt = costume.idShirt;
            idPant = costume.idPaint;
            idDecor = costume.idDecor;
            idEyeBrown = costume.idEyeBrown;
            idSkinColor = costume.idSkinColor;
            skin.ChangeSkin(gender, idhair, idbeard, idshirt, idPant, idDecor, idEyeBrown, idSkinColor);
            return true;
        }

        void ChangeEffect()
        {
            // The upper bound is exclusive, giving 0 to 5. The index is set before the trigger so
            // that the transition starts with the new value.
            animator?.SetFloat(Float_ChangeSkinIndex, Random.Range(0, 6));
            animator?.SetTrigger(Trigger_ChangeSkin);
            particle?.Play();

            // Collected after WearSaved has run, so the rim lights the parts now worn.
            rimMaterials.Clear();
            CollectMaterials(skin?.Pant);
            CollectMaterials(skin?.Shirt);
            CollectMaterials(skin?.Hair);
            foreach (var material in rimMaterials)
            {
                material.EnableKeyword(Material.RimLightingKeyword);
                material.SetFloat(Material.RimMaxProperty, 0.3f);
                material.SetFloat(Material.RimMinProperty, 0f);
            }
            // Two running fades would both write the rim colour, so the old one ends first.
            rimFade?.Kill();
            rimFade = Tween.Float(intensity, 0f, timeFx, SetRim).SetEase(Ease.Linear);
        }

        void SetRim(float strength)
        {
            // With intensity 1 and timeFx 1, the linear fade gives strength 0.5 after half a
            // second, which is half of colorRimLight.
            var rim = colorRimLight * strength;
            foreach (var material in rimMaterials) material.SetColor(Material.RimColorProperty, rim);
        }

        void CollectMaterials(GameObject? part)
        {
            // Passing true also finds a renderer on an inactive child; a missing part adds
            // nothing.
            var renderer = part is null ? null : part.GetComponentInChildren<SkinnedPart>(true);
            if (renderer is not null) rimMaterials.AddRange(renderer.materials);
        }

        void RestartIdle(float firstWait)
        {
            // Stopping the old loop first keeps a single idle loop running, so triggers don't
            // overlap.
            StopCoroutine(coroutineWait);
            coroutineWait = null;
            // A switched-off model gets its timer again when it is switched back on.
            if (gameObject.activeInHierarchy) coroutineWait = StartCoroutine(Idle(firstWait));
        }

        IEnumerator Idle(float firstWait)
        {
            yield return new WaitForSeconds(firstWait);
            // Loops until the coroutine is stopped: with a first wait of 5 s, idles start at about
            // 5, 15 and 25 s.
            while (true)
            {
                animator?.SetFloat(Float_WaitIndex, Random.Range(0, 2));
                animator?.SetTrigger(Trigger_Wait);
                yield return new WaitForSeconds(10f);
            }
        }
    }
}
