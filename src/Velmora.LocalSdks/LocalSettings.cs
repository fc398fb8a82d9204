/*
 * Builds a flat settings dictionary from three layers, of which the later wins: the JSON file,
 * hosts derived from an optional server URL, and environment variables. Load has Read merge them
 * and then checks the four host entries of the merged result, so a malformed address is refused
 * whichever layer it came from.
 */
using Microsoft.Extensions.Configuration;
using Velmora.Engine;

namespace Velmora.LocalSdks;

/// <summary>Reads content/settings.json. A variable such as VELMORA_Server__SigningSalt overrides "Server:SigningSalt".</summary>
public static class LocalSettings
{
    private const string FileName = "settings.json";
    private const string EnvironmentPrefix = "VELMORA_";
    private const string ProductionCollector = "Collector:ProductionHost";

    private static readonly string[] DevelopmentHosts = ["Server:DevelopmentDomain", "Collector:DevelopmentHost"];
    private static readonly string[] ProductionHosts = ["Server:ProductionDomain", ProductionCollector];

    /// <param name="contentFolder">Where the file is.</param>
    /// <param name="serverUrl">The server to use in place of the file's hosts; the environment overrides this too.</param>
    /// <exception cref="ContentException">The file is missing or malformed, or a host cannot be used.</exception>
    public static IReadOnlyDictionary<string, string?> Load(string contentFolder, string? serverUrl = null)
    {
        var settings = Read(Path.GetFullPath(Path.Combine(contentFolder, FileName)), HostsFor(serverUrl));
        foreach (var key in DevelopmentHosts.Concat(ProductionHosts))
        {
            // A missing key gives null, which ParseHost refuses, so the entry is known to exist
            // further down.
            var host = ParseHost(settings.GetValueOrDefault(key), key);
            if (key == ProductionCollector && host.Scheme != Uri.UriSchemeHttps && !host.IsLoopback)
            {
                throw new ContentException(FileName, $"{key} must use https unless it is this computer");
            }

            // Uri writes a bare host with a final slash, so this brings hosts from serverUrl and
            // from the file to the same form.
            settings[key] = settings[key]!.TrimEnd('/');
        }

        return settings;
    }

    private static Dictionary<string, string?> Read(string path, IEnumerable<KeyValuePair<string, string?>> hosts)
    {
        try
        {
            using var file = File.OpenRead(path);
            var configuration = new ConfigurationBuilder()
                .AddJsonStream(file)
                .AddInMemoryCollection(hosts)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .Build();
            // Section nodes such as "Server" are listed with a null value and dropped here. Keys
            // ignore case, so a lookup succeeds even if a variable spells its key in another case
            // than the file.
            return configuration.AsEnumerable().Where(entry => entry.Value is not null).ToDictionary(StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error is IOException or FormatException or System.Text.Json.JsonException)
        {
            throw new ContentException(FileName, error.Message, error);
        }
    }

    // The developer console tells the two servers apart by their domains, so this computer goes by both of its names.
    private static IEnumerable<KeyValuePair<string, string?>> HostsFor(string? serverUrl)
    {
        // With no entries from here, the file's hosts stay in force unless the environment
        // overrides them.
        if (serverUrl is null)
        {
            return [];
        }

        var production = ParseHost(serverUrl, "the server's address");
        var hosts = ProductionHosts.ToDictionary(key => key, string? (_) => production.AbsoluteUri);
        if (production.IsLoopback)
        {
            var development = new UriBuilder(production) { Host = production.Host == "localhost" ? "127.0.0.1" : "localhost" };
            Array.ForEach(DevelopmentHosts, key => hosts[key] = development.Uri.AbsoluteUri);
        }

        return hosts;
    }

    private static Uri ParseHost(string? text, string what) =>
        Uri.TryCreate(text, UriKind.Absolute, out var host) && (host.Scheme == Uri.UriSchemeHttp || host.Scheme == Uri.UriSchemeHttps)
            ? host
            : throw new ContentException(FileName, $"{what} must be a full http or https URL");
}
