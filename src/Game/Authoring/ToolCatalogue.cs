using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>
/// Every tool the authoring puts in the controller's list, with the hint bonus it answers, so the content check can tell
/// a speech line's bonus from one no tool of its kind and step would ever pay. A kind's authoring adds its tools here.
/// </summary>
public static class ToolCatalogue
{
    public static readonly IReadOnlyList<ToolBonus> Tools =
    [
        new(ContrabandAuthoring.ScannerName, TypeGameplay.CarryingIllegalItems, StatusGameplay.Step1, ContrabandAuthoring.ScannerBonusId),
        new(AcneAuthoring.TweezersName, TypeGameplay.AcneTreatment, StatusGameplay.Step1, AcneAuthoring.TweezersBonusId),
        new(AcneAuthoring.CreamName, TypeGameplay.AcneTreatment, StatusGameplay.Step2, AcneAuthoring.CreamBonusId),
        new(AcneAuthoring.WipesName, TypeGameplay.AcneTreatment, StatusGameplay.Step3, AcneAuthoring.WipesBonusId),
        new(TeethAuthoring.HammerName, TypeGameplay.BrushTeeth, StatusGameplay.Step1, TeethAuthoring.HammerBonusId),
        new(TeethAuthoring.NewToothName, TypeGameplay.BrushTeeth, StatusGameplay.Step2, TeethAuthoring.NewToothBonusId),
        new(ShowerAuthoring.SoapName, TypeGameplay.TakeAShower, StatusGameplay.Step1, ShowerAuthoring.SoapBonusId),
        new(ShowerAuthoring.ShowerName, TypeGameplay.TakeAShower, StatusGameplay.Step2, ShowerAuthoring.ShowerBonusId),
        new(TattooAuthoring.LaserName, TypeGameplay.Tattoos, StatusGameplay.Step1, TattooAuthoring.LaserBonusId),
        new(HairAuthoring.DryerName, TypeGameplay.HairCutting, StatusGameplay.Step1, HairAuthoring.DryerBonusId),
        new(HairAuthoring.CombName, TypeGameplay.HairCutting, StatusGameplay.Step2, HairAuthoring.CombBonusId),
        new(PunchAuthoring.PunchName, PunchAuthoring.EveryKind, StatusGameplay.Step1, -1),
    ];
}
