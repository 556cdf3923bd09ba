namespace Nightdoor.Engine;

/// <summary>A cut-scene: tracks of timed clips and signals. Built by code and shared by the directors that play it.</summary>
public sealed class TimelineAsset
{
    readonly List<TrackAsset> trackList = [];

    public TimelineAsset(string name = "Timeline") => this.name = name;

    public string name { get; set; }

    /// <summary>Seconds; when not set (0), the end of the last clip or signal.</summary>
    public double fixedDuration { get; set; }

    public double duration
    {
        get
        {
            if (fixedDuration > 0) return fixedDuration;
            var last = 0.0;
            foreach (var track in trackList) last = Math.Max(last, track.end);
            return last;
        }
    }

    public IReadOnlyList<TrackAsset> GetOutputTracks() => trackList;

    public T CreateTrack<T>(T track) where T : TrackAsset
    {
        trackList.Add(track);
        return track;
    }

    public ActivationTrack AddActivationTrack(string name = "Activation Track") => CreateTrack(new ActivationTrack(name));
    public AnimationTrack AddAnimationTrack(string name = "Animation Track") => CreateTrack(new AnimationTrack(name));
    public SignalTrack AddSignalTrack(string name = "Signal Track") => CreateTrack(new SignalTrack(name));
}
