/*
 * Shows the upgraded business's name and icon, and plays the upgrade's effects on a widget made
 * for this dialog. Setup finds the business, creates the widget at its starting level and starts a
 * routine that plays the effects one after another.
 */
namespace Velmora.View.Dialogs;

/// <summary>Celebrates an upgrade on a copy of the business's widget, because the business is not on this chapter's map.</summary>
public sealed partial class NotInMapUpgradeResultDialog : DialogBase
{
    private const float AnimationDelay = 0.2f;

    [Authored] private BusinessIcon _businessIcon = null!;
    [Authored] private Label _name = null!;
    [Authored] private UIButtonPro _closeBtn = null!;
    [Authored] private UIButtonPro _confirmBtn = null!;
    [Authored] private SceneObject _businssItemContain = null!;

    public void Setup(UpgradeBonusInfo? bonusInfo, UpgradeableType upgradeableType)
    {
        // Wired before the early return below, so the dialog can still be closed when there is no
        // bonus or the business is not found.
        _closeBtn.onClick.SetListener(Close);
        _confirmBtn.onClick.SetListener(Close);
        if (bonusInfo is null || BusinessService.Instance.FindBusinessInGalleryById(bonusInfo.InfluenceBusinessId) is not { } business)
        {
            return;
        }

        _name.Text = business.BusinessConfig.DisplayName;
        _businessIcon.Setup(business.PropId, InfluenceType.OneBusiness, ItemRarity.None);

        // Taken as the level after the upgrade. If a business has just reached 5, the widget
        // starts at 4 and the animation raises it to 5. For other upgrades the widget shows the
        // level as it is, and the null passed on skips that animation.
        var level = business.GetCurrentLevel();
        var levelsUp = upgradeableType == UpgradeableType.Business;
        var item = CreateWidget(business, levelsUp ? LevelBefore(level) : level);
        StartRoutine(DelayPlayAnim(item, bonusInfo, levelsUp ? level : null));
    }

    /// <summary>
    /// Stops at zero, so level 0 gives 0 and not -1.
    /// </summary>
    private static int LevelBefore(int level) => Math.Max(0, level - 1);

    private static IEnumerator DelayPlayAnim(BusinessItem item, UpgradeBonusInfo bonusInfo, int? newLevel)
    {
        yield return Wait.Seconds(AnimationDelay);
        if (newLevel is { } level)
        {
            yield return item.PlayBusinessProductIconLevelUpAnim(LevelBefore(level), level);
        }

        yield return item.PlayStarEffect(ScreenManager.DialogLayerName);
        yield return item.PlayBusinessBonusValueChangeAnimation(bonusInfo, shouldShowTip: false);
    }

    private BusinessItem CreateWidget(GalleryBusiness business, int level)
    {
        // The prefab comes from the map screen's business panel, so that screen must exist and the
        // prefab must be loaded by now.
        var template = ScreenManager.Instance.MapScreen.MapScreenBusinessPanel.LeftBusinessItemPrefab.asset!;
        var item = template.Instantiate(_businssItemContain).Require<BusinessItem>();
        item.SetupAsDialogItem(business, level);
        item.SetBusinessItemState(BusinessItem.BusinessItemState.ShowingPermanentBonusInDialog);
        return item;
    }
}
