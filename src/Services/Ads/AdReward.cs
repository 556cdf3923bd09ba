/*
 * Grant passed to RewardReceived when a rewarded ad's countdown ends.
 */
namespace Nightdoor.Services;

public sealed record AdReward(string Label, int Amount);
