/*
 * Gives bundle tests a temporary folder and a web server of their own. The constructor starts the
 * server before it writes the content, because the online source's file must name the address. A
 * test then fills Served, usually through Publish, starts an engine with Launch, and reads
 * Requests to see what was asked for. The folder lives until Dispose, so a second Launch finds the
 * data that the first one stored. The server answers on other threads than the test's, which is
 * why both collections are concurrent.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Velmora.Tests.Core;

/// <summary>A content folder with a shipped source, "Local", and an online one, "Remote", whose server is on loopback.</summary>
internal sealed class BundleFixture : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-bundles-");
    private readonly WebApplication _server;

    public BundleFixture()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 makes the system choose a free port, which is known only once the server has
        // started.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _server = builder.Build();
        _server.Run(Serve);
        // Started from a pool thread, so that blocking here cannot hold up continuations that want
        // the caller's synchronization context.
        Task.Run(() => _server.StartAsync()).GetAwaiter().GetResult();

        // Zipped once for both the manifest and the file: entries carry the time of their
        // creation, so a second archive could have another hash.
        var shipped = Zip("shipped");
        WriteContent("BuildConfig.json", """{"assetManagerDataPath":"Data"}""");
        // Keys and values pair up by position: A and C belong to Local, B to Remote.
        WriteContent(
            "Data.json", """{"checklist":{"keys":["A","B","C"],"values":["Local","Remote","Local"]},"sources":["Local","Remote"]}""");
        WriteContent("Local.json", """{"kind":"local"}""");
        WriteContent("Remote.json", $$"""{"kind":"online","prodAssetsEndpoint":"{{Url}}/"}""");
        WriteContent("StreamingAssets/AssetBundles/Android/Local/Local", Manifest(("shipped", shipped)));
        // WriteAllBytes creates no folders; writing the manifest just before has made this one.
        File.WriteAllBytes(Path.Combine(_folder.FullName, "content/StreamingAssets/AssetBundles/Android/Local/shipped"), shipped);
    }

    public string Url => _server.Urls.First();

    /// <summary>What the server holds, by path.</summary>
    public ConcurrentDictionary<string, byte[]> Served { get; } = new();

    public ConcurrentQueue<string> Requests { get; } = new();

    public static string PathOf(string name, string version = "1.0.0") => $"/AssetBundles/Android/{version}/Remote/{name}";

    /// <summary>A bundle with the material "Looks/{name}" and the sprite "{name}".</summary>
    public static byte[] Zip(string name)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add($"Looks/{name}.json", """{"greyscale":true}""");
            Add($"{name}.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8"/>""");

            void Add(string file, string text)
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next is added.
                using var entry = zip.CreateEntry(file).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Puts those bundles and their manifest on the server.</summary>
    public void Publish(string[] names, string version = "1.0.0")
    {
        var bundles = names.Select(name => (Name: name, Bytes: Zip(name))).ToArray();
        Array.ForEach(bundles, bundle => Served[PathOf(bundle.Name, version)] = bundle.Bytes);
        // The manifest is served under the name of the source itself. Publishing a version again
        // replaces its manifest, but bundles left out of the new list are still served.
        Served[PathOf("Remote", version)] = Encoding.UTF8.GetBytes(Manifest(bundles));
    }

    /// <summary>A new run on the same data folder.</summary>
    public EngineDriver Launch() => new(new DriverOptions
    {
        ContentFolder = Path.Combine(_folder.FullName, "content"),
        DataFolder = Path.Combine(_folder.FullName, "data"),
    });

    public void Dispose()
    {
        ((IDisposable)_server).Dispose();
        _folder.Delete(recursive: true);
    }

    private static string Manifest(params (string Name, byte[] Bytes)[] bundles) => JsonSerializer.Serialize(new
    {
        bundles = bundles.Select(bundle =>
            new { name = bundle.Name, hash = Convert.ToHexStringLower(SHA256.HashData(bundle.Bytes)), size = bundle.Bytes.Length }),
    });

    private async Task Serve(HttpContext context)
    {
        // Recorded before the lookup, so requests that end in 404 are counted too.
        Requests.Enqueue(context.Request.Path);
        context.Response.StatusCode = Served.TryGetValue(context.Request.Path, out var body) ? 200 : 404;
        context.Response.ContentLength = body?.Length ?? 0;
        // For an unknown path the body is null, which converts to empty memory and writes nothing.
        await context.Response.Body.WriteAsync(body);
    }

    private void WriteContent(string path, string text)
    {
        var file = new FileInfo(Path.Combine(_folder.FullName, "content", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
