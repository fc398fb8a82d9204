using System.CommandLine;
using OrvoAdsDemo;

namespace Velmora.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, Uri? Server, bool AllowOpenGL, string? Scene = null)
{
    private const int BadUsage = 2;
    private const ushort DefaultPort = 8470;
    private const string AdsTest = "ads-test";

    /// <summary>Draws with OpenGL even where it rasterises on the processor, which the window otherwise gives up for the CPU.</summary>
    public bool AllowSoftwareOpenGL { get; init; }

    /// <summary>Set when the program is to run the game server alone, on this port.</summary>
    public ushort? ServePort { get; init; }

    /// <summary>%LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS, ~/.local/share elsewhere.</summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VelmoraFair");

    /// <summary>Answers --help, --version and mistakes itself, and otherwise returns what <paramref name="launch"/> does.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the save, the preferences and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DefaultDataFolder),
            Recursive = true,
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Use this game server instead of starting the local one",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var noOpenGL = new Option<bool>("--no-opengl") { Description = "Draw on the CPU" };
        var openGL = new Option<bool>("--opengl") { Description = "Draw with OpenGL, even where it is software only" };
        var scene = new Option<string>("--scene")
        {
            Description = "Open a developer scene instead of the game, with its data in a subfolder of that name",
        }.AcceptOnlyFromAmong(AdsTest);
        var command = new RootCommand("Velmora Fair, an idle business game.") { dataFolder, server, noOpenGL, openGL, scene };
        command.Validators.Add(line =>
        {
            if (line.GetValue(openGL) && line.GetValue(noOpenGL))
            {
                line.AddError("--opengl and --no-opengl ask for opposites.");
            }
        });
        command.SetAction(line =>
        {
            var options = new LaunchOptions(line.GetRequiredValue(dataFolder).FullName, line.GetValue(server), !line.GetValue(noOpenGL))
            {
                AllowSoftwareOpenGL = line.GetValue(openGL),
            };

            // The test scene stores switches and sample events that the game must not pick up.
            return launch(line.GetValue(scene) == AdsTest
                ? options with { DataFolder = Path.Combine(options.DataFolder, AdsTest), Scene = TestAds.SceneName }
                : options);
        });

        command.Add(ServeCommand(dataFolder, launch));

        // Finder may add the process's serial number (-psn_0_12345) when it opens an application, as on its first start after a
        // download: it is no mistake of the player's, and would otherwise end that start unseen.
        var parsed = command.Parse([.. arguments.Where(argument => !argument.StartsWith("-psn_", StringComparison.Ordinal))]);
        if (parsed.Errors is [var mistake, ..])
        {
            // The parser lists an option's choices on lines of their own, after which its sentence has no full stop.
            var told = mistake.Message.ReplaceLineEndings("").Replace('\t', ' ').TrimEnd();
            var message = $"{told}{(told.EndsWith('.') ? "" : ".")} Try --help.";
            Console.Error.WriteLine(message);
            NoConsoleNotice.Show(message);
            return BadUsage;
        }

        return parsed.Invoke();
    }

    private static Command ServeCommand(Option<DirectoryInfo> dataFolder, Func<LaunchOptions, int> launch)
    {
        var port = new Option<ushort>("--port")
        {
            Description = "The loopback port to listen on; 0 takes any free one",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultPort,
        };
        var serve = new Command("serve", "Run the game server alone, without a window") { port };
        serve.SetAction(line => launch(
            new LaunchOptions(line.GetRequiredValue(dataFolder).FullName, null, false) { ServePort = line.GetValue(port) }));
        return serve;
    }

    private static Uri? ParseServer(System.CommandLine.Parsing.ArgumentResult argument)
    {
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
        {
            return url;
        }

        argument.AddError("The server must be an http:// or https:// address.");
        return null;
    }
}
