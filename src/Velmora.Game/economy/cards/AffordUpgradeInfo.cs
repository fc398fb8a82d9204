namespace Velmora.Data;

/// <summary>What the player lacks for a card's next level, and the coins that would make up for it.</summary>
public sealed record AffordUpgradeInfo(
    bool CanAffordUpgradeByMaterial, int MissingCard, int MissingCola, int MissingEqualsCoinsAmount);
