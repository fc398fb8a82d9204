namespace OrvoNetwork;

/// <summary>The HTTP limits that the game-server layer asks for.</summary>
public static class NetworkConst
{
    public const byte MaxConnectionPerServer = 3;
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(10);
}
