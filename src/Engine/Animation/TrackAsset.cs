namespace Nightdoor.Engine;

/// <summary>A named row of a timeline. A director binds each track to a scene object (by track, or by the track's name).</summary>
public abstract class TrackAsset
{
    readonly List<TimelineClip> clipList = [];

    protected TrackAsset(string name) => this.name = name;

    public string name { get; set; }
    /// <summary>A muted track does nothing.</summary>
    public bool muted { get; set; }

    public IReadOnlyList<TimelineClip> GetClips() => clipList;

    public TimelineClip CreateClip(double start, double duration, string displayName = "Clip")
    {
        var clip = new TimelineClip(start, duration, displayName);
        clipList.Add(clip);
        return clip;
    }

    /// <summary>The time of the track's last clip end or marker.</summary>
    internal virtual double end
    {
        get
        {
            var last = 0.0;
            foreach (var clip in clipList) last = Math.Max(last, clip.end);
            return last;
        }
    }

    /// <summary>The clip spanning <paramref name="time"/>, the later one where two meet.</summary>
    internal TimelineClip? ClipAt(double time)
    {
        TimelineClip? found = null;
        for (var i = 0; i < clipList.Count; i++)
            if (clipList[i].Contains(time) && (found is null || clipList[i].start >= found.start)) found = clipList[i];
        return found;
    }
}
