/*
 * Remembers the arguments of the latest Init and counts the calls, while the progress field lets a
 * test choose the step that ProgressGameplay reports.
 */
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Guests;

/// <summary>A defect set-up that records its Init; its step is set by the test.</summary>
public class RecordingSetUp : BaseInvalidSetUp
{
    public int initCount;
    public TypeGameplay initKinds;
    public object? initInfo;
    public ICharacterGameplay? initGuest;
    public StatusGameplay progress = StatusGameplay.Step1;

    public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
    {
        base.Init(typeGameplay, character, info);
        initCount++;
        initKinds = typeGameplay;
        initInfo = info;
        initGuest = character;
    }

    public override StatusGameplay ProgressGameplay() => progress;

    /// <summary>
    /// Left empty, so a check for a step change has no effect of its own here.
    /// </summary>
    protected override void OnCheckChangeStepGameplay() { }
}
