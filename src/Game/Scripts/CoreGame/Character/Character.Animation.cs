using R3;

namespace vatoro.quay.brivane
{
    // The guarded animator parameters, the expressions, the eyes and the ragdoll settings.
    public partial class Character
    {
        const float ExpressionSeconds = 2f;
        const float RampPerSecond = 2f;

        /// <summary>Takes effect only while the guest stands at the check spot.</summary>
        public void ChangeTriggerAnim(string key)
        {
            if (isChecking) animator?.SetTrigger(key);
        }

        /// <summary>Takes effect only while the guest is not at the check spot.</summary>
        public void ChangeTriggerAnimNotChecking(string key)
        {
            if (!isChecking) animator?.SetTrigger(key);
        }

        /// <summary>"Speed" ramps over half a second (up only to exactly 1, else down to 0); any other float is set at once.</summary>
        public void ChangeFloatAnim(string key, float value)
        {
            if (key != CharacterManager.Float_Speed)
            {
                animator?.SetFloat(key, value);
                return;
            }
            smoothAnim?.Dispose();
            var rising = value == 1f;
            var current = value == 0f ? 1f : 0f;
            smoothAnim = Observable.EveryUpdate().Subscribe(this, (_, guest) =>
            {
                current += (rising ? 1f : -1f) * RampPerSecond * Time.deltaTime;
                var done = rising ? current >= 1f : current <= 0f;
                if (done) current = rising ? 1f : 0f;
                guest.animator?.SetFloat(CharacterManager.Float_Speed, current);
                if (done) guest.EndRamp();
            }).AddTo(this);
        }

        void EndRamp()
        {
            smoothAnim?.Dispose();
            smoothAnim = null;
        }

        /// <summary>"Angry" or "Cry": the face and its mark for 2 s.</summary>
        public void CharacterExpression(string expression)
        {
            GameObject? fx;
            if (expression == CharacterManager.Trigger_Angry) fx = fxAngry;
            else if (expression == CharacterManager.Trigger_Cry) fx = fxCry;
            else
            {
                DebugBrivane.Error(name, "not expression");
                return;
            }
            ChangeTriggerAnim(expression);
            fx?.SetActive(true);
            SupportEtc.Instance.Delay(() =>
            {
                fx?.SetActive(false);
                ChangeTriggerAnim(CharacterManager.Trigger_EndExpression);
            }, ExpressionSeconds);
        }

        public void EyeLookAtTarget(Transform target) => eyesAnimator?.LookAt(target);

        public void SettingRagdollForScanner(bool isOn)
        {
            if (ragdoll is null) return;
            ragdoll.hardMatching = isOn ? 0.5f : 0f;
            ragdoll.animationMatchLimits = !isOn;
            ragdoll.anchorKinematicAtMaxSpring = isOn;
        }

        void ChangeInteract(bool isOffInteract)
        {
            if (ragdoll is null) return;
            var controller = ActionController.getInstance;
            if (isOffInteract || controller is null || !controller.IsCanInteract) ragdoll.blendWeight = 0f;
            else if (GameStateManager.getInstance?.CurrentGameplay == TypeGameplay.BrushTeeth) ragdoll.blendWeight = 0.3f;
            else ragdoll.blendWeight = 1f;
        }
    }
}
