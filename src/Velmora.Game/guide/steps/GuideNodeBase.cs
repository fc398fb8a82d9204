namespace Velmora.Data.Guide;

/// <summary>A step of a guide, with the events that start the guide here and what must hold for the step to be shown.</summary>
[AuthoredKinds]
public abstract class GuideNodeBase(GuideNodeType guideNodeType) : Lorvane.Node
{
    public const string LastStepGuideInputName = "Last Step Guid";
    public const string NextStepGuideOutputName = "Next Step Guid";
    public const string GuideTriggerOutputName = "Trigger";
    public const string GuideConditionOutputName = "Condition";

    public int StepId { get; private set; }
    public int GuideId { get; private set; }

    /// <summary>The author's note.</summary>
    [Authored] public string? Direction { get; }

    public GuideNodeBase? NextGuideNode { get; private set; }
    public GuideNodeType GuideNodeType => guideNodeType;

    [Authored] public List<GuideTriggerBase>? GuideTriggers { get; }
    [Authored] public List<GuideConditionBase>? GuideConditions { get; }

    // Plain loops: these two run for every waiting guide at every production cycle.
    public bool CheckTriggerGuideNode(object? context)
    {
        for (var i = 0; i < GuideTriggers?.Count; i++)
        {
            if (GuideTriggers[i].CanTrigger(context))
            {
                return true;
            }
        }

        return false;
    }

    public bool CheckGuideNodeCondition() => GuideConditions?.TrueForAll(static condition => condition.CanGuide()) != false;

    public virtual void OnEnterGuide()
    {
    }

    public virtual void OnUpdateGuide()
    {
    }

    public virtual void OnFinishedGuide()
    {
    }

    public virtual void OnExitGuide()
    {
    }

    internal void Link(int guideId, int stepId, GuideNodeBase? next) => (GuideId, StepId, NextGuideNode) = (guideId, stepId, next);
}
