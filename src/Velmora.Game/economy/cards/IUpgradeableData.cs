namespace Velmora.Data;

/// <summary>The saved side of a card.</summary>
public interface IUpgradeableData
{
    event Action? OnNumOfCardChanged;

    int GetCurrentLevel();

    int GetNumOfCard();

    /// <summary>Puts the card at level 1.</summary>
    void Initiate();

    void Upgrade();

    /// <summary>Adds or removes duplicates; a gain counts towards card goals.</summary>
    void ChangeNumOfCard(int amount);
}
