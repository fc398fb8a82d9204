namespace Velmora.Engine;

/// <summary>How many connections a server gets and how long a request may take, in real time.</summary>
public sealed record HttpLimits(int ConnectionsPerServer, TimeSpan RequestTimeout, TimeSpan ConnectTimeout);
