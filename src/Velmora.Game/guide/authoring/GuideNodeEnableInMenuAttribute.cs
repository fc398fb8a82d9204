namespace Velmora.Data.Guide;

/// <summary>Whether an authoring tool offers this kind of step.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GuideNodeEnableInMenuAttribute(bool enable) : Attribute
{
    public bool Enable { get; } = enable;
}
