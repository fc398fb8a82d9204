namespace Velmora.Data;

/// <summary>Puts a read-only property of a record into the save file. It is ignored when the file is read.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a writable property of a record out of the save file.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
