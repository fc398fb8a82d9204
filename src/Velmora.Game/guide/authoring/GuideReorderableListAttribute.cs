namespace Velmora.Data.Guide;

/// <summary>Marks a list whose order an authoring tool lets the author change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GuideReorderableListAttribute : Attribute;
