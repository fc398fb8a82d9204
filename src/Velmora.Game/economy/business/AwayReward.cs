namespace Velmora.Data.Reward;

/// <summary>The cash paid for the time since the last pause.</summary>
public sealed record AwayReward(TimeSpan AwayTimeSpan, double AwayCashAmount);
