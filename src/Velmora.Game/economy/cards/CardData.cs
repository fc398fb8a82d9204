namespace Velmora.Data;

/// <summary>What the saved cards of businesses and characters share. They differ only in the names that they save under.</summary>
public abstract class CardData : GsonObject, IUpgradeableData
{
    public event Action? OnNumOfCardChanged;

    protected abstract int Level { get; set; }

    protected abstract int Cards { get; set; }

    public int GetCurrentLevel() => Level;

    public int GetNumOfCard() => Cards;

    public void Initiate() => Level = 1;

    public void Upgrade() => Level++;

    public void ChangeNumOfCard(int amount)
    {
        if (amount > 0)
        {
            GoalService.Instance.OnCardObtained(amount);
        }

        // Held at the largest count, as the wallet holds its balances, so that grants never wrap into a negative count.
        Cards = int.CreateSaturating((long)Cards + amount);
    }

    protected void SetCards(int count, string key)
    {
        SetProperty(count, key);
        OnNumOfCardChanged?.Invoke();
    }
}
