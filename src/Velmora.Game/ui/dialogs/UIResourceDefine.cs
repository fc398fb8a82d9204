/*
 * Maps dialog numbers to the resource paths of their templates. The rows are written with DialogID
 * keys and bare names, and the closing ToDictionary turns each key into its int and puts
 * DialogFolder in front, so DialogID_NewGoal leads to Prefabs/Dialogs/NewGoalDialog. The names are
 * spelled out because they can't be derived from the ids: DialogId_ColaConfirmDialog, for one,
 * leads to ColaClaimDialog. The map is built once, when the class is initialised, and a second row
 * for the same id would silently replace the first.
 */
namespace Velmora.View;

/// <summary>Where each dialog's template is.</summary>
public static class UIResourceDefine
{
    /// <summary>
    /// Must stay a constant that ends in a slash: the templates join it to their class name inside
    /// an attribute, which accepts only constants, and the map joins it to each name without a
    /// separator.
    /// </summary>
    public const string DialogFolder = "Prefabs/Dialogs/";

    /// <summary>The template's resource path by the number of a <see cref="DialogID"/>.</summary>
    public static readonly IReadOnlyDictionary<int, string> dialogPrefabPath = new Dictionary<DialogID, string>
    {
        [DialogID.DialogID_BusinessUpgradeDialog] = "BusinessUpgradeDialog",
        [DialogID.DialogID_BuyUpgradeBusinessDialog] = "BuyUpgradeBusinessDialog",
        [DialogID.DialogID_BuyCharacterUpgradeDialog] = "BuyCharacterUpgradeDialog",
        [DialogID.DialogID_CharacterUpgradeDialog] = "CharacterUpgradeDialog",
        [DialogID.DialogID_AutomatePurchaseDialog] = "AutomatePurchaseDialog",
        [DialogID.DialogID_WelcomeBackDialog] = "WelcomeBackDialog",
        [DialogID.DialogID_DoubleCashDialog] = "DoubleCashDialog",
        [DialogID.DialogID_OptionsDialog] = "OptionsDialog",
        [DialogID.DialogID_BusinessRelatedCharacterDialog] = "BusinessRelatedCharacterDialog",
        [DialogID.DialogID_NotInMapUpgradeResultDialog] = "NotInMapUpgradeResultDialog",
        [DialogID.DialogID_BossFightDialog] = "BossFightDialog",
        [DialogID.DialogID_OrvoBoxDialog] = "OrvoBoxDialog",
        [DialogID.DialogID_ConfirmPurchaseDialog] = "ConfirmPurchaseDialog",
        [DialogID.DialogID_OrvoBoxPreviewDialog] = "OrvoBoxPreviewDialog",
        [DialogID.DialogID_NotEnoughCoinDialog] = "NotEnoughCoinDialog",
        [DialogID.DialogID_TimeSkipClaimDialog] = "TimeSkipClaimDialog",
        [DialogID.DialogID_NextSeasonDialog] = "NextSeasonDialog",
        [DialogID.DialogID_NewCharacterDialog] = "NewCharacterDialog",
        [DialogID.DialogID_NewBusinssDialog] = "NewBusinessDialog",
        [DialogID.DialogID_GuideDialog] = "GuideDialog",
        [DialogID.DialogID_NewGoal] = "NewGoalDialog",
        [DialogID.DialogID_GoalCompleteDialog] = "GoalCompleteDialog",
        [DialogID.DialogID_FreebonusDialog] = "FreebonusDialog",
        [DialogID.DialogID_EndSeasonDialog] = "EndSeasonDialog",
        [DialogID.DialogID_ToastDialog] = "ToastDialog",
        [DialogID.DialogId_AdsLoadDialog] = "AdsLoadDialog",
        [DialogID.DialogId_SpecialDealDialog] = "SpecialDealDialog",
        [DialogID.DialogId_FeedbackDialog] = "FeedbackDialog",
        [DialogID.DialogId_ColaConfirmDialog] = "ColaClaimDialog",
        [DialogID.DialogId_CardTradeColaDialog] = "CardTradeColaDialog",
        [DialogID.DialogId_StoreCardTradeDialog] = "StoreCardTradeDialog",
    }.ToDictionary(row => (int)row.Key, row => DialogFolder + row.Value);
}
