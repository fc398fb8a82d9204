namespace Velmora.Desktop;

/// <summary>A reason why the program cannot start, in a line or two meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
