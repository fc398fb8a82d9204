namespace Velmora.Engine;

/// <summary>Marks a base class whose subclasses content files choose between, by class name in a "kind" member.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AuthoredKindsAttribute : Attribute;
