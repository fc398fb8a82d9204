/*
 * Changes the cash, coin and cola balances and answers what the player can afford. AddCurrency and
 * SpendCurrency pass an amount to the method of its currency, after rounding it for coins and
 * cola, which are whole numbers. Cash and cola are written to PermanentUserData and coins to this
 * record, and each of those setters raises its change event.
 */
namespace Velmora.Data;

// All currency moves through here. Spending checks nothing: callers ask CanAfford first.
public sealed partial class UserData
{
    // The largest amount whose 15 saved digits still read back as a finite number.
    private const double MaxCash = 1.79769313486231E+308;

    public void AddCash(double amount)
    {
        // The check comes before the goals are told, so a refused amount counts towards no goal.
        if (CanHoldCash(Cash + amount))
        {
            GoalService.Instance.OnCashObtained(amount);
            PermanentUserData.Cash += amount;
        }
    }

    public void SpendCash(double amount)
    {
        // Only the size of the result is checked, so a negative balance passes.
        if (CanHoldCash(Cash - amount))
        {
            PermanentUserData.Cash -= amount;
        }
    }

    /// <summary>
    /// The sum is made as a long and then clamped, so it cannot wrap: 2,147,483,000 + 1,000 gives
    /// 2,147,483,647.
    /// </summary>
    public void AddCoins(int amount) => Coins = int.CreateSaturating((long)Coins + amount);

    public void SpendCoins(int amount) => Coins = int.CreateSaturating((long)Coins - amount);

    public void AddCola(int amount)
    {
        GoalService.Instance.OnColaObtained(amount);
        PermanentUserData.Cola = int.CreateSaturating((long)Cola + amount);
    }

    public void SpendCola(int amount)
    {
        GoalService.Instance.OnColaSpend(amount);
        PermanentUserData.Cola = int.CreateSaturating((long)Cola - amount);
    }

    public void AddCurrency(Currency currency, double amount)
    {
        // None and USD have no arm, so they change nothing.
        switch (currency)
        {
            case Currency.Cash:
                AddCash(amount);
                break;
            case Currency.Coins:
                AddCoins(ToWhole(amount));
                break;
            case Currency.Cola:
                AddCola(ToWhole(amount));
                break;
        }
    }

    public void SpendCurrency(Currency currency, double amount)
    {
        switch (currency)
        {
            case Currency.Cash:
                SpendCash(amount);
                break;
            case Currency.Coins:
                SpendCoins(ToWhole(amount));
                break;
            case Currency.Cola:
                SpendCola(ToWhole(amount));
                break;
        }
    }

    /// <summary>Whether the balance covers the amount. Rewards still flying to the HUD do not count yet.</summary>
    public bool CanAfford(Currency currency, double amount)
    {
        // A currency without a balance gives null, and comparing with null is false, so None and
        // USD are never affordable. With 50 coins and an offset of -20, a price of 40 is refused.
        double? balance = currency switch
        {
            Currency.Cash => Cash,
            Currency.Coins => Coins,
            Currency.Cola => Cola,
            _ => null,
        };
        return amount <= balance + CurrencyOffsetService.Instance.GetCurrencyOffset(currency);
    }

    /// <summary>What the card's next level lacks and its price in coins; null when that level has no cost.</summary>
    public AffordUpgradeInfo? CanAffordUpgrade(IUpgradeable item)
    {
        if (item.GetUpgradeCosts() is not { } cost)
        {
            return null;
        }

        // Clamped at zero so that a surplus does not count as negative: a cost of 10 cards with 14
        // owned lacks 0, not -4.
        var missingCards = Math.Max(0, cost.Card - item.GetNumberOfOwnedCards());
        var missingCola = Math.Max(0, cost.Cola - Cola);
        var coins = DataManager.Instance.MissingCardEqualsCoinAmount(item.GetItemRarity(), missingCards, item.GetUpgradeableType())
            + DataManager.Instance.MissingColaEqualsCoinAmount(missingCola);
        // A fraction of a coin is charged as a whole one: 12.1 becomes 13.
        var price = int.CreateSaturating(MathF.Ceiling(coins));
        return new AffordUpgradeInfo(missingCards == 0 && missingCola == 0, missingCards, missingCola, price);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int ToWhole(double amount) => int.CreateSaturating(Math.Round(amount, MidpointRounding.ToEven));

    private static bool CanHoldCash(double balance)
    {
        // NaN fails this comparison too, so it is refused along with the infinities.
        if (Math.Abs(balance) <= MaxCash)
        {
            return true;
        }

        Log.Warning("[UserData] Refused a change that would leave the cash without a finite value.");
        return false;
    }
}
