namespace Nightdoor.Engine;

/// <summary>Switches its bound object on during its clips and off between them.</summary>
public sealed class ActivationTrack : TrackAsset
{
    public ActivationTrack(string name = "Activation Track") : base(name) { }

    public ActivationPostPlayback postPlaybackState { get; set; } = ActivationPostPlayback.Revert;
}
