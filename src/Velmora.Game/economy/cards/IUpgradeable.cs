namespace Velmora.Core;

/// <summary>A collectible card that levels up for duplicates and cola.</summary>
public interface IUpgradeable
{
    /// <summary>The cost of the next level; null when the cost table has no such row.</summary>
    UpgradeCost? GetUpgradeCosts();

    bool HasNextLevel();

    int GetCurrentLevel();

    UpgradeableType GetUpgradeableType();

    int GetNumberOfOwnedCards();

    void ChangeNumberOfOwnedCards(int amount);

    void Upgrade();

    bool IsUnlocked();

    ItemRarity GetItemRarity();
}
