namespace Velmora.Data;

/// <summary>What one card level costs. Upgrades charge the cards and the cola only.</summary>
public sealed record UpgradeCost(int Card, int Cola, double Cash = 0);
