namespace Nightdoor.Engine;

/// <summary>One reaction of a <see cref="SignalReceiver"/>; copied with its object, the action pointing at the copy.</summary>
[Serializable]
public sealed class SignalReaction
{
    public string signal = "";
    public Action? reaction;
}
