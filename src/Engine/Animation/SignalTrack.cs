namespace Nightdoor.Engine;

/// <summary>Signals at set times, delivered to the <see cref="SignalReceiver"/>s of the bound object as the time passes them.</summary>
public sealed class SignalTrack : TrackAsset
{
    readonly List<SignalEmitter> markers = [];

    public SignalTrack(string name = "Signal Track") : base(name) { }

    public IReadOnlyList<SignalEmitter> GetMarkers() => markers;

    public SignalEmitter AddSignal(double time, string signal)
    {
        var emitter = new SignalEmitter(time, signal);
        markers.Add(emitter);
        return emitter;
    }

    internal override double end
    {
        get
        {
            var last = base.end;
            foreach (var marker in markers) last = Math.Max(last, marker.time);
            return last;
        }
    }
}
