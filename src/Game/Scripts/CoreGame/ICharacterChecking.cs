namespace vatoro.quay.brivane
{
    /// <summary>What the tool controller does to the guest under check when a tool is picked or dragged.</summary>
    public interface ICharacterChecking
    {
        /// <summary>Takes effect only while the guest stands at the check spot.</summary>
        void ChangeTriggerAnim(string key);
        void ChangeFloatAnim(string key, float value);
        void SettingRagdollForScanner(bool isOn);
        void EyeLookAtTarget(Transform target);
    }
}
