namespace Velmora.Data.Guide;

// Steps that carry data but have no view. The dialog stops at one, so the content check keeps them out of the game's guides.

/// <summary>Marks the entry of a graph.</summary>
[GuideNodeEnableInMenu(false)]
public sealed class GuideBeginNode() : GuideNodeBase(GuideNodeType.GuideBeginNode);

/// <summary>Marks the end of a graph.</summary>
[GuideNodeEnableInMenu(false)]
public sealed class GuideEndNode() : GuideNodeBase(GuideNodeType.GuideEndNode);

/// <summary>Names a season's goal.</summary>
[GuideNodeEnableInMenu(false)]
public sealed class GuideNewGoalNode() : GuideNodeBase(GuideNodeType.GuideNewGoalNode)
{
    [Authored] public int GoalId { get; }
    [Authored] public int SeasonIndex { get; }
}

/// <summary>Holds a text about a new season.</summary>
[GuideNodeEnableInMenu(false)]
public sealed class GuideNewSeasonNode() : GuideNodeBase(GuideNodeType.GuideNewSeasonNode)
{
    [Authored] public string NewSeasonIntroduceText { get; } = "";
}

/// <summary>Holds a text about a topic.</summary>
[GuideNodeEnableInMenu(false)]
public abstract class GuideIntroduceNode(GuideNodeType type) : GuideNodeBase(type)
{
    [Authored] public string IntroduceText { get; } = "";
}

/// <summary>Holds a text about customers.</summary>
public sealed class GuideCustomerNode() : GuideIntroduceNode(GuideNodeType.GuideCustomerNode);

/// <summary>Holds a text about automation.</summary>
public sealed class GuideAutomateNode() : GuideIntroduceNode(GuideNodeType.GuideAutomateNode);

/// <summary>Holds a text about trunks.</summary>
public sealed class GuideTrunksNode() : GuideIntroduceNode(GuideNodeType.GuideTrunksNode);
