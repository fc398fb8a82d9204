namespace OrvoNetwork;

/// <summary>Where the game server is and what the game calls itself there. A domain has no trailing slash.</summary>
public readonly record struct OrvoAPIBaseInfo(
    string? orvo_domain_development, string? orvo_domain_production, string? orvo_client_name);

/// <summary>Holds the base information for every request; it must be configured before the first.</summary>
public static class OrvoAPIBaseHelper
{
    public static string? orvo_domain_development => PerRun<State>.Value.Info.orvo_domain_development;

    public static string? orvo_domain_production => PerRun<State>.Value.Info.orvo_domain_production;

    public static string? orvo_client_name => PerRun<State>.Value.Info.orvo_client_name;

    public static void ConfigAPIBaseInfo(OrvoAPIBaseInfo info) => PerRun<State>.Value.Info = info;

    private sealed class State
    {
        public OrvoAPIBaseInfo Info;
    }
}
