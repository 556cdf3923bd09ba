namespace Nightdoor.Engine;

/// <summary>Which scene object a director gives one track. Copied with the director; the track itself is shared.</summary>
[Serializable]
public sealed class TrackBinding
{
    public TrackAsset? track;
    public Object? target;
}
