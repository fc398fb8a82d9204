namespace KaEventSystem;

/// <summary>The HTTP limits that the tracker asks for, and its methods.</summary>
public static class KaEventNetworkConst
{
    public const byte MaxConnectionPerServer = 5;
    public const string POST = "POST";
    public const string GET = "GET";
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(10);
}
