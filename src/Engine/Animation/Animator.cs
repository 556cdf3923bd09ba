/*
 * Holds an animator's parameter values and layer states, and lets callers read and change them.
 * Rebuild creates that state from the controller, and EnsureBound calls it whenever controller and
 * bound differ, so members that need the tables go through EnsureBound first. Update drives
 * playback: it advances the layers, poses the object unless a timeline already has this frame,
 * then fires events. Parameter setters only store a value, which transitions and blends read when
 * the layers next advance. An unknown parameter or state leaves playback as it was and is logged
 * through WarnOnce.
 */
namespace Nightdoor.Engine;

/// <summary>
/// Plays a controller on its object's hierarchy in Update: parameters (triggers, floats, ints, bools) drive transitions between
/// named states, whose clips pose the transforms (or rig bones) they name, and animation events call methods on this object.
/// </summary>
public sealed partial class Animator : Behaviour
{
    RuntimeAnimatorController? controller;

    /// <summary>
    /// The controller that the tables below were built from; it differs from controller until
    /// EnsureBound or the setter has run Rebuild.
    /// </summary>
    [NonSerialized] RuntimeAnimatorController? bound;
    [NonSerialized] AnimatorController? source;
    /// <summary>
    /// The parameter table and the three value arrays share one index and one length. Each
    /// parameter has a slot in all of them, and its type tells which slot counts.
    /// </summary>
    [NonSerialized] AnimatorControllerParameter[] parameterTable = [];
    [NonSerialized] float[] floatValues = [];
    [NonSerialized] int[] intValues = [];
    [NonSerialized] bool[] boolValues = [];
    [NonSerialized] Dictionary<string, int> parameterByName = [];
    [NonSerialized] Dictionary<int, int> parameterByHash = [];
    [NonSerialized] AnimatorLayerState[] layerStates = [];
    /// <summary>
    /// Keys of the warnings already given; Rebuild leaves them, so a repeated problem stays quiet
    /// after a rebind.
    /// </summary>
    [NonSerialized] HashSet<string>? warned;
    /// <summary>
    /// Set by OnDisable and used up by OnEnable, so the very first enable does not rebuild.
    /// </summary>
    [NonSerialized] bool resetOnEnable;

