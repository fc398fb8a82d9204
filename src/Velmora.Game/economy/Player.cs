namespace Velmora.Data;

/// <summary>Short ways into the live player record, which nearly every rule reads.</summary>
public static class Player
{
    public static UserData Data => GameManager.Instance.UserData;

    public static UserVariedData Progress => Data.PermanentUserData;

    public static FeatureSwitcher Features => Data.FeatureSwitcher;

    public static StoreData Store => Progress.StoreData;

    /// <summary>Spends the amount when the player can afford it.</summary>
    public static bool TrySpend(UserData.Currency currency, double amount)
    {
        if (!Data.CanAfford(currency, amount))
        {
            return false;
        }

        Data.SpendCurrency(currency, amount);
        return true;
    }
}
