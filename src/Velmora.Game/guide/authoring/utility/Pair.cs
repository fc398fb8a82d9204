namespace Lorvane.Utility;

/// <summary>Two values.</summary>
public sealed record Pair<T1, T2>(T1 item1, T2 item2);
