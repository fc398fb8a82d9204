namespace Velmora.Simulate;

/// <summary>What the GM commands and the simulator have in common when they pay the player's way.</summary>
internal static class Grants
{
    /// <summary>Confirms a claim on the spot, where the game would first show its reward.</summary>
    public static void ConfirmAtOnce(RewardInfo reward, Action? claim) => claim?.Invoke();

    /// <summary>Adds what the cash is short of the amount.</summary>
    public static void TopUpCash(double need)
    {
        // A second round makes up for what the first sum lost to rounding.
        for (var round = 0; round < 2 && Player.Data.Cash < need; round++)
        {
            Player.Data.AddCurrency(UserData.Currency.Cash, need - Player.Data.Cash);
        }
    }

    /// <summary>What the card's next level lacks; null when there is no such level, or coins cannot make up for it.</summary>
    public static AffordUpgradeInfo? PayableUpgrade(CommonUpgradeable card) =>
        card.HasNextLevel() && Player.Data.CanAffordUpgrade(card) is { MissingEqualsCoinsAmount: < int.MaxValue } missing
            ? missing
            : null;

    /// <summary>Buys the card's next level through its service, and tells whether it was taken.</summary>
    public static bool Upgrade(CommonUpgradeable card)
    {
        var level = card.GetCurrentLevel();
        if (card.GetUpgradeableType() == UpgradeableType.Business)
        {
            BusinessService.Instance.UpgradeBusiness(card.PropId);
        }
        else
        {
            CharacterService.Instance.UpgradeCharacter(card.PropId);
        }

        return card.GetCurrentLevel() > level;
    }

    /// <summary>Grants a paid box's price and buys it.</summary>
    public static void BuyBox(CommonStoreBox box)
    {
        Player.Data.AddCurrency(UserData.Currency.Coins, box.GetCoinsCost());
        ShopService.Instance.PurchaseStoreBox(box);
    }

    public static bool HasMilestoneLeft(this Business business) => business.CurrentBreakpointLevel != int.MaxValue;
}
