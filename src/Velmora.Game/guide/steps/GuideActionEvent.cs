/*
 * Carries the authored data for one scroll of an action step; GuideActionNode chooses the scroll
 * by FunctionName and reads IntParameter only where FuncParameterType is Int.
 */
namespace Velmora.Data.Guide;

/// <summary>One action of an action step, with its parameter.</summary>
public sealed class GuideActionEvent
{
    public enum ParameterType
    {
        None = 0,
        String = 1,
        Float = 2,
        Int = 3,
    }

    [Authored] public GuideFunctionName FunctionName { get; }
    [Authored] public string StringParameter { get; } = "";
    [Authored] public float FloatParameter { get; }
    [Authored] public int IntParameter { get; }
    [Authored] public ParameterType FuncParameterType { get; }
}
