/*
 * Starts a local game server on a temporary folder and sends it hand-made HTTP requests, then
 * checks the answers and the files it leaves. Post signs a body, Send encrypts a batch before
 * posting it, and Upload builds such a batch from short record texts. xUnit makes a new instance
 * for each test, so every test has its own folder and server. Tests about lasting data dispose the
 * server and call Start again, which opens the same folder, so whatever the new server knows must
 * come from disk.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Velmora.LocalServer;

namespace Velmora.Tests.LocalServer;

/// <summary>Speaks the wire format by hand, so that the server is not only checked against the game's own client.</summary>
public sealed class LocalServerTests : IDisposable
{
    private const string SignIn = """{"action":"sign_in","user":{"name":"Ann"}}""";

    private static readonly Dictionary<string, string> Secrets = new()
    {
        ["Server:SigningSalt"] = "abc",
        ["Server:ReceiptSalt"] = "saltsalty",
        ["Collector:Key"] = "Hq4Tm7Wz2Kp9Rb6S",
    };

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-server-");
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// Shared by every server that a test starts, so times from before and after a restart can be
    /// compared exactly.
    /// </summary>
    private readonly VirtualClock _clock = new();
    private LocalGameServer _server;

    public LocalServerTests() => _server = Start();

    public void Dispose()
    {
        _client.Dispose();
        // The server goes before the folder, so that it no longer uses the files being deleted.
        // Tests that restart have already disposed the earlier one, and this field holds the
        // latest.
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// A target with its own query is sent as it stands, which lets the first row carry a bad key;
    /// the rows without one get a valid signature from Post, so their status comes from the route
    /// or the body. The double slash belongs to the collector's route: with a single one the same
    /// body gets 404.
    /// </summary>
    [Theory]
    [InlineData("/user/u?accesskey=0", SignIn, 403)]
    [InlineData("/user/u?accesskey=5b49dc7f99ab6873ccc9295f1a623abd", "{}", 400)]
    [InlineData("/user/u", "not json", 400)]
    [InlineData("/user/", SignIn, 400)]
    [InlineData("/coins/cost/u", "{}", 404)]
    [InlineData("/qmz/user_feedback/input/u", """{"message":null}""", 400)]
    [InlineData("/v2//in-app-ad", """{"data":"It8j5ZulxCVd9iLATp8aEw=="}""", 200)]
    [InlineData("/v2/in-app-ad", """{"data":"It8j5ZulxCVd9iLATp8aEw=="}""", 404)]
    [InlineData("/v2//in-app-ad", """{"data":"AAAAAAAAAAAAAAAAAAAAAA=="}""", 400)]
    [InlineData("/v2//in-app-ad", """{"data":"?"}""", 400)]
    public async Task RequestsGetTheStatusTheyDeserve(string target, string body, int status) =>
        Assert.Equal(status, (int)(await Post(target, body)).StatusCode);

    [Theory]
    [InlineData("/shop/purchase/u", "false", HttpStatusCode.OK)]
    [InlineData("/shop/purchase/iap_check_only/u", "false", HttpStatusCode.OK)]
    [InlineData("/shop/purchase/iap_check_only/u", "true", HttpStatusCode.Forbidden)]
    public async Task AReceiptMustMatchItsDigest(string route, string sandbox, HttpStatusCode status)
    {
        await Post("/user/u", SignIn);
        // The digest covers the salt, data, udid and sandbox flag, joined without separators. It
        // is always made for "false", so a receipt that says "true" no longer matches and is
        // refused.
        var receipt = $$"""{"data":"sig","udid":"p","is_sandbox":"{{sandbox}}","sec":"{{Md5("saltsalty" + "sig" + "p" + "false")}}"}""";

        var answer = await Post(route, $$"""{"purchase_data":{{receipt}},"product_id":"p","transaction_id":"t"}""");

        Assert.Equal(status, answer.StatusCode);
    }

    [Fact]
    public async Task UsersOutliveTheServerAndTheirIdsNeverBecomePaths()
    {
        // Signing in under no_user_id makes the server hand out an id of its own, which the later
        // sign-in uses.
        var first = await Json(Post("/user/no_user_id", SignIn));
        var id = (string)first["user"]!["user_id"]!;
        // The encoded slashes would climb out of the folder if the id were used as a path. The
        // file list at the end must show nothing but users.json.
        await Post("/user/..%2F..%2Fescape", SignIn);
        _server.Dispose();
        _server = Start();
        _server.ClockShift = TimeSpan.FromHours(2);

        var again = await Json(Post("/user/" + id, SignIn));

        Assert.NotEqual("no_user_id", id);
        Assert.Equal((1, 0), ((int)first["user"]!["first_signup_user"]!, (int)again["user"]!["first_signup_user"]!));
        // Two hours are 7,200,000 milliseconds. The difference is exact because only ClockShift
        // moves the time between the two answers.
        Assert.Equal(2 * TimeSpan.MillisecondsPerHour, (long)again["utc_time"]! - (long)first["utc_time"]!);
        Assert.NotNull(again["remote_config"]!["bonus_config"]);
        Assert.Equal(["users.json"], _folder.GetFiles("*", SearchOption.AllDirectories).Select(file => file.Name));
    }

    [Fact]
    public async Task DamagedFilesAreNeverOverwrittenAndDoNotBlockTheSignIn()
    {
        // The server is already running when the damaged files are put in place, so it meets them
        // while it handles the requests.
        var storage = Directory.CreateDirectory(_server.Options.StorageDirectory).FullName;
        File.WriteAllText(Path.Combine(storage, "users.json"), "{users");
        File.WriteAllText(Path.Combine(storage, "feedback.json"), "{typo");

        Assert.Equal(HttpStatusCode.OK, (await Post("/user/u", SignIn)).StatusCode);
        Assert.Equal(HttpStatusCode.InternalServerError, (await Post("/qmz/user_feedback/input/u", """{"message":"hi"}""")).StatusCode);

        // Superset takes the expected part first. Both damaged texts must survive in some file,
        // whatever its name, so setting a file aside is allowed but replacing its content is not.
        Assert.Superset(new HashSet<string> { "{users", "{typo" }, Directory.GetFiles(storage).Select(File.ReadAllText).ToHashSet());
    }

    [Fact]
    public async Task AStreamFileDropsItsOldestWholeLines()
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(_server.Options.StorageDirectory, "events")).FullName, "ad.jsonl");
        // 9,998 letters and two quotes make 10,000 bytes, so 300 lines come to about 3 million,
        // well above the 2,097,152 allowed below. One more record must therefore push old lines
        // out.
        var line = $"\"{new string('x', 9998)}\"";
        File.WriteAllLines(path, Enumerable.Repeat(line, 300));

        await Post("/v2//in-app-ad", """{"data":"It8j5ZulxCVd9iLATp8aEw=="}""");

        Assert.InRange(new FileInfo(path).Length, 1, 2 << 20);
        // Distinct keeps the first of each text, so a line cut in the middle would show up as a
        // third value, and the new record must come after the old ones.
        Assert.Equal([line, "{}"], File.ReadLines(path).Distinct());
    }

    /// <summary>
    /// A record counts as known when the install, name, number, milliseconds and time all agree
    /// within one stream; session and user id play no part. Each entry in others differs from the
    /// first record in exactly one of these fields, so all four must be stored.
    /// </summary>
    [Fact]
    public async Task AStreamHoldsEachRecordOnceThoughItComesAgainUnderAnotherSession()
    {
        var events = Path.Combine(_server.Options.StorageDirectory, "events");
        string[] once = ["launch 1 0 T1"];
        string[] others = ["launch 1 5 T1", "first_launch 1 0 T1", "launch 2 0 T1", "launch 1 0 T2"];
        await Upload("/v2//in-app-liquidate", "c", "c_1", "", once);
        _server.Dispose();
        _server = Start();

        await Upload("/v2//in-app-liquidate", "c", "c_2", "u", [.. once, .. others, .. once]);
        await Upload("/v2//in-app-liquidate", "d", "d_1", "v", once);
        // Nothing in this batch is new, so it adds no line, yet it is still answered with OK so
        // far as the sender can tell.
        var again = await Upload("/v2//in-app-liquidate", "c", "c_3", "u", [.. others[..2], .. once]);
        // The same record goes to another route and is stored there, because each stream is
        // compared only with itself.
        await Upload("/v2//in-app-behavior", "c", "c_3", "u", once);

        Assert.Equal(HttpStatusCode.OK, again.StatusCode);
        Assert.Equal(
            ["c_1: launch 1 0 T1", $"c_2: {string.Join(", ", others)}", "d_1: launch 1 0 T1"],
            File.ReadLines(Path.Combine(events, "monetization.jsonl")).Select(Summary));
        Assert.Equal(["c_3: launch 1 0 T1"], File.ReadLines(Path.Combine(events, "behavior.jsonl")).Select(Summary));

        static string Summary(string line)
        {
            var batch = JsonNode.Parse(line)!;
            var records = batch["events"]!.AsArray().Select(record =>
                $"{record!["event_name"]} {record["custom_local_event_id"]} {record["milisecs_in_session"]} {record["time"]}");
            return $"{batch["session"]}: {string.Join(", ", records)}";
        }
    }

    [Fact]
    public async Task ABatchThatNamesAMemberTwiceIsTakenAsItCameAndBlocksNothing()
    {
        const string Twice = """{"session":"c_1","session":"c_2","events":[{"event_name":"launch","time":"T1","time":"T2"}]}""";
        var events = Directory.CreateDirectory(Path.Combine(_server.Options.StorageDirectory, "events")).FullName;
        var path = Path.Combine(events, "ad.jsonl");
        // As the collector stored such a batch before it looked at records.
        File.WriteAllLines(path, [Twice]);

        // The awaits run one after another, so the file's order is certain: the stored batch, its
        // verbatim repeat, then c_3. The batch c_4 holds only a known record and adds nothing.
        HttpResponseMessage[] answers =
        [
            await Send("/v2//in-app-ad", Twice),
            await Upload("/v2//in-app-ad", "c", "c_3", "u", ["launch 1 0 T1"]),
            await Upload("/v2//in-app-ad", "c", "c_4", "u", ["launch 1 0 T1"]),
        ];

        Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer.StatusCode));
        // The raw text is compared before any parsing, because a JsonObject throws when its
        // members are read and one name occurs twice.
        Assert.Equal(
            [Twice, Twice, "c_3"], File.ReadLines(path).Select(line => line == Twice ? line : (string)JsonNode.Parse(line)!["session"]!));
    }

    [Fact]
    public async Task ALineCutShortByAStoppedServerKeepsTheNextBatchApart()
    {
        var events = Directory.CreateDirectory(Path.Combine(_server.Options.StorageDirectory, "events")).FullName;
        var path = Path.Combine(events, "monetization.jsonl");
        await Upload("/v2//in-app-liquidate", "c", "c_1", "", ["launch 1 0 T1"]);
        // Leaves half a line without a line break, as a write that was interrupted would. The next
        // batch must begin on a new line and not be glued to it.
        File.AppendAllText(path, """{"session":"c_1","eve""");
        _server.Dispose();
        _server = Start();

        await Upload("/v2//in-app-liquidate", "c", "c_2", "", ["launch 1 0 T1", "launch 2 0 T1"]);
        // The second restart shows that the lines after the broken one are read as well: record 2
        // is recognised and c_3 adds no line.
        _server.Dispose();
        _server = Start();
        await Upload("/v2//in-app-liquidate", "c", "c_3", "", ["launch 2 0 T1"]);

        string[] lines = [.. File.ReadLines(path)];
        // A closing brace tells whole lines from the cut one, which cannot be parsed and is
        // compared as text.
        Assert.Equal(["c_1", """{"session":"c_1","eve""", "c_2"], lines.Select(line => line.EndsWith('}') ? Session(line) : line));
        Assert.Equal([2], JsonNode.Parse(lines[2])!["events"]!.AsArray().Select(record => (int)record!["custom_local_event_id"]!));

        static string Session(string line) => (string)JsonNode.Parse(line)!["session"]!;
    }

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Does not look at the status, so an answer without a JSON body fails here in the parser.
    /// </summary>
    private static async Task<JsonNode> Json(Task<HttpResponseMessage> answer) =>
        JsonNode.Parse(await (await answer).Content.ReadAsStringAsync())!;

    /// <summary>
    /// A setting that is not in Secrets comes back as null. Reported errors are dropped, since some
    /// tests cause them on purpose.
    /// </summary>
    private LocalGameServer Start() => LocalGameServer.Start(
        new LocalServerOptions(RunOptions.FindContentFolder(), _folder.FullName, Secrets.GetValueOrDefault)
        { Clock = _clock, ReportError = _ => { } });

    // Records as "name number milliseconds time", in a batch as the game writes it.
    private Task<HttpResponseMessage> Upload(string route, string install, string session, string userId, string[] records)
    {
        // The record "launch 1 5 T1" becomes event_name launch, custom_local_event_id 1,
        // milisecs_in_session 5 and time T1. Fields are split at spaces, so none may contain one.
        var batch = new JsonObject
        {
            ["user_id"] = userId,
            ["customer_user_id"] = install,
            ["session"] = session,
            ["events"] = new JsonArray([.. records.Select(record => record.Split(' ')).Select(fields => new JsonObject
            {
                ["event_name"] = fields[0],
                ["time"] = fields[3],
                ["custom_local_event_id"] = int.Parse(fields[1]),
                ["milisecs_in_session"] = long.Parse(fields[2]),
            })]),
        };
        return Send(route, batch.ToJsonString());
    }

    private Task<HttpResponseMessage> Send(string route, string batch)
    {
        using var aes = Aes.Create();
        // The key is used as ASCII bytes and must be 16, 24 or 32 long for AES; this one has 16.
        // Post then signs the outer object with the encrypted data, not the plain batch.
        aes.Key = Encoding.ASCII.GetBytes(Secrets["Collector:Key"]);
        var data = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(batch), PaddingMode.PKCS7));
        return Post(route, new JsonObject { ["data"] = data }.ToJsonString());
    }

    private Task<HttpResponseMessage> Post(string target, string body)
    {
        // The access key is the MD5 of the body followed by the MD5 of the salt. The "abc" here
        // must stay equal to Server:SigningSalt in Secrets, or every request signed here is
        // refused.
        var signature = target.Contains('?') ? "" : "?accesskey=" + Md5(body + Md5("abc"));
        return _client.PostAsync(_server.Url + target + signature, new StringContent(body));
    }
}
