namespace Velmora.Data.Reward;

/// <summary>The cash paid for the time since the game last ran.</summary>
public sealed record AwayReward(TimeSpan AwayTimeSpan, double AwayCashAmount);
