namespace Velmora.Simulate;

/// <summary>An action that first grants the player what its step lacks, and records what that was.</summary>
public abstract class BaseCheatAction : BaseSimulateAction
{
    protected static List<Business> MapBusinesses => BusinessService.Instance.ActiveBusinessesInMap;

    public override void Refresh() => available = Cheat();

    /// <summary>Makes the grants, and tells whether the step can run.</summary>
    public abstract bool Cheat();

    protected static void GrantCash(Business business, string action, double need)
    {
        SimulationRecord.LogCashMiss("产业", business.BusinessID, action, need);
        Grants.TopUpCash(need);
    }

    protected static void GrantCustomersCost(Business business, int count) =>
        GrantCash(business, $"添加顾客{count}", MultiBuyService.GetLevelUpTotalCost(business, count));

    // At least one: a GM jump can leave a business beyond a milestone that only the next purchase reaches.
    protected static int CustomersToMilestone(Business business) => Math.Max(1, business.CurrentBreakpointLevel - business.CustomerCount);

    /// <summary>Grants the missing cola, and coins for the missing cards; false when the next level cannot be bought.</summary>
    protected static bool GrantUpgrade(CommonUpgradeable card)
    {
        if (Grants.PayableUpgrade(card) is not { } missing)
        {
            return false;
        }

        var kind = card.GetUpgradeableType() == UpgradeableType.Business ? "产业" : "角色";
        Record($"{kind}{card.PropId}升级至{card.GetCurrentLevel() + 1} 缺少材料为 {SimulationRecord.GetUpgradeCostStr(missing)}");
        Player.Data.AddCurrency(UserData.Currency.Cola, missing.MissingCola);
        Player.Data.AddCurrency(UserData.Currency.Coins, Player.Data.CanAffordUpgrade(card)!.MissingEqualsCoinsAmount);
        return true;
    }
}
