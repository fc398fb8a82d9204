/*
 * Builds the rich text that dialogs and cards print for perks, levels and costs, with sprite tags
 * as icons and colour tags as emphasis. The perk texts take an icon from PerkIcon and a factor
 * that UpgradeUtils.UpgradePerkSum works out from the history. FactorStep is shared by the two
 * texts that set the factor before an upgrade beside the one after it. No state is kept here,
 * though CanShowNewGoalDialog reads the settings and the player's progress.
 */
using System.Text;

namespace Velmora.Utils;

/// <summary>What dialogs and cards share: here, the rich texts of perks, levels and costs.</summary>
public static partial class DialogUtils
{
    /// <summary>Only in the early chapters, and only once for each goal.</summary>
    public static bool CanShowNewGoalDialog(int goalId) =>
        UIConfigService.Instance.NewGoalViewSetting.CanShowNewGoalDialog()
        && !Player.Progress.UiDisplayer.NewGoalDisplayerData.HasShowedNewGoalDialog(goalId);

    public static void UpgradePerkIcon(UpgradePerk perk, StringBuilder text) => text.Append(PerkIcon(perk.UpgradeBonusType));

    /// <summary>The perk's icon, the present factor, an arrow, and the factor after the upgrade, coloured if a colour is given.</summary>
    public static string GetUpgradeStr(IEnumerable<UpgradePerk>? history, UpgradePerk next, string? extraColor = null) =>
        PerkIcon(next.UpgradeBonusType) + FactorStep(history, next, " <sprite=0> ", extraColor);

    public static string GetUpgradeStrWithoutType(IEnumerable<UpgradePerk>? history, UpgradePerk next, string? extraColor = null) =>
        FactorStep(history, next, "<sprite=0>", extraColor);

    public static string GetUpgradePerkStr(UpgradePerk next) =>
        $"{PerkIcon(next.UpgradeBonusType)} x{next.UpgradeBonusAmount:0.##}  <sprite=0> x{next.UpgradeBonusAmount:0.##}";

    public static string GetBonusPerkStr(IEnumerable<UpgradePerk>? history, BonusType type) =>
        $"{PerkIcon(type)} x{UpgradeUtils.UpgradePerkSum(history, type):0.##}";

    /// <summary>
    /// Has no icon and rounds to a whole number, so a factor of 2.4 prints as x2.
    /// </summary>
    public static string GetUpgradeStrOfType(IEnumerable<UpgradePerk>? history, BonusType type) =>
        $" x{UpgradeUtils.UpgradePerkSum(history, type):0}";

    public static string GetLevelStr(int level) => $"Lvl {level}  <sprite=0> <color=#93da50>Lvl {level + 1}</color>";

    /// <summary>What is still missing for an upgrade.</summary>
    public static string GetUpgradeCostStr(AffordUpgradeInfo info) => GetUpgradeCostStr(info.MissingCard, info.MissingCola);

    /// <summary>
    /// An amount below 1 counts as nothing missing. Cards are tested first: 0 cards and 30 cola
    /// print only the cola, 12 cards and 0 cola only the cards, 12 and 30 both.
    /// </summary>
    public static string GetUpgradeCostStr(double cards, double cola) =>
        cards < 1 ? $"<sprite=4> x{cola}" : cola < 1 ? $"<sprite=5> x{cards}" : $"<sprite=5> x{cards}  <sprite=4> x{cola}";

    /// <summary>Owned against required, for each material that the upgrade costs.</summary>
    public static string GetUpgradeCostStr(UpgradeCost cost, double ownedCards, double ownedCola) =>
        (cost.Card > 0 ? $"<sprite=5>{CostPartString(ownedCards, cost.Card)}  " : "")
        + (cost.Cola > 0 ? $"<sprite=4>{CostPartString(ownedCola, cost.Cola)}  " : "");

    public static string GetCostEqualCoinStr(AffordUpgradeInfo info) => $"<sprite=2> {info.MissingEqualsCoinsAmount}";

    /// <summary>
    /// Red marks a shortage, judged on the unrounded amount: 3 of 10 has a red 3, while 10 of 10
    /// stays plain.
    /// </summary>
    public static string CostPartString(double owned, int required) =>
        required > owned ? $"<color=#ec2727>{owned:0}</color>/{required}" : $"{owned:0}/{required}";

    /// <summary>
    /// A bonus type without an icon gives an empty string, so the text then begins with its factor.
    /// </summary>
    private static string PerkIcon(BonusType type) => type switch
    {
        BonusType.RevenueProfit => "<size=120%><sprite=1></size>",
        BonusType.SpeedProfit => "<sprite=3>",
        BonusType.TapPowerProfit => "<sprite=9>",
        _ => "",
    };

    private static string FactorStep(IEnumerable<UpgradePerk>? history, UpgradePerk next, string arrow, string? color)
    {
        var current = UpgradeUtils.UpgradePerkSum(history, next.UpgradeBonusType);
        // The new perk multiplies the present factor and is not added to it: x2 with an amount of
        // 1.5 becomes x3. At most two decimals are printed, with the current culture's separator.
        var upgraded = $"x{current * next.UpgradeBonusAmount:0.##}";
        return $" x{current:0.##}{arrow}{(string.IsNullOrEmpty(color) ? upgraded : $"<color={color}>{upgraded}</color>")}";
    }
}
