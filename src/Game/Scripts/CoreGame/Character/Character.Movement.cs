using System.Numerics;
using R3;

namespace vatoro.quay.brivane
{
    // The walks between the queue, the check spot, the club and the street, and what the guest does at each stage.
    public partial class Character
    {
        const float TurnSeconds = 0.5f;
        // How far ahead along the route a walking guest looks: far enough that it turns round a corner over several steps.
        const float PathLookAhead = 0.06f;
        const float SmellTickSeconds = 5f;
        const float ThrowRotateSeconds = 2f;
        const float ThrowJumpSeconds = 1f;
        const float ThrowJumpPower = 3f;
        const float ArrivalFxSeconds = 5f;
        const string NameScanner = "Scanner";
        static readonly Vector3 FaceAtCheck = new(0f, 0f, 1f);
        static readonly Vector3 ThrowEuler = new(0f, 0f, -170f);
        static readonly Vector3 ThrowOffset = new(2f, 0f, 0f);

        /// <summary>
        /// Moves the guest to the next stage. The route's points are appended to every earlier route's, and each walk
        /// follows the whole list.
        /// </summary>
        public void ChangeStatusStepCheck(StepCheck stepCheck, Transform[]? posMoveTo, float timeMove, Action? completeMove = null)
        {
            StepCheck = stepCheck;
            if (posMoveTo is not null)
                foreach (var point in posMoveTo)
                    if (point is not null) wayPoints.Add(point.position);
            var path = wayPoints.ToArray();
            switch (stepCheck)
            {
                case StepCheck.Wait:
                    MoveToWait(timeMove);
                    break;
                case StepCheck.Checking:
                    MoveToCheck(path, timeMove, completeMove);
                    break;
                case StepCheck.CheckPass:
                    MovePass(path, timeMove);
                    break;
                case StepCheck.CheckFail:
                    isChecking = false;
                    ThrowCharacter(timeMove);
                    DisposeTick();
                    break;
            }
        }

        void MoveToWait(float timeMove)
        {
            ChangeFloatAnim(CharacterManager.Float_Speed, 1f);
            transform.TweenLookAt(posWait, TurnSeconds);
            transform.TweenMove(posWait, timeMove).SetEase(Ease.Linear)
                .OnComplete(() => ChangeFloatAnim(CharacterManager.Float_Speed, 0f));
        }

        void MoveToCheck(Vector3[] path, float timeMove, Action? completeMove)
        {
            if (!isInitilizedGameplayDone) SetUpGameplay();
            if (ragdoll is not null && !ragdoll.initializeOnStart && !ragdoll.isInitialized) ragdoll.Initialize();
            ChangeFloatAnim(CharacterManager.Float_Speed, 1f);
            DisposeTick();
            disposable = Observable.Interval(TimeSpan.FromSeconds(SmellTickSeconds))
                .Subscribe(this, static (_, guest) => guest.PlaySoundEffect()).AddToDisable(this);
            if (path.Length == 0)
            {
                DebugBrivane.Error(TagIngame, "No route to the check spot for " + name);
                ArriveAtCheck(completeMove);
                return;
            }
            transform.TweenLookAt(path[0], TurnSeconds).OnComplete(() =>
                WalkPath(path, timeMove).OnComplete(() => ArriveAtCheck(completeMove)));
        }

        void ArriveAtCheck(Action? completeMove)
        {
            transform.TweenLookAt(FaceAtCheck, TurnSeconds);
            ChangeFloatAnim(CharacterManager.Float_Speed, 0f);
            ChangeInteract(false);
            var female = gender == Gender.Female;
            AudioManager.getInstance?.PlayRandomSound(female
                ? [SoundId.VoiceGreetFemale1, SoundId.VoiceGreetFemale2]
                : [SoundId.VoiceGreetMale1, SoundId.VoiceGreetMale2]);
            isChecking = true;
            completeMove?.Invoke();
            if (ActionController.getInstance?.nameItemCurrent == NameScanner)
            {
                // Meant for the guest under check, which is this guest once the queue has called it.
                var checking = GuestQueueLink.characterCurrentChecking();
                checking?.ChangeTriggerAnim(CharacterManager.Trigger_Scanner);
                checking?.ChangeFloatAnim(CharacterManager.Float_DetectScanner, 0f);
                checking?.SettingRagdollForScanner(true);
            }
            if (Has(TypeGameplay.BrushTeeth)) EffectManager.getInstance?.SpawnFx(FxId.BadBreath, transform.position, ArrivalFxSeconds);
            if (Has(TypeGameplay.TakeAShower)) EffectManager.getInstance?.SpawnFx(FxId.DirtSmell, transform.position, ArrivalFxSeconds);
        }

        void MovePass(Vector3[] path, float timeMove)
        {
            ChangeInteract(true);
            ChangeTriggerAnim(CharacterManager.Trigger_MoveFinish);
            ChangeFloatAnim(CharacterManager.Float_MoveFinishIndex, Random.Range(0, 8));
            isChecking = false;
            if (path.Length < 2)
            {
                // A pass without its own route would face past the end of the path.
                DebugBrivane.Error(TagIngame, "No pass route for " + name);
            }
            else
            {
                transform.TweenLookAt(path[1], TurnSeconds).OnComplete(() =>
                    WalkPath(path, timeMove).OnComplete(() =>
                    {
                        ChangeFloatAnim(CharacterManager.Float_Speed, 0f);
                        DelayOffCharacter();
                    }));
            }
            if (TypeGuest == TypeGuest.Normal)
            {
                AudioManager.getInstance?.PlayRandomSound(gender == Gender.Female
                    ? [SoundId.VoiceLetInFemale1, SoundId.VoiceLetInFemale2]
                    : [SoundId.VoiceLetInMale1, SoundId.VoiceLetInMale2]);
            }
            DisposeTick();
        }

        Tween WalkPath(Vector3[] path, float timeMove) =>
            transform.TweenPath(path, timeMove, PathType.Linear, PathMode.Full3D, 10).SetLookAt(PathLookAhead).SetEase(Ease.Linear);

        void ThrowCharacter(float timeOff)
        {
            DebugBrivane.Log(GetType().FullName ?? nameof(Character), "Throw character");
            if (ragdoll is not null)
            {
                ragdoll.musclePower = 0f;
                ragdoll.blendWeight = 1f;
            }
            transform.TweenRotate(ThrowEuler, ThrowRotateSeconds).SetEase(Ease.Linear);
            animator?.SetTrigger(CharacterManager.Trigger_Fall);
            transform.TweenJump(transform.right + ThrowOffset, ThrowJumpPower, 1, ThrowJumpSeconds).SetEase(Ease.Linear);
            SupportEtc.Instance.Delay(DelayOffCharacter, timeOff);
            AudioManager.getInstance?.PlayRandomSound([SoundId.Scream1, SoundId.Scream1 + 1, SoundId.Scream1 + 2, SoundId.Scream1 + 3, SoundId.Scream1 + 4, SoundId.Scream6]);
        }

        void DelayOffCharacter()
        {
            if (!IsAlive) return;
            if (ragdoll is not null && ragdoll.IsAlive) Destroy(ragdoll);
            ragdoll = null;
            gameObject.SetActive(false);
        }

        void DisposeTick()
        {
            disposable?.Dispose();
            disposable = null;
        }
    }
}
