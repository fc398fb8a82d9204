namespace Velmora.Data;

/// <summary>Puts a read-only property of a record into the save file. It is ignored when the file is read.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
