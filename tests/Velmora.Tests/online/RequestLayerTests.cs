/*
 * Exercises the client's HTTP layer on a network that records requests: what is sent, how each
 * outcome is reported, and how a login fills the user and configuration caches. A test opens an
 * OfflineRun, calls a static Client method and reads the request from run.Network. Where an answer
 * matters, the test ends the request itself or uses run.Answer, then steps the run until the
 * callback has been heard. The last two tests need no request and call the configuration cache and
 * LogMask directly.
 */
using OrvoNetwork;

namespace Velmora.Tests.Online;

public sealed class RequestLayerTests
{
    [Fact]
    public void APostIsSignedOverItsBodyWhichBeginsWithTheCommonMembers()
    {
        using var run = new OfflineRun();
        // Pins the digest of a known text. The access key below is compared with the result of the
        // same extension method, so a changed digest would alter both sides and pass unnoticed
        // there.
        Assert.Equal("5b1875d37cf434e86b4aa7563db99605", "{}".MD5EncrptWithSand());

        Client.FeedbackMessage("Desk", "héllo", null, null);

        var sent = run.Network.Last;
        // The whole text is compared because the key is computed over exactly these characters:
        // another order of members, or an escaped é, would give another key.
        Assert.Equal(
            """{"client_name":"tests","client_version":"1.0.0","timestamp":1740992400000,"device_model":"Desk","message":"héllo"}""",
            sent.Text);
        Assert.Equal("http://game.test/qmz/user_feedback/input/?accesskey=" + sent.Text.MD5EncrptWithSand(), sent.Request.Uri.ToString());
        Assert.Equal(["application/json", "tests", "1.0.0"], sent.Request.Headers.Values);
    }

    /// <summary>
    /// Status 0 means that there is no response object. A 304 succeeds when its body can be read,
    /// and the unknown member is ignored; a 500 is told by code and reason, without its body; a 200
    /// whose body is empty, HTML or lacks what a login needs is an error.
    /// </summary>
    [Theory]
    [InlineData(HttpState.Finished, 304, """{"utc_time":7,"unknown":1}""", "7")]
    [InlineData(HttpState.Finished, 500, "oops", "Req State:Error, Code:500, msg:Reason:oops")]
    [InlineData(HttpState.Finished, 200, "", "Req State:Error, Code:200, msg:The answer is empty or cannot be read.")]
    [InlineData(HttpState.Finished, 200, "<html>", "Req State:Error, Code:200, msg:The answer is empty or cannot be read.")]
    [InlineData(HttpState.Finished, 200, """{"user":{}}""", "Req State:Error, Code:200, msg:The answer is empty or cannot be read.")]
    [InlineData(HttpState.Error, 0, "", "Req State:Error, Code:0, msg:Request Finished with Error! No Exception")]
    [InlineData(HttpState.Aborted, 0, "", "Req State:Aborted, Code:0, msg:Request Aborted!")]
    [InlineData(HttpState.ConnectionTimedOut, 0, "", "Req State:ConnectionTimedOut, Code:0, msg:Connection Timed Out!")]
    [InlineData(HttpState.TimedOut, 0, "", "Req State:TimedOut, Code:0, msg:Processing the request Timed Out!")]
    public void EveryEndOfALoginReachesExactlyOneCallback(HttpState state, int status, string body, string expected)
    {
        using var run = new OfflineRun();
        List<string> heard = [];
        Client.Login(output => heard.Add($"{output.utc_time}"), error => heard.Add(error.ToString()));
        run.Step();

        run.Network.Last.End(new HttpResult(state, status == 0 ? null : new HttpResponse(status, "Reason", body.GetUtfBytes())));
        // Ending the request must not call back on the spot; the outcome is heard within the two
        // steps that follow.
        Assert.Empty(heard);
        run.Step(2);

        // Both callbacks write to one list, so a second call, or a call to each, would make it
        // longer than one entry.
        Assert.Equal([expected], heard);
    }

