namespace Nightdoor.Engine;

/// <summary>Reacts to timeline signals by name: each reaction added for a signal runs when the signal is delivered here.</summary>
public sealed class SignalReceiver : Component
{
    List<SignalReaction> reactions = [];

    public void AddReaction(string signal, Action reaction) => reactions.Add(new SignalReaction { signal = signal, reaction = reaction });

    public void RemoveReactions(string signal) => reactions.RemoveAll(r => r.signal == signal);

    public int Count(string signal)
    {
        var n = 0;
        foreach (var r in reactions)
            if (r.signal == signal) n++;
        return n;
    }

    /// <summary>Runs the reactions to <paramref name="signal"/>; one that throws is logged and the rest still run.</summary>
    public void Notify(string signal)
    {
        for (var i = 0; i < reactions.Count; i++)
        {
            var r = reactions[i];
            if (r.signal != signal || r.reaction is null) continue;
            try { r.reaction(); }
            catch (Exception e) { Debug.LogException(e, $"signal {signal} on '{name}'"); }
        }
    }
}
