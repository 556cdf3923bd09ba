using System.Numerics;
using Observer;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// One guest of a level: its level record and open defect kinds, its skin, its defect set-ups, its guarded animator
    /// parameters and expressions, and where it is in the check (the walks are in the movement half).
    /// </summary>
    public partial class Character : Behaviour, ICharacterGameplay, ICharacterChecking
    {
        const string TagIngame = "Ingame";
        const string StateFree = "Free";
        const string StateWaitAction = "WaitAction";
        const float InitDelaySeconds = 0.3f;

        public CharacterSkin? skin;
        public TypeGuest TypeGuest;
        [NonSerialized] public TypeGameplay typeGameplay;
        [NonSerialized] public CharacterInLevel? dataCharacter;
        [NonSerialized] public StepCheck StepCheck;
        [NonSerialized] public bool isChecking;
        [NonSerialized] public bool initialized;
        [NonSerialized] public Gender gender;
        [NonSerialized] public int idhair;
        [NonSerialized] public int idbeard;
        [NonSerialized] public int idshirt;
        [NonSerialized] public int idPant;
        [NonSerialized] public int idDecor;
        [NonSerialized] public int idEyeBrown;
        [NonSerialized] public int idSkinColor;
        [NonSerialized] public GameObject? fxAngry;
        [NonSerialized] public GameObject? fxCry;
        [NonSerialized] public Animator? animator;
        [NonSerialized] public Ragdoll? ragdoll;
        [NonSerialized] public EyeLook? eyesAnimator;
        [NonSerialized] public Rigidbody? rigid;
        [NonSerialized] public Collider? collider;
        [NonSerialized] public int totalGameplay;
        [NonSerialized] public Vector3 posWait;
        [NonSerialized] public bool isInitilizedGameplayDone;
        // Empty slots until the defect kinds exist: each is found by its type name among the body's set-ups.
        [NonSerialized] public BaseInvalidSetUp? ToothInvalidSetUp;
        [NonSerialized] public BaseInvalidSetUp? InvalidItemSetUp;
        [NonSerialized] public BaseInvalidSetUp? AcnesInvalidSetUp;
        [NonSerialized] public BaseInvalidSetUp? TatooInvalidSetUp;
        [NonSerialized] public BaseInvalidSetUp? DirtyInvalidSetUp;
        [NonSerialized] public BaseInvalidSetUp? HairInvalidSetUp;
        [NonSerialized] public bool isFinishCustomer;
        [NonSerialized] public List<Vector3> wayPoints = [];
        [NonSerialized] public IDisposable? smoothAnim;
        [NonSerialized] public IDisposable? disposable;
        Action<object?>? onSelectItem;

        /// <summary>The open defect kinds; the set-ups take a bit off per finished kind.</summary>
        public TypeGameplay TypeGameplay
        {
            get => typeGameplay;
            set => typeGameplay = value;
        }

        public Animator? anim => animator;

        public bool IsStateFree => animator is not null && animator.GetCurrentAnimatorStateInfo(0).IsName(StateFree);

        public bool IsStateWaitAction => animator is not null && animator.GetCurrentAnimatorStateInfo(0).IsName(StateWaitAction);

        protected override void Start()
        {
            rigid = GetComponent<Rigidbody>();
            collider = GetComponent<Collider>();
        }

        protected override void OnEnable()
        {
            // One delegate, so that removal finds the one registered.
            onSelectItem ??= OnSelectItemAction;
            EventDispatcher.Instance.RegisterListener(EventID.OnSelectItem, onSelectItem);
        }

        protected override void OnDisable()
        {
            if (onSelectItem is not null && EventDispatcher.HasInstance())
                EventDispatcher.Instance.RemoveListener(EventID.OnSelectItem, onSelectItem);
        }

        /// <summary>Takes the record, waits 0.3 s of game time, then dresses the guest; a cancelled wait leaves it undressed.</summary>
        public async Task Init(CharacterInLevel data, StepCheck stepCheck, CancellationToken token)
        {
            TypeGuest = data.typeGuest;
            TypeGameplay = data.typeGameplay;
            dataCharacter = data;
            StepCheck = stepCheck;
            totalGameplay = GetTotalGameplayCurrent();
            isChecking = false;
            await GameTask.Delay(InitDelaySeconds, TimeKind.Scaled, token);
            var c = data.costumeConfig;
            SetSkin(data.typeGuest, c.gender, c.skinForFamousGuest, c.idhair, c.idbeard, c.idshirt, c.idPant, c.idDecor, c.idEyeBrown, c.idSkin);
            isFinishCustomer = false;
            initialized = true;
        }

        void SetSkin(TypeGuest typeGuest, Gender gender, SkinForFamousGuest skinForFamous, int hair, int beard, int shirt, int pant, int decor, int eyeBrown, int idSkin)
        {
            string? key = typeGuest != TypeGuest.Normal ? typeGuest.ToString()
                : skinForFamous != SkinForFamousGuest.Normal ? skinForFamous.ToString() : null;
            if (key is not null)
            {
                var costume = DataManager.Instance.GetSpecialCustomer(key);
                gender = costume.gender;
                hair = costume.idHair;
                beard = costume.idBeard;
                shirt = costume.idShirt;
                pant = costume.idPaint;
                decor = costume.idDecor;
                eyeBrown = costume.idEyeBrown;
                idSkin = costume.idSkinColor;
            }
            this.gender = gender;
            idhair = hair;
            idbeard = beard;
            idshirt = shirt;
            idPant = pant;
            idDecor = decor;
            idEyeBrown = eyeBrown;
            idSkinColor = idSkin;
            if (skin is null)
            {
                DebugBrivane.Error(TagIngame, "No skin on " + name);
                return;
            }
            skin.ChangeSkin(gender, hair, beard, shirt, pant, decor, eyeBrown, idSkin);
            var config = ConfigOf(gender);
            if (config is null) return;
            animator = config.animator;
            if (typeGuest == TypeGuest.KidNapper && animator is not null)
            {
                var controller = SpecialGuestAnimators.controllerFor(TypeGuest.KidNapper);
                if (controller is not null) animator.runtimeAnimatorController = controller;
                else DebugBrivane.Warning(TagIngame, "No kidnapper controller; keeping the body's");
            }
            ragdoll = config.ragdoll;
            eyesAnimator = config.eyesAnimator;
            fxAngry = config.fxAngry;
            fxCry = config.fxCry;
            if (ragdoll is not null) ragdoll.blendWeight = 0f;
        }

        SkinConfig? ConfigOf(Gender worn)
        {
            var index = (int)worn;
            if (skin is not null && (uint)index < (uint)skin.skinConfigs.Length) return skin.skinConfigs[index];
            DebugBrivane.Error(TagIngame, "No body for " + worn + " on " + name);
            return null;
        }

        /// <summary>Finds and initialises the six set-ups in a fixed order; a missing one is logged and skipped.</summary>
        public void SetUpGameplay()
        {
            var data = dataCharacter;
            ToothInvalidSetUp = InitSetUp(nameof(ToothInvalidSetUp), null);
            InvalidItemSetUp = InitSetUp(nameof(InvalidItemSetUp), data?.totalIllegalItems);
            AcnesInvalidSetUp = InitSetUp(nameof(AcnesInvalidSetUp), data?.totalAcnes);
            TatooInvalidSetUp = InitSetUp(nameof(TatooInvalidSetUp), data?.totalTattoos);
            DirtyInvalidSetUp = InitSetUp(nameof(DirtyInvalidSetUp), null);
            HairInvalidSetUp = InitSetUp(nameof(HairInvalidSetUp), null);
            isInitilizedGameplayDone = true;
        }

        BaseInvalidSetUp? InitSetUp(string typeName, object? info)
        {
            var found = FindSetUp(typeName);
            if (found is null)
            {
                DebugBrivane.Error(TagIngame, "Not found component: " + typeName);
                return null;
            }
            found.Init(TypeGameplay, this, info);
            return found;
        }

        BaseInvalidSetUp? FindSetUp(string typeName)
        {
            var config = ConfigOf(gender);
            if (config is null) return null;
            foreach (var entry in config.allSetUpInvalid)
            {
                if (entry is null || !entry.IsAlive) continue;
                foreach (var setUp in entry.GetComponents<BaseInvalidSetUp>())
                    if (setUp.GetType().Name == typeName) return setUp;
            }
            return null;
        }

        public int GetTotalGameplayCurrent() => BitOperations.PopCount((uint)TypeGameplay);

        /// <summary>The first declared kind wholly among the open kinds; None when none is open.</summary>
        public TypeGameplay GetGameplayExistFirst()
        {
            foreach (var kind in Enum.GetValues<TypeGameplay>())
            {
                if (kind == TypeGameplay.None) continue;
                if ((TypeGameplay & kind) == kind) return kind;
            }
            return TypeGameplay.None;
        }

        /// <summary>Every open kind counts as solved (a guest passed by a rewarded ad), then none is open.</summary>
        public void OnCompleteAllGameplay()
        {
            var count = 0;
            foreach (var kind in Enum.GetValues<TypeGameplay>())
                if (kind != TypeGameplay.None && (TypeGameplay & kind) == kind) count++;
            CharacterManager.Instance.totalErrorResolve += count;
            TypeGameplay = TypeGameplay.None;
        }

        public BaseInvalidSetUp? GetCurrrentInvalidSetUp(TypeGameplay currentTab) => currentTab switch
        {
            TypeGameplay.AcneTreatment => AcnesInvalidSetUp,
            TypeGameplay.BrushTeeth => ToothInvalidSetUp,
            TypeGameplay.TakeAShower => DirtyInvalidSetUp,
            TypeGameplay.Tattoos => TatooInvalidSetUp,
            TypeGameplay.HairCutting => HairInvalidSetUp,
            _ => InvalidItemSetUp,
        };

        void OnSelectItemAction(object? message)
        {
            if (StepCheck != StepCheck.Checking || !isChecking) return;
            DebugBrivane.Log("Select item", "Can interact");
            ChangeInteract(false);
        }

        /// <summary>The smell of a guest still dirty or with bad breath.</summary>
        void PlaySoundEffect()
        {
            var dirty = Has(TypeGameplay.TakeAShower) && DirtyInvalidSetUp?.ProgressGameplay() == StatusGameplay.Step1;
            var breath = Has(TypeGameplay.BrushTeeth) && ToothInvalidSetUp?.ProgressGameplay() == StatusGameplay.Step1;
            if (dirty || breath) AudioManager.getInstance?.PlaySound(SoundId.SmellTick);
        }

        bool Has(TypeGameplay kind) => (TypeGameplay & kind) == kind;
    }
}
