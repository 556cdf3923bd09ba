namespace Nightdoor.Engine;

/// <summary>One test of a parameter; a transition needs all of its conditions to hold.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode mode, float threshold, string parameter);
