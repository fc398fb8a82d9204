namespace GMCommand;

/// <summary>Abandons a command, before it has changed anything, for a word that is missing or unusable.</summary>
public sealed class GMArgumentException(string message) : Exception(message);