    [Fact]
    public void NothingIsSentWithoutAClientName()
    {
        using var run = new OfflineRun();
        OrvoAPIBaseHelper.ConfigAPIBaseInfo(new OrvoAPIBaseInfo("http://a", "http://a", null));

        // The exception has to come out of the call itself, before anything reaches the network,
        // and not through the error callback, which is null here.
        var error = Assert.Throws<InvalidOperationException>(() => Client.SyncTime(null, null));

        Assert.Equal("OrvoNewwork: Client Name must be configured", error.Message);
        Assert.Empty(run.Network.Sent);
    }

    [Fact]
    public void ALoginReloadsBothCachesBeforeItsCallbackAndLaterRoutesCarryTheEscapedId()
    {
        using var run = new OfflineRun();
        Preferences.SetString("app_local_user_info", "{broken");
        (string?, int) seen = default;
        // The callback reads the caches and not its argument, so the expected pair can be seen
        // only if both were reloaded before it ran.
        Client.Login(
            _ => seen = (OrvoUserInfoCache.Instance.CurrentUser.user_id, OrvoConfigCache.Instance.RemoteConfig.misc_config.free_stars),
            null);
        run.Step();
        var login = run.Network.Last;
        // The saved user is broken JSON, so the login goes out under the placeholder id and does
        // not fail.
        Assert.Equal("POST /user/no_user_id", login.Line);
        Assert.Matches("^group_[1-4]$", (string?)login.Json["user"]!["custom_group"]);
        Assert.NotEmpty((string)login.Json["device_info"]!["advertise_id"]!);

        run.Answer("""{"utc_time":1,"user":{"user_id":"../a?b"},"remote_config":{"misc_config":{"free_stars":3}}}""");
        Client.FetchLeaderBoardInfo("e&1", "s 2", null, null);

        Assert.Equal(("../a?b", 3), seen);
        // The id comes from the server and must stay one path segment: "/" becomes %2F and "?"
        // becomes %3F, while the dots stay. In the query, "&" becomes %26 and the space %20.
        Assert.Equal("GET /qmz/game_event/leader_board/..%2Fa%3Fb?event_id=e%261&sub_event_id=s%202", run.Network.Last.Line);
    }

    [Fact]
    public void AbsentSectionsAndListsOfTheRemoteConfigurationReadAsEmpty()
    {
        using var run = new OfflineRun();

        // Mixes a null section, a null list, null entries and a missing section. Null entries are
        // dropped, of two deals with id 4 the first is found, and the absent misc_config still
        // gives its default of 2.
        OrvoConfigCache.Instance.setConfig("""
            {"iap_config":null,"bonus_config":{"time_skip":null,"buy_coins":[null,{"type":2,"reward_coins":80}],
             "special_deal":[null,{"special_deal_id":4,"duration_in_seconds":60,"new_price":1},
             {"special_deal_id":4,"duration_in_seconds":60,"new_price":2}]}}
            """);

        var config = OrvoConfigCache.Instance.RemoteConfig;
        Assert.Empty(config.iap_config.consumable_product_id_list);
        Assert.Empty(config.bonus_config.time_skip);
        Assert.Equal(2, Assert.Single(config.bonus_config.buy_coins).type);
        Assert.Equal(1, config.bonus_config.FindSpecialDealItemRemoteConfigByID(4)!.new_price);
        Assert.Equal(2, config.misc_config.save_life_times);
    }

    /// <summary>
    /// The escaped quote in the first row must not end the secret early. In the second the text
    /// breaks off inside a secret, which is masked and closed all the same; the blank before its
    /// closing delimiter is there for the raw string syntax, and Trim removes it.
    /// </summary>
    [Theory]
    [InlineData("""{"api_key": "a\"b","app_id":"x"}""", """{"api_key": "***","app_id":"x"}""")]
    [InlineData("""{"client_secret":"s","purchase_token":"cut sho""", """{"client_secret":"***","purchase_token":"***" """)]
    public void SecretsAreMaskedEvenInBrokenJson(string json, string masked) => Assert.Equal(masked.Trim(), LogMask.Json(json));
}
