using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>One authored tool as the speech lines see it: the kind and step it serves and the hint bonus it answers.</summary>
public readonly record struct ToolBonus(string NameItem, TypeGameplay Kind, StatusGameplay Step, int IdBonusUse);
