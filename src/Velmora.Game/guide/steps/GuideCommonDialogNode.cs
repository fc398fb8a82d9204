/*
 * Describes a text box by its topic alone; title and text are looked up in the localisation
 * settings by that topic at each read, and GuideDialog picks the picture by it too.
 */
namespace Velmora.Data.Guide;

/// <summary>A titled text box about one topic.</summary>
public sealed class GuideCommonDialogNode() : GuideNodeBase(GuideNodeType.GuideCommonDialogNode)
{
    public enum GuideCommonDialogType
    {
        None = 0,
        NewSeason = 1,
        Customer = 2,
        Trunks = 3,
        Automate = 4,
        Upgrade = 5,
        Renovate = 6,
        FreeTrunk = 7,
        /// <summary>
        /// The values are explicit and skip 8, so they do not follow from the position in the list.
        /// </summary>
        BossFight = 9,
        AddCustomer = 10,
        Profit = 11,
        Automation = 12,
    }

    [Authored] public GuideCommonDialogType CommonDailogType { get; }

    public string Title => UIConfigService.Instance.UiLocalizationSettings.GetGuideCommonDialogTitle(CommonDailogType);

    public string IntroduceText =>
        UIConfigService.Instance.UiLocalizationSettings.GetGuideCommonDialogIntroduceText(CommonDailogType);
}
