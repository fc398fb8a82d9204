namespace Velmora.Data.Guide.GuideCondition;

/// <summary>Says whether its step may be shown now. Whatever it asks about and cannot find makes it false.</summary>
[AuthoredKinds]
public abstract class GuideConditionBase : Lorvane.Node
{
    public const string LinkGuideNodeInputName = GuideTriggerBase.LinkGuideNodeInputName;

    public abstract bool CanGuide();

    /// <summary>Forgets what it has looked up: a common guide outlives the season's businesses.</summary>
    public virtual void ClearCache()
    {
    }
}
