namespace Velmora.Core.LootFrameWork;

/// <summary>One pending amount of a currency: negative while a reward that is already credited still flies to the HUD.</summary>
public sealed class CurrencyOffset
{
    /// <summary>Asks for a new group.</summary>
    public const int NO_GROUP_ID = -1;
    public const int MIN_GROUP_ID = 0;
    public const int MAX_GROUP_ID = 65536;

    public CurrencyOffset(UserData.Currency currencyType, double amount, int groupId) => Set(currencyType, amount, groupId);

    public UserData.Currency currencyType { get; private set; }

    public double amount { get; private set; }

    public int groupId { get; private set; }

    public void Set(UserData.Currency currencyType, double amount, int groupId)
    {
        this.currencyType = currencyType;
        this.groupId = groupId;
        this.amount = 0;
        AddAmount(amount);
    }

    public void Clear() => Set(UserData.Currency.None, 0, NO_GROUP_ID);

    /// <summary>Coins and cola come in whole numbers only.</summary>
    public void AddAmount(double added) =>
        amount += currencyType is UserData.Currency.Coins or UserData.Currency.Cola ? Math.Truncate(added) : added;
}
