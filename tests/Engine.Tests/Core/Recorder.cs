namespace Nightdoor.Engine.Tests.Core;

/// <summary>A behaviour that writes every callback it gets into one journal (tests in the world collection run one at a time).</summary>
public class Recorder : Behaviour
{
    public static readonly List<string> Journal = [];

    void Note(string what) => Journal.Add($"{name}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnApplicationPause(bool pauseStatus) => Note($"Pause({pauseStatus})");
    protected override void OnApplicationFocus(bool hasFocus) => Note($"Focus({hasFocus})");
}
