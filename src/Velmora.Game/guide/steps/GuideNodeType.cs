/*
 * Numbers the kinds of step that node classes pass to GuideNodeBase; being explicit, the values
 * survive a reordering of the members.
 */
namespace Velmora.Data.Guide;

/// <summary>The kinds of step.</summary>
public enum GuideNodeType
{
    None = 0,
    GuideBeginNode = 1,
    GuideCharacterDialogueNode = 2,
    GuideClickUiNode = 3,
    GuideEndNode = 4,
    GuideNewGoalNode = 5,
    GuideNewSeasonNode = 6,
    GuideWaitNode = 7,
    GuideCustomerNode = 8,
    GuideAutomateNode = 9,
    GuideTrunksNode = 10,
    GuideCommonDialogNode = 11,
    GuideActionNode = 12,
}
