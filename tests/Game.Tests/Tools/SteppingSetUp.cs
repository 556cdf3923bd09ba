using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

/// <summary>A defect kind in three steps whose step the test sets, with the step check the stepping kinds share.</summary>
internal sealed class SteppingSetUp : BaseInvalidSetUp
{
    public StatusGameplay step = StatusGameplay.Step1;

    public override void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
    {
        base.Init(typeGameplay, character, info);
        if (!IsContained(typeGameplay)) return;
        statusGameplayComplete = StatusGameplay.Step3;
        currentStatusGameplay = StatusGameplay.Step1;
    }

    public override StatusGameplay ProgressGameplay() => step;

    protected override void OnCheckChangeStepGameplay() => ReportStepChange();

    /// <summary>What a tool does when it moves the kind on: the kind's state changes, then the step check runs.</summary>
    public void MoveTo(StatusGameplay next)
    {
        step = next;
        OnCheckChangeStepGameplay();
    }
}
