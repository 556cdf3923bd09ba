/*
 * Takes the level's guests from spawn to exit. InitListCharacter fills characterLists, keyed by
 * queue position, and FirstMove walks the guests up to their places. SetCharacterChecking then
 * calls one to the check spot and closes the gap behind, and a pass or fail method counts the
 * decision and, in most cases, sends the guest off. Other code reaches the guest under check
 * through static delegates that Awake sets and OnDestroy clears. InitSelect and SelectCharacter
 * are a separate job: they step the two player models forward and back, and InitSelect must run
 * first.
 */
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The guests of the current level in their queue: spawns them, calls one at a time to the check spot, lets them in or
    /// throws them out with a cut-scene, counts defects and decisions for the result, and places the player-select models.
    /// </summary>
    public class CharacterManager : SingletonComponent<CharacterManager>
    {
        const string Tag = "CharacterManager";
        const string AnimationTrackName = "Animation Track";
        const string DanceClipName = "Dance";
        const float ChooseOffSeconds = 1f;
        const float SelectMoveSeconds = 1f;
        /// <summary>
        /// Largest sideways offset of a waiting guest, to either side, so the queue is not a
        /// ruler-straight line.
        /// </summary>
        const float JitterMax = 0.3f;
        static readonly Vector3 ArrowMale = new(0.55f, 0f, 0.7f);
        static readonly Vector3 ArrowFemale = new(-0.55f, 0f, 0.7f);

        public const float timeMoveWait = 2f;
        public const float timeMoveChecking = 4f;
        public const float timeMovePass = 8f;
        public const float timeMovePassSpecial = 2f;
        public const float timeWaitFail = 5f;
        /// <summary>The walk that brings the spawned queue up to its places.</summary>
        public const float timeFirstMove = 1.5f;

        /// <summary>
        /// These names must match the animator's parameters exactly. GuestTriggers and GuestFloats
        /// below repeat them by hand, so a new name has to be added in both places.
        /// </summary>
        public const string Trigger_Free = "Free";
        public const string Trigger_Scanner = "Scanner";
        public const string Trigger_DestroyAcnes = "DestroyAcnes";
        public const string Trigger_CompleteRemoveAcnes = "CompleteRemoveAcnes";
        public const string Trigger_CompleteNewTooth = "CompleteNewTooth";
        public const string Trigger_CompleteAll = "CompleteAll";
        public const string Trigger_WaitAction = "WaitAction";
        public const string Trigger_TakeDamage = "TakeDamage";
        public const string Trigger_AttackTeeth = "AttackTeeth";
        public const string Trigger_MoveFinish = "MoveFinish";
        public const string Trigger_Angry = "Angry";
        public const string Trigger_Cry = "Cry";
        public const string Trigger_EndExpression = "EndExpression";
        public const string Trigger_ActionToiPhamKinhTe = "ActionToiPhamKinhTe";
        public const string Trigger_ActionToiPhamBatCoc = "ActionToiPhamBatCoc";
        public const string Trigger_ArrestToiPhamBatCoc = "ArrestToiPhamBatCoc";
        public const string Trigger_Fall = "Fall";
        public const string Trigger_angry_with_mouth = "angry_with_mouth";
        public const string Trigger_Toiphambatcoc_sad = "Toiphambatcoc_sad";
        public const string Trigger_ConversionIncome = "ConversionIncome";
        public const string Trigger_IntroIncome = "IntroIncome";
        public const string Trigger_ActionToiPhamKhungBo = "ActionToiPhamKhungBo";
        public const string Trigger_ReadyToiPhamKhungBo = "ReadyToiPhamKhungBo";
        public const string Trigger_ArrestToiPhamKhungBo = "ArrestToiPhamKhungBo";
        public const string Float_Speed = "Speed";
        public const string Float_WaitIndex = "WaitIndex";
        public const string Float_DetectScanner = "DetectScanner";
        public const string Float_FaceExpression = "FaceExpression";
        public const string Float_WinIndex = "WinIndex";
        public const string Float_MoveFinishIndex = "MoveFinishIndex";
        public const string Float_IntroIncomeIndex = "IntroIncomeIndex";
        public const string Float_ConversionIncomeIndex = "ConversionIncomeIndex";

        /// <summary>Every trigger a guest's animator answers to, in the order above.</summary>
        public static readonly string[] GuestTriggers =
        [
            Trigger_Free, Trigger_Scanner, Trigger_DestroyAcnes, Trigger_CompleteRemoveAcnes, Trigger_CompleteNewTooth,
            Trigger_CompleteAll, Trigger_WaitAction, Trigger_TakeDamage, Trigger_AttackTeeth, Trigger_MoveFinish, Trigger_Angry,
            Trigger_Cry, Trigger_EndExpression, Trigger_ActionToiPhamKinhTe, Trigger_ActionToiPhamBatCoc, Trigger_ArrestToiPhamBatCoc,
            Trigger_Fall, Trigger_angry_with_mouth, Trigger_Toiphambatcoc_sad, Trigger_ConversionIncome, Trigger_IntroIncome,
            Trigger_ActionToiPhamKhungBo, Trigger_ReadyToiPhamKhungBo, Trigger_ArrestToiPhamKhungBo,
        ];

        /// <summary>Every float a guest's animator reads.</summary>
        public static readonly string[] GuestFloats =
        [
            Float_Speed, Float_WaitIndex, Float_DetectScanner, Float_FaceExpression, Float_WinIndex, Float_MoveFinishIndex,
            Float_IntroIncomeIndex, Float_ConversionIncomeIndex,
        ];

        public MainPlayerController? mainPlayer;
        public Character? templateCharacter;
        public Transform? posSpawnCharacter;
        public Transform[] posChecking = [];
        public Transform[] posCheckPass = [];
        public Transform[] posCheckPassBatConTin = [];
        public Transform[] posCheckFail = [];
        public SetupTimeLine[] timeLineIgnore = [];
        public GameObject? characterDecorLoading;
        public GameObject? obChooseMainPlayer;
        public MainPlayerController? maincharMale;
        public MainPlayerController? maincharFemal;
        public Material? mat_Outline;
        public Material? mat_noonOutline;
        public Transform? arrow;
        public MainPlayerInShop? MainPlayerInShop;

        /// <summary>
        /// Gap between neighbours along Z. Both the spawn and the move-up use it, so changing it
        /// between the two would leave guests off their places.
        /// </summary>
        [NonSerialized] public float distanceCharacter = 2f;
        /// <summary>
        /// How far behind its place a guest is spawned; FirstMove covers this distance.
        /// </summary>
        [NonSerialized] public float firstMove = 5f;
        [NonSerialized] public float distanceMove = 0.5f;

        /// <summary>
        /// Set by SetCharacterFail and read later by TimeStop, when the running cut-scene signals
        /// the hit.
        /// </summary>
        [NonSerialized] public SetupTimeLine setupTimeCurrent;
        /// <summary>
        /// Keys run from 0 without holes, in queue order; the loops that count k up to Count rely
        /// on this.
        /// </summary>
        [NonSerialized] public Dictionary<int, CheckCharacter> characterLists = [];
        [NonSerialized] public int countPeopleAllow;
        [NonSerialized] public int countPeopleNotAllow;
        /// <summary>
        /// The sum of defects to find, fixed at spawn; totalErrorResolve counts up towards it
        /// through GuestQueueLink.
        /// </summary>
        [NonSerialized] public int totalError;
        [NonSerialized] public int totalErrorResolve;
        /// <summary>
        /// Stays set after the guest is let in or thrown out, until the next call or
        /// RemoveAllCharacter. It can therefore point at a destroyed guest, which is why reads go
        /// through Live.
        /// </summary>
        [NonSerialized] public Character? characterCurrentChecking;
        [NonSerialized] public IDisposable? disposable;
        [NonSerialized] public Vector3 originMainCharMale;
        [NonSerialized] public Vector3 originMainCharFemale;
        [NonSerialized] public Vector3 selectMainCharMale;
        [NonSerialized] public Vector3 selectMainCharFemale;

        protected override void Awake()
        {
            base.Awake();
            // The delegates read the field when they are called, so setting them once is enough
            // for them to follow every change of guest.
            GuestQueueLink.characterCurrentChecking = () => Live(characterCurrentChecking);
            GuestQueueLink.addErrorResolve = () => totalErrorResolve++;
            GuestUnderCheck.typeGuest = () => Live(characterCurrentChecking)?.TypeGuest;
            GuestUnderCheck.animator = () => Live(characterCurrentChecking)?.anim;
            // Gives null when nobody is under check or the guest has no set-up of this kind.
            GuestUnderCheckStep.progressGameplay = kind => Live(characterCurrentChecking)?.GetCurrrentInvalidSetUp(kind)?.ProgressGameplay();
            GuestUnderCheckSetUp.setUpOf = kind => Live(characterCurrentChecking)?.GetCurrrentInvalidSetUp(kind);
        }

        protected override void Start()
        {
            if (PrefsSave.MainPlayerGender != -1) SetCoustumeMainPlayer();
        }

        protected override void OnDestroy()
        {
            base.OnDestroy();
            // The links are static and their delegates hold this object, so without clearing they
            // would keep answering from a destroyed manager.
            GuestQueueLink.Clear();
            GuestUnderCheck.Clear();
            GuestUnderCheckStep.Clear();
            GuestUnderCheckSetUp.Clear();
        }

        protected override void Update()
        {
            // Kept as authored: nothing ever sets the subscription, so this never acts.
            if (disposable is null || characterCurrentChecking is null) return;
            if (GameStateManager.getInstance?.CurrentState != EBattleState.InGame || !Input.GetMouseButtonDown(0)) return;
            if (characterCurrentChecking.IsStateWaitAction) characterCurrentChecking.ChangeTriggerAnim(Trigger_Free);
            disposable.Dispose();
            disposable = null;
        }

        /// <summary>
        /// Turns a destroyed guest into null, so that callers can chain with ?. and need no check
        /// of their own.
        /// </summary>
        static Character? Live(Character? guest) => guest is not null && guest.IsAlive ? guest : null;

        /// <summary>Spawns the current level's guests in queue order, each behind the last, and zeroes the counters.</summary>
        public async Task InitListCharacter(CancellationToken token)
        {
            countPeopleAllow = 0;
            countPeopleNotAllow = 0;
            totalError = 0;
            totalErrorResolve = 0;
            // Only forgets the entries; destroying the guests themselves is the work of
            // RemoveAllCharacter.
            characterLists.Clear();
            if (templateCharacter is null || posSpawnCharacter is null)
            {
                DebugBrivane.Error(Tag, "No guest template or spawn point");
                return;
            }
            var records = DataManager.Instance.GetLevelCurrent().listCharacter;
            var spawn = posSpawnCharacter.position;
            for (var i = 0; i < records.Length; i++)
            {
                var r = Random.Range(-JitterMax, JitterMax);
                // Guest 0 stands at the spawn point and each next one a gap further back: with a
                // gap of 2, guests 1 and 2 stand at Z minus 2 and minus 4. The jitter touches X
                // alone.
                var place = new Vector3(spawn.X - r, spawn.Y, spawn.Z - distanceCharacter * i);
                // Starts firstMove behind the place: with the values above, guest 1 appears at Z
                // minus 7 and later walks to minus 2.
                var guest = Instantiate(templateCharacter, place - new Vector3(0f, 0f, firstMove), Quaternion.Identity);
                // A copy of a switched-off template is switched off too, so it is turned on before
                // Init.
                guest.gameObject.SetActive(true);
                guest.posWait = place;
                try
                {
                    // Awaited one at a time, so guests enter the queue in record order and only
                    // once they are ready.
                    await guest.Init(records[i], StepCheck.Wait, token);
                }
                catch (OperationCanceledException)
                {
                    // Not yet in the queue, so removing the queue would leave it standing behind it.
                    Destroy(guest.gameObject);
                    // Passed on so the caller sees the cancellation. Guests finished earlier
                    // remain in characterLists, where RemoveAllCharacter can reach them.
                    throw;
                }
                characterLists[i] = new CheckCharacter { character = guest, posWait = place };
                // A special guest counts as one error whatever it carries. Two normal guests with
                // 2 and 3 defects plus one special guest make 6.
                totalError += guest.TypeGuest != TypeGuest.Normal ? 1 : guest.GetTotalGameplayCurrent();
                if (i == 0) guest.SetUpGameplay();
            }
        }

        /// <summary>The spawned queue walks up to its places.</summary>
        public void FirstMove()
        {
            // No path is passed; each guest's place was stored in its posWait at spawn.
            foreach (var entry in characterLists.Values) entry.character?.ChangeStatusStepCheck(StepCheck.Wait, null, timeFirstMove);
        }

        /// <summary>
        /// Despite the name, the whole queue plays an intro, not just the first guest.
        /// </summary>
        public void IntroFirstGuest()
        {
            foreach (var entry in characterLists.Values)
            {
                var guest = entry.character;
                if (guest is null) continue;
                // Draws 0 to 5 for each guest, and before the trigger, so that the state it enters
                // already sees the index.
                guest.ChangeFloatAnim(Float_IntroIncomeIndex, Random.Range(0, 6));
                guest.ChangeTriggerAnimNotChecking(Trigger_IntroIncome);
            }
        }

        /// <summary>Calls guest <paramref name="index"/> to the check spot and moves everyone behind it up one place.</summary>
        public void SetCharacterChecking(int index)
        {
            // An index past the end of the queue changes nothing, and the previous guest stays in
            // characterCurrentChecking.
            if (!characterLists.ContainsKey(index)) return;
            for (var k = 0; k < characterLists.Count; k++)
            {
                if (!characterLists.TryGetValue(k, out var entry) || entry.character is null) continue;
                if (k == index)
                {
                    // Assigned before the walk starts, since the callback below reads the field
                    // when it runs, not the entry of this loop.
                    characterCurrentChecking = entry.character;
                    entry.character.ChangeStatusStepCheck(StepCheck.Checking, posChecking, timeMoveChecking,
                        () => characterCurrentChecking?.ChangeTriggerAnim(Trigger_Free));
                }
                else if (k > index)
                {
                    // Each call closes one gap only: calling guest 0 brings guest 2 from Z minus 4
                    // to minus 2. Guests must therefore be called in order, without skipping any.
                    entry.posWait += new Vector3(0f, 0f, distanceCharacter);
                    entry.character.posWait = entry.posWait;
                    entry.character.ChangeStatusStepCheck(StepCheck.Wait, null, timeMoveWait);
                }
            }
        }

        public void SetCharacterPass(int index)
        {
            Guest(index)?.ChangeStatusStepCheck(StepCheck.CheckPass, posCheckPass, timeMovePass);
            // The decision is counted even when the guest is already gone.
            countPeopleAllow++;
        }

        public void SetCharacterPassSpecial(int index)
        {
            // Differs from SetCharacterPass in its path and its time, 2 instead of 8.
            Guest(index)?.ChangeStatusStepCheck(StepCheck.CheckPass, posCheckPassBatConTin, timeMovePassSpecial);
            countPeopleAllow++;
        }

        /// <summary>Plays a random throw-out cut-scene on the guest under check (the index is not used).</summary>
        public void SetCharacterFail(int index)
        {
            // Counted here, ahead of both ways out; ThrowCharacter does not count, so its signal
            // adds nothing to the total.
            countPeopleNotAllow++;
            if (timeLineIgnore.Length == 0)
            {
                DebugBrivane.Error(Tag, "No throw-out cut-scene; throwing the guest out at once");
                ThrowCharacter();
                return;
            }
            setupTimeCurrent = timeLineIgnore[Random.Range(0, timeLineIgnore.Length)];
            // The array sits in a struct and may never have been filled, hence the fallback to an
            // empty one.
            var clips = setupTimeCurrent.animationToAdd ?? [];
            var chosen = clips.Length > 0 ? clips[Random.Range(0, clips.Length)] : null;
            var director = setupTimeCurrent.playableDirector;
            if (director?.playableAsset is { } timeline)
            {
                foreach (var track in timeline.GetOutputTracks())
                {
                    if (track is not AnimationTrack) continue;
                    // Only the track with this exact name is bound to the doorman, while the dance
                    // swap below looks through the clips of every animation track.
                    if (track.name == AnimationTrackName) director.SetGenericBinding(track, setupTimeCurrent.mainPlayer?.animator);
                    foreach (var clip in track.GetClips())
                    {
                        DebugBrivane.Log(Tag, clip.displayName);
                        // Without a drawn clip, the timeline keeps the dance it already has.
                        if (clip.displayName == DanceClipName && chosen is not null) clip.animationClip = chosen;
                    }
                }
            }
            // Switched on last, so that whatever starts on activation finds the binding and the
            // dance in place.
            director?.gameObject.SetActive(true);
            if (setupTimeCurrent.virtualCamera is not null && characterCurrentChecking is not null)
                setupTimeCurrent.virtualCamera.LookAt = characterCurrentChecking.transform;
        }

        /// <summary>The cut-scene's signal: the guest under check flies out to the street.</summary>
        public void ThrowCharacter()
        {
            // A signal that comes after the guest was removed does nothing.
            var guest = Live(characterCurrentChecking);
            if (guest is null) return;
            guest.ChangeStatusStepCheck(StepCheck.CheckFail, posCheckFail, timeWaitFail);
            guest.ChangeTriggerAnimNotChecking(Trigger_TakeDamage);
        }

        /// <summary>The cut-scene's signal: the hit in slow motion.</summary>
        public void TimeStop() => _ = SupportEtc.Instance.TimeStop(0f, setupTimeCurrent.timeUseTimeStop);

        /// <summary>
        /// Counts a refusal and nothing more: no cut-scene plays and the guest is not moved.
        /// </summary>
        public void SetCharacterFailNotUseTimeline(int index) => countPeopleNotAllow++;

        public void RemoveAllCharacter()
        {
            // Entries stay in the dictionary until the Clear below, so Count holds still during
            // the loop.
            for (var k = 0; k < characterLists.Count; k++)
                if (characterLists.TryGetValue(k, out var entry) && entry.character is not null && entry.character.IsAlive)
                    Destroy(entry.character.gameObject);
            characterLists.Clear();
            characterCurrentChecking = null;
        }

        public Task ShowCharacterOnLoading(bool isShow)
        {
            characterDecorLoading?.SetActive(isShow);
            // The work is done at once; the finished task just lets callers await it.
            return Task.CompletedTask;
        }

        /// <summary>Runs every cut-scene for a second so the doorman models take the chosen costume.</summary>
        public void SetCoustumeMainPlayer()
        {
            foreach (var setup in timeLineIgnore) setup.playableDirector?.gameObject.SetActive(true);
            SupportEtc.Instance.Delay(() =>
            {
                // The scene may be torn down during the wait, so each director is checked again
                // before it is touched.
                foreach (var setup in timeLineIgnore)
                    if (setup.playableDirector is { IsAlive: true } director) director.gameObject.SetActive(false);
            }, ChooseOffSeconds);
        }

        /// <summary>
        /// Call it while both models stand at their starting spots: the origins are read from the
        /// transforms, and a model already stepped forward would get a wrong one.
        /// </summary>
        public void InitSelect()
        {
            if (maincharMale is not null)
            {
                originMainCharMale = maincharMale.transform.position;
                // The forward vector has length 1, so the model steps out by exactly distanceMove.
                selectMainCharMale = originMainCharMale + maincharMale.transform.forward * distanceMove;
            }
            if (maincharFemal is not null)
            {
                originMainCharFemale = maincharFemal.transform.position;
                selectMainCharFemale = originMainCharFemale + maincharFemal.transform.forward * distanceMove;
            }
        }

        public void SelectCharacter(bool isMale)
        {
            var chosen = isMale ? maincharMale : maincharFemal;
            var other = isMale ? maincharFemal : maincharMale;
            if (chosen is not null)
            {
                chosen.animator?.SetTrigger("Move");
                // Targets are the stored positions, not offsets from the current one, so choosing
                // the same model repeatedly does not push it further.
                chosen.transform.TweenMove(isMale ? selectMainCharMale : selectMainCharFemale, SelectMoveSeconds).SetEase(Ease.Linear);
            }
            if (other is not null)
            {
                other.animator?.SetTrigger("MoveBack");
                // The other model is of the opposite gender, so choosing the man sends the woman
                // to her own origin.
                other.transform.TweenMove(isMale ? originMainCharFemale : originMainCharMale, SelectMoveSeconds).SetEase(Ease.Linear);
            }
            if (arrow is not null) arrow.localPosition = isMale ? ArrowMale : ArrowFemale;
        }

        /// <summary>
        /// Null for an unknown index as well as for a destroyed guest, so the pass methods skip the
        /// walk in both cases.
        /// </summary>
        Character? Guest(int index) =>
            characterLists.TryGetValue(index, out var entry) ? Live(entry.character) : null;
    }
}
