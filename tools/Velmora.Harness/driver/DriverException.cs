namespace Velmora.Harness;

/// <summary>The driven run did not do what it was expected to.</summary>
public sealed class DriverException(string message) : Exception(message);
