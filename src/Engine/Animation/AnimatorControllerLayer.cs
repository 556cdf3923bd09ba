namespace Nightdoor.Engine;

/// <summary>
/// A state machine: named states, the one it starts in, and transitions from any state. Layers above the first override
/// the bones they animate, by their weight.
/// </summary>
public sealed class AnimatorControllerLayer
{
    readonly List<AnimatorState> stateList = [];
    readonly List<AnimatorStateTransition> anyStateList = [];

    internal AnimatorControllerLayer(string name) => this.name = name;

    public string name { get; }
    public float defaultWeight { get; set; } = 1f;
    public IReadOnlyList<AnimatorState> states => stateList;
    /// <summary>The state the layer starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState { get; set; }
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => anyStateList;

    public AnimatorState AddState(string stateName, Motion? motion = null)
    {
        if (FindState(stateName) is not null) throw new ArgumentException($"Layer {name} already has a state named {stateName}", nameof(stateName));
        var state = new AnimatorState(stateName, motion, name);
        stateList.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorStateTransition(destination);
        anyStateList.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (var state in stateList)
            if (state.name == stateName) return state;
        return null;
    }
}
