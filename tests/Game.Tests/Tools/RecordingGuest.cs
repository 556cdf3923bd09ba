using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

/// <summary>A plain stand-in for the guest: open kinds to clear, and a log of what the tool controller did to it.</summary>
internal sealed class RecordingGuest : ICharacterGameplay, ICharacterChecking
{
    public TypeGameplay TypeGameplay { get; set; }
    public List<string> Calls { get; } = [];

    public void ChangeTriggerAnim(string key) => Calls.Add("trigger " + key);

    public void ChangeFloatAnim(string key, float value) =>
        Calls.Add("float " + key + "=" + value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SettingRagdollForScanner(bool isOn) => Calls.Add("ragdoll scanner " + isOn);

    public void EyeLookAtTarget(Transform target) => Calls.Add("eyes " + target.name);
}
