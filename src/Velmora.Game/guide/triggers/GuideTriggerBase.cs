namespace Velmora.Data.Guide.GuideTrigger;

/// <summary>Says whether a game event starts the guide that waits at its step.</summary>
[AuthoredKinds]
public abstract class GuideTriggerBase : Lorvane.Node
{
    public const string LinkGuideNodeInputName = "Link Guide Node";

    /// <param name="context">The event's record; none when the boss goal is reached.</param>
    public abstract bool CanTrigger(object? context);
}
