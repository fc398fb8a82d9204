/*
 * Supplies authored texts for three uses: the line that names a reward, the titled tutorial boxes
 * and the numbered dialogue lines. GetAwardInfo chooses a template and an amount, then formats
 * them together; TextOf and AmountOf must agree on what counts as one. The tutorial getters each
 * take one half of the pair from TextsOf. Missing rewards, topics and dialogue lines give empty
 * text, so callers need no null checks.
 */
using System.Globalization;
using static Velmora.Data.Guide.GuideCommonDialogNode;

namespace Velmora.View;

/// <summary>The texts of rewards and of the tutorial.</summary>
public sealed class UILocalizationSettings : DataAsset
{
    // What a goal's reward is called; the amount stands at {0}.
    [Authored] public string GoldBoxAwardInfo { get; private set; } = "";
    [Authored] public string SilverBoxAwardInfo { get; private set; } = "";
    [Authored] public string BronzeBoxAwardInfo { get; private set; } = "";
    [Authored] public string CashAwardInfo { get; private set; } = "";
    [Authored] public string CoinAwardInfo { get; private set; } = "";
    [Authored] public string ColaAwardInfo { get; private set; } = "";
    [Authored] public string BusinessCardAwardInfo { get; private set; } = "";
    [Authored] public string CharacterAwardInfo { get; private set; } = "";
    [Authored] public string CharacterCardAwardInfo { get; private set; } = "";
    /// <summary>
    /// Plural forms, chosen in TextOf by the amount. Cash, cola and characters have a single form.
    /// </summary>
    [Authored] private string _coinsAwardInfo = "";
    [Authored] private string _businessCardsAwardInfo = "";
    [Authored] private string _characterCardsAwardInfo = "";

    // The tutorial's text boxes.
    [Authored] private string _newSeasonTitle = "";
    [Authored] private string _newSeasonIntroduceText = "";
    [Authored] private string _customerTitle = "";
    [Authored] private string _customerIntroduceText = "";
    [Authored] private string _trunksTitle = "";
    [Authored] private string _trunksIntroduceText = "";
    [Authored] private string _automateTitle = "";
    [Authored] private string _automateIntroduceText = "";
    [Authored] private string _upgradeTitle = "";
    [Authored] private string _upgradeIntroduceText = "";
    [Authored] private string _renovateTitle = "";
    [Authored] private string _renovateIntroduceText = "";
    [Authored] private string _freeTrunkTitle = "";
    [Authored] private string _freeTrunkIntroduceText = "";
    [Authored] private string _bossFightTitle = "";
    [Authored] private string _bossFightIntroduceText = "";
    [Authored] private string _addCustomerTitle = "";
    [Authored] private string _addCustomerIntroduceText = "";
    [Authored] private string _profitTitle = "";
    [Authored] private string _profitIntroductText = "";
    [Authored] private string _automationTitle = "";
    [Authored] private string _automationIntroduceText = "";

    /// <summary>
    /// The position in this array is the index that callers pass, so inserting or reordering lines
    /// changes which text they get.
    /// </summary>
    [Authored] private string[] _dialogueContent = [];

    /// <summary>One line for a goal's box or a single item; empty for any other reward.</summary>
    public string GetAwardInfo(RewardInfo? rewardInfo)
    {
        // A lone item needs both no box and exactly one item in the list. Everything else takes
        // the box route with amount 1: a goal box gets its own text, while a store box, several
        // loose items or a null reward end in an empty template.
        var (text, amount) = rewardInfo?.LoneItem() is { } item
            ? (TextOf(item), AmountOf(item))
            : (rewardInfo?.OrvoBoxType.PickGoalBox(BronzeBoxAwardInfo, SilverBoxAwardInfo, GoldBoxAwardInfo, "") ?? "", "1");
        // An empty template formats to an empty string. Authored texts may use only {0}, and a
        // literal brace must be doubled, or Format throws. For a template with {0} Coins and
        // amount 25, the line reads 25 Coins.
        return string.Format(CultureInfo.InvariantCulture, text, amount);
    }

    public string GetGuideCommonDialogTitle(GuideCommonDialogType type) => TextsOf(type).Title;

    /// <summary>
    /// None, the unused number 8 and any other unlisted value give an empty string, for the title
    /// as well.
    /// </summary>
    public string GetGuideCommonDialogIntroduceText(GuideCommonDialogType type) => TextsOf(type).Introduction;

    /// <summary>
    /// A negative index or one past the end gives null from ElementAtOrDefault, which becomes an
    /// empty string.
    /// </summary>
    public string GetDialogueContent(int index) => _dialogueContent.ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// Currencies use the money formatter. Other amounts are cut to a whole number, not rounded, so
    /// 2.9 would show as 2.
    /// </summary>
    private static string AmountOf(RewardItem item) =>
        item.PropType == PropType.Currency ? FormatUtils.MoneyToString(item.RewardAmount) : $"{(int)item.RewardAmount}";

    /// <summary>
    /// Cards compare the truncated amount, the same cut that AmountOf makes, so 1.5 cards would
    /// show as 1 with the singular text. Coins compare the raw amount and turn plural above 1. A
    /// currency or prop type without a text gives an empty template, which hides the amount too.
    /// </summary>
    private string TextOf(RewardItem item) => item.PropType switch
    {
        PropType.Currency => ((UserData.Currency)item.RewardId)
            .Pick(CashAwardInfo, item.RewardAmount > 1 ? _coinsAwardInfo : CoinAwardInfo, ColaAwardInfo, ""),
        PropType.BusinessCard => (int)item.RewardAmount == 1 ? BusinessCardAwardInfo : _businessCardsAwardInfo,
        PropType.Character => CharacterAwardInfo,
        PropType.CharacterCard => (int)item.RewardAmount == 1 ? CharacterCardAwardInfo : _characterCardsAwardInfo,
        _ => "",
    };

    /// <summary>
    /// Keeping title and introduction in one tuple stops a topic from showing another's body. A new
    /// topic needs an arm here, or its box is silently blank.
    /// </summary>
    private (string Title, string Introduction) TextsOf(GuideCommonDialogType type) => type switch
    {
        GuideCommonDialogType.NewSeason => (_newSeasonTitle, _newSeasonIntroduceText),
        GuideCommonDialogType.Customer => (_customerTitle, _customerIntroduceText),
        GuideCommonDialogType.Trunks => (_trunksTitle, _trunksIntroduceText),
        GuideCommonDialogType.Automate => (_automateTitle, _automateIntroduceText),
        GuideCommonDialogType.Upgrade => (_upgradeTitle, _upgradeIntroduceText),
        GuideCommonDialogType.Renovate => (_renovateTitle, _renovateIntroduceText),
        GuideCommonDialogType.FreeTrunk => (_freeTrunkTitle, _freeTrunkIntroduceText),
        GuideCommonDialogType.BossFight => (_bossFightTitle, _bossFightIntroduceText),
        GuideCommonDialogType.AddCustomer => (_addCustomerTitle, _addCustomerIntroduceText),
        GuideCommonDialogType.Profit => (_profitTitle, _profitIntroductText),
        GuideCommonDialogType.Automation => (_automationTitle, _automationIntroduceText),
        _ => ("", ""),
    };
}