    /// <summary>The controller played; setting another starts it from its default states with default parameters.</summary>
    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            // Setting the same controller again does not restart it; Rebind does. Setting null
            // puts the object at rest and empties the tables.
            if (ReferenceEquals(controller, value)) return;
            controller = value;
            Rebuild();
        }
    }

    /// <summary>Multiplies the playback rate of every layer.</summary>
    public float speed { get; set; } = 1f;
    /// <summary>
    /// Only UnscaledTime uses the unscaled clock; any other mode follows Time.deltaTime.
    /// </summary>
    public AnimatorUpdateMode updateMode { get; set; }
    /// <summary>Off (the default): switching the object off and on starts again from the default states.</summary>
    public bool keepAnimatorStateOnDisable { get; set; }

    public bool isInitialized => EnsureBound();
    public int layerCount => EnsureBound() ? layerStates.Length : 0;
    public int parameterCount => EnsureBound() ? parameterTable.Length : 0;
    /// <summary>
    /// A copy of the array, so a caller cannot replace entries in the table that the indices refer
    /// to.
    /// </summary>
    public AnimatorControllerParameter[] parameters => EnsureBound() ? (AnimatorControllerParameter[])parameterTable.Clone() : [];

    /// <summary>A stable number for a name, accepted wherever a parameter name is.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a: fixed across runs and platforms, unlike string.GetHashCode.
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        // The cast makes hashes with the top bit set negative, so a negative id is valid and
        // Find(int) does not test the sign.
        return (int)hash;
    }

    /// <summary>
    /// A trigger is a bool slot that stays set until a transition spends it, ResetTrigger clears it
    /// or Rebuild runs. Setting it twice before then counts once.
    /// </summary>
    public void SetTrigger(string name) => SetFlag(Find(name, name), name, AnimatorControllerParameterType.Trigger, true);
    public void SetTrigger(int id) => SetFlag(Find(id), null, AnimatorControllerParameterType.Trigger, true);
    public void ResetTrigger(string name) => SetFlag(Find(name, name), name, AnimatorControllerParameterType.Trigger, false);
    public void ResetTrigger(int id) => SetFlag(Find(id), null, AnimatorControllerParameterType.Trigger, false);
    public void SetBool(string name, bool value) => SetFlag(Find(name, name), name, AnimatorControllerParameterType.Bool, value);
    public void SetBool(int id, bool value) => SetFlag(Find(id), null, AnimatorControllerParameterType.Bool, value);
    /// <summary>
    /// Find gives -1 for an unknown parameter, which reads as false here and as 0 in the number
    /// getters. Getters do not check the type, so this also tells whether a trigger is still
    /// waiting.
    /// </summary>
    public bool GetBool(string name) => Find(name, name) is var i and >= 0 && boolValues[i];
    public bool GetBool(int id) => Find(id) is var i and >= 0 && boolValues[i];

    public void SetFloat(string name, float value) => SetNumber(Find(name, name), name, AnimatorControllerParameterType.Float, value);
    public void SetFloat(int id, float value) => SetNumber(Find(id), null, AnimatorControllerParameterType.Float, value);
    public float GetFloat(string name) => Find(name, name) is var i and >= 0 ? floatValues[i] : 0f;
    public float GetFloat(int id) => Find(id) is var i and >= 0 ? floatValues[i] : 0f;
    public void SetInteger(string name, int value) => SetNumber(Find(name, name), name, AnimatorControllerParameterType.Int, value);
    public void SetInteger(int id, int value) => SetNumber(Find(id), null, AnimatorControllerParameterType.Int, value);
    public int GetInteger(string name) => Find(name, name) is var i and >= 0 ? intValues[i] : 0;
    public int GetInteger(int id) => Find(id) is var i and >= 0 ? intValues[i] : 0;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (!TryLayer(layerIndex, out var layer) || layer.current is null) return default;
        return Info(layer.current, layer.time);
    }

    /// <summary>The state being blended to; empty when the layer is not in a transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex)
    {
        if (!TryLayer(layerIndex, out var layer) || layer.next is null) return default;
        return Info(layer.next, layer.nextTime);
    }

    public bool IsInTransition(int layerIndex) => TryLayer(layerIndex, out var layer) && layer.inTransition;

    /// <summary>The name of the state playing on a layer (the source state during a transition); empty without a controller.</summary>
    public string GetCurrentStateName(int layerIndex) => TryLayer(layerIndex, out var layer) ? layer.current?.name ?? "" : "";

    public int GetLayerIndex(string layerName)
    {
        if (!EnsureBound()) return -1;
        for (var i = 0; i < layerStates.Length; i++)
            if (layerStates[i].layer.name == layerName) return i;
        return -1;
    }

    /// <summary>
    /// Layer 0 reports 1 whatever SetLayerWeight stored for it, in line with WritePose, which plays
    /// it at full weight.
    /// </summary>
    public float GetLayerWeight(int layerIndex) => TryLayer(layerIndex, out var layer) ? (layerIndex == 0 ? 1f : layer.weight) : 0f;

    public void SetLayerWeight(int layerIndex, float weight)
    {
        if (TryLayer(layerIndex, out var layer)) layer.weight = Mathf.Clamp01(weight);
    }

    /// <summary>Jumps to a state at a normalised time, without a blend.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f) => CrossFade(stateName, 0f, layer, normalizedTime);

    /// <summary>Blends to a state over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, int layer = 0, float normalizedTime = 0f)
    {
        if (!TryLayer(layer, out var state)) return;
        var target = state.layer.FindState(stateName);
        if (target is null)
        {
            WarnOnce("state " + stateName, $"Animator on '{name}': no state '{stateName}' in layer {state.layer.name}");
            return;
        }
        // Turns the fraction into seconds: 0.5 on a 2 s clip starts at 1 s. For a blend tree the
        // length depends on the blend parameter's value at this moment.
        var start = normalizedTime * MotionLength(target);
        // With no current state there is nothing to blend from, so the target is entered at once.
        if (duration <= 0f || state.current is null) state.Enter(target, start);
        else state.BeginTransition(target, start, duration);
    }

    /// <summary>Back to the default states and parameter values, with every animated transform at rest.</summary>
    public void Rebind() => Rebuild();

    protected override void Awake() => EnsureBound();

    protected override void OnEnable()
    {
        // The reset waits until the object is enabled again, so it keeps its last pose while off.
        // Parameter values set in the meantime are replaced by the defaults.
        if (!resetOnEnable) return;
        resetOnEnable = false;
        Rebuild();
    }

    protected override void Update()
    {
        if (!EnsureBound()) return;
        var dt = (updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * speed;
        // The order matters: transitions settle which states are posed, and events fire last, so
        // receivers see the new pose and parameters they set take effect in the next step.
        Advance(dt);
        if (timelineFrame != Time.frameCount) WritePose();
        FireEvents();
    }

    protected override void OnDisable()
    {
        if (!keepAnimatorStateOnDisable) resetOnEnable = true;
    }

    bool EnsureBound()
    {
        // Also covers a controller that did not arrive through the property setter. Rebuild sets
        // bound even when the controller has no source, so that case does not rebuild on each
        // call.
        if (!ReferenceEquals(bound, controller)) Rebuild();
        return source is not null;
    }

    /// <summary>Takes the controller's parameters and layers afresh, putting what the old one animated back at rest.</summary>
    void Rebuild()
    {
        // Must come before pose is dropped, as the binding is what puts the transforms back. The
        // next pose written makes a new binding.
        pose?.RestoreRest();
        pose = null;
        bound = controller;
        source = controller?.Source;
        var ps = source?.parameters;
        var count = ps?.Count ?? 0;
        parameterTable = new AnimatorControllerParameter[count];
        floatValues = new float[count];
        intValues = new int[count];
        boolValues = new bool[count];
        parameterByName = new Dictionary<string, int>(count, StringComparer.Ordinal);
        parameterByHash = new Dictionary<int, int>(count);
        for (var i = 0; i < count; i++)
        {
            var p = ps![i];
            parameterTable[i] = p;
            floatValues[i] = p.defaultFloat;
            intValues[i] = p.defaultInt;
            // Triggers start unset, whatever their default says.
            boolValues[i] = p.type != AnimatorControllerParameterType.Trigger && p.defaultBool;
            // With duplicate names or hashes the first parameter wins; a later one keeps its slot
            // but is not found by that key.
            parameterByName.TryAdd(p.name, i);
            parameterByHash.TryAdd(p.nameHash, i);
        }
        var ls = source?.layers;
        layerStates = new AnimatorLayerState[ls?.Count ?? 0];
        for (var i = 0; i < layerStates.Length; i++)
        {
            var layer = ls![i];
            var state = new AnimatorLayerState { layer = layer, weight = i == 0 ? 1f : layer.defaultWeight };
            // A layer without a default state has no current state; Advance and WritePose skip it
            // until Play or CrossFade enters one.
            if (layer.defaultState is { } first) state.Enter(first, 0f);
            layerStates[i] = state;
        }
        // Drops events queued by the old states, and ends a FireEvents loop whose receiver caused
        // this rebuild.
        firing.Clear();
    }

    bool TryLayer(int index, out AnimatorLayerState layer)
    {
        // The layer is null when this returns false, so callers must test the result first.
        layer = null!;
        if (!EnsureBound() || index < 0 || index >= layerStates.Length) return false;
        layer = layerStates[index];
        return true;
    }

    AnimatorStateInfo Info(AnimatorState state, float time)
    {
        var length = MotionLength(state);
        // Normalised time keeps counting over loops: 5 s into a 2 s clip gives 2.5. The length
        // cannot be zero, since clips last at least a millisecond.
        return new AnimatorStateInfo(state, time / length, length, state.speed * speed, IsLooping(state));
    }

    int Find(string name, string label)
    {
        // Binding comes before the lookup, so the index returned fits the current arrays; it must
        // not be kept across a Rebuild.
        if (!EnsureBound())
        {
            WarnOnce("", $"Animator on '{this.name}' has no controller");
            return -1;
        }
        if (parameterByName.TryGetValue(name, out var index)) return index;
        WarnOnce(label, $"Animator on '{this.name}': parameter '{label}' does not exist");
        return -1;
    }

    int Find(int id)
    {
        // Without a controller this stays silent, while the lookup by name warns.
        if (!EnsureBound()) return -1;
        if (parameterByHash.TryGetValue(id, out var index)) return index;
        WarnOnce("#" + id, $"Animator on '{name}': no parameter with hash {id}");
        return -1;
    }

    void SetFlag(int index, string? label, AnimatorControllerParameterType type, bool value)
    {
        if (index < 0 || !TypeIs(index, type, label)) return;
        boolValues[index] = value;
    }

    /// <summary>
    /// The value travels as a double because it holds each int and float exactly, so one method
    /// serves both without rounding.
    /// </summary>
    void SetNumber(int index, string? label, AnimatorControllerParameterType type, double value)
    {
        if (index < 0 || !TypeIs(index, type, label)) return;
        if (type == AnimatorControllerParameterType.Int) intValues[index] = (int)value;
        else floatValues[index] = (float)value;
    }

    bool TypeIs(int index, AnimatorControllerParameterType type, string? label)
    {
        var actual = parameterTable[index].type;
        if (actual == type) return true;
        // Callers that use a hash pass no label, so the message takes the name from the table.
        var shown = label ?? parameterTable[index].name;
        WarnOnce("type " + shown, $"Animator on '{name}': parameter '{shown}' is a {actual}, not a {type}");
        return false;
    }

    void WarnOnce(string key, string message)
    {
        warned ??= [];
        // Prefixes such as "state " and "type " keep different problems with one name apart. Find
        // and Holds both use the bare parameter name, so a missing parameter is reported once
        // between them.
        if (warned.Add(key)) Debug.LogWarning(message);
    }
}
