using Nightdoor.Services;
using System.Collections;
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// One acne spot: the needle pulls its core out (a bruise is left), the medication creams the bruise, and three wipe
    /// strokes clear it. Every change of status passes through a short timed wait.
    /// </summary>
    public class AcnesInvalidItem : BaseInvalidItem
    {
        const float SpinDegreesPerSecond = 200f;
        const float HapticCooldown = 0.5f;
        const float BruiseFxSeconds = 2f;
        const float CreamGrowSeconds = 0.5f;
        const float CreamWait = 0.5f;
        const float ClearWait = 0.5f;
        const int StrokesToClear = 3;

        /// <summary>The swollen spot, hidden when the bruise shows.</summary>
        public GameObject? acnesSphere;
        /// <summary>The core the needle pulls out along the spot's up axis.</summary>
        public GameObject? acne;
        /// <summary>The cream on the spot: the pooled cream effect once applied.</summary>
        public GameObject? cream;
        public float oringinAcne;
        /// <summary>The core's local height at the end of the pull.</summary>
        public float endAcne = 0.06f;
        /// <summary>Pull speed in units per second.</summary>
        public float speedRemove = 0.1f;
        [NonSerialized] public StatusAcnes statusAcnes = StatusAcnes.acnes;
        [NonSerialized] public bool IsRemovingAcne;
        [NonSerialized] public float totalCountMoveWipes;
        [NonSerialized] public float rotate;
        /// <summary>The owning set-up's step check.</summary>
        [NonSerialized] public Action? onChangeStepGameplay;
        /// <summary>Whose pop voice plays: the female one for female and big bodies.</summary>
        [NonSerialized] public bool isFemaleVoice;

        Tween? pull;

        /// <summary>Pulls the core from where it stands towards <see cref="endAcne"/>, spinning it; on arrival it drops away.</summary>
        public void AcnesRemove()
        {
            if (acne is null) return;
            IsRemovingAcne = true;
            var core = acne.transform;
            var distance = MathF.Abs(endAcne - core.localPosition.Y);
            pull?.Kill();
            pull = core.TweenLocalMoveY(endAcne, distance / MathF.Max(speedRemove, 1e-4f))
                .SetEase(Ease.Linear)
                .OnUpdate(() =>
                {
                    rotate += Time.deltaTime * SpinDegreesPerSecond;
                    core.localRotation = Rotation.Euler(0f, rotate, 0f);
                    AudioManager.getInstance?.HapticDelay(HapticPreset.Selection, HapticCooldown);
                })
                .OnComplete(CorePulled);
        }

        void CorePulled()
        {
            pull = null;
            IsRemovingAcne = false;
            if (acne is not null && acne.GetComponent<Rigidbody>() is null) acne.AddComponent<Rigidbody>();
            ChangeStatusAcnes(StatusAcnes.bruise, 0f);
            AudioManager.getInstance?.PlaySound(isFemaleVoice ? SoundId.VoiceAcnePullFemale : SoundId.VoiceAcnePullMale);
        }

        /// <summary>The needle left the spot: the core stays where it is, and a later pull goes on from there.</summary>
        public void StopProgressRemove()
        {
            IsRemovingAcne = false;
            pull?.Kill();
            pull = null;
        }

        public void ApplyAcnesCream()
        {
            AudioManager.getInstance?.PlaySound(SoundId.AcneCreamApply);
            ChangeStatusAcnes(StatusAcnes.acneCream, CreamWait);
        }

        /// <summary>One wipe stroke; the third clears the spot, and the set-up hears of it at once.</summary>
        public void ClearAllAcnes()
        {
            AudioManager.getInstance?.PlaySound(SoundId.AcneWipe);
            totalCountMoveWipes++;
            if (totalCountMoveWipes != StrokesToClear) return;
            cream?.transform.TweenScale(0f, CreamGrowSeconds);
            ChangeStatusAcnes(StatusAcnes.clearAcne, ClearWait);
            actionRemove?.Invoke();
        }

        public void ChangeStatusAcnes(StatusAcnes status, float time)
        {
            statusAcnes = StatusAcnes.waitAction;
            StartCoroutine(Wait(status, time));
        }

        public IEnumerator Wait(StatusAcnes status, float time)
        {
            // A wait of 0 still lasts until the next frame.
            if (time > 0f) yield return new WaitForSeconds(time);
            else yield return null;
            statusAcnes = status;
            switch (status)
            {
                case StatusAcnes.clearAcne:
                    ReturnCream();
                    gameObject.SetActive(false);
                    AudioManager.getInstance?.PlaySound(SoundId.AcneClear);
                    GuestQueueLink.characterCurrentChecking()?.ChangeTriggerAnim(CharacterManager.Trigger_CompleteRemoveAcnes);
                    break;
                case StatusAcnes.acneCream:
                    AudioManager.getInstance?.PlaySound(SoundId.Lather);
                    EffectManager.getInstance?.SpawnFx(FxId.AcneCream, transform.position, transform, out cream);
                    if (cream is not null)
                    {
                        cream.transform.localRotation = Quaternion.Identity;
                        cream.transform.localScale = Vector3.Zero;
                        cream.transform.TweenScale(1f, CreamGrowSeconds);
                    }
                    break;
                case StatusAcnes.bruise:
                    AudioManager.getInstance?.PlaySound(SoundId.AcneBruise);
                    var at = acnesSphere is not null ? acnesSphere.transform.position : transform.position;
                    EffectManager.getInstance?.SpawnFx(FxId.AcneBruise, at, BruiseFxSeconds);
                    acnesSphere?.SetActive(false);
                    GuestQueueLink.characterCurrentChecking()?.ChangeTriggerAnim(CharacterManager.Trigger_DestroyAcnes);
                    break;
            }
            onChangeStepGameplay?.Invoke();
        }

        /// <summary>Hands the pooled cream back to the effect manager, switched off.</summary>
        public void ReturnCream()
        {
            var held = cream;
            cream = null;
            if (held is null || !held.IsAlive) return;
            Tweens.Kill(held.transform);
            held.SetActive(false);
            var effects = EffectManager.getInstance;
            if (effects is not null) effects.MoveObjectToChildren(held.transform);
        }
    }
}
