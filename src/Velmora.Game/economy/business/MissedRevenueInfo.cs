namespace Velmora.Data;

/// <summary>The cycles that one business completed while the player was away, with and without double cash.</summary>
public sealed record MissedRevenueInfo(
    int cyclesWithBonus, int cyclesWithountBonus, double withBonusRevenue, double withoutBonusRevenue);
