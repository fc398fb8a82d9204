/*
 * Calls client operations directly against an offline run, which records each request and lets the
 * test supply the answer. The first test checks the route and part of the body; the others feed
 * server answers in and check what reaches the user, campaign and card models. Requests are
 * answered one at a time in the order they are sent, and an answer can itself trigger the next
 * request.
 */
using OrvoNetwork;

namespace Velmora.Tests.Online;

/// <summary>The operations that the game itself never calls, and that the local server therefore does not serve.</summary>
public sealed class ClientOperationTests
{
    [Fact]
    public void EachOperationHasItsRouteAndMembers()
    {
        using var run = new OfflineRun();
        (Action Call, string Line, string Members)[] operations =
        [
            (() => Client.DeductCoins(5, "why", null, null), "POST /coins/cost/no_user_id", """ "cost_coins":5,"reason":"why"} """),
            (() => Client.WatchVideoForBonus(3, null, null), "POST /bonus/video_bonus/no_user_id", """ "game_reward":3} """),
            (() => Client.UpdateUserScoreInGameEvent("e", "1", "K", "", null, null), "POST /qmz/game_event/update_score/no_user_id",
                """ "event_id":"e","score_number_part":"1","score_unit_part":"K","sub_event_id":null} """),
            (() => Client.FetchSpecificEventInfo("e", null, null), "GET /qmz/game_event/specific_event/no_user_id?event_id=e", ""),
            (() => Client.RefreshRedeemAndWalletCard(null, null), "POST /wallet/refresh_status/", ""),
            (() => Client.RedeemCard("USD", "5", "gift", null, null), "POST /wallet/claim_card/", """ "worth":"5","card_type":"gift"} """),
            (() => Client.FetchWalletCardCode(9, null, null), "POST /wallet/get_code/", """ "card_timestamp":9} """),
            (() => Client.UpdateCurrentUserInfo("n", "m", null, null), "POST /user/no_user_id", """ "action":"update_user" """),
            (() => Client.UpdateCurrentUserCustomGroup("g", null, null), "POST /user/no_user_id", """ "custom_group":"g" """),
            (() => Client.UpdateCurrentUserVIPState(2, null, null), "POST /user/no_user_id", """ "vip_user":2 """),
            (() => Client.UploadUserData(new { a = 1 }, null, null), "POST /qmz/user/upload_user_data/no_user_id", """ "data":{"a":1}} """),
            (() => Client.GetUserData(null, null), "GET /qmz/user/user_data/no_user_id", ""),
            (() => Client.CommitIAPPurchase(new(), true, null, null, checkOnly: false), "POST /shop/purchase/no_user_id",
                """ "is_sandbox":"true" """),
        ];

        // The expected members are fragments, not whole bodies. They are padded with spaces
        // because a raw string cannot end in a quote right before its delimiter, hence the Trim.
        foreach (var (call, line, members) in operations)
        {
            call();
            Assert.Equal(line, run.Network.Last.Line);
            Assert.Contains(members.Trim(), run.Network.Last.Text);
            // Answers the request before the next operation, so that Last belongs to the call just
            // made.
            run.Answer();
        }
    }

    [Fact]
    public void OnlyAChangedServerBalanceIsAnnounced()
    {
        using var run = new OfflineRun();
        List<int> announced = [];
        // The observer receives no value and reads the cached user, so the cache must be updated
        // before observers are told.
        OrvoUserInfoCache.Instance.AddCoinsChangedObserver(() => announced.Add(OrvoUserInfoCache.Instance.CurrentUser.coins));

        // The repeated 40 is the case that must stay silent. The balance follows the server's
        // answer, not the cost of 1 that was sent.
        foreach (var coins in new[] { 40, 40, 15 })
        {
            Client.DeductCoins(1, "test", null, null);
            run.Answer(WireJson.Write(new { user = new { coins } }));
        }

        Assert.Equal([40, 15], announced);
    }

    [Fact]
    public void ACampaignGivesEachTopRankTheFirstRewardOfItsRange()
    {
        using var run = new OfflineRun();
        DvGameCompaignModel? campaign = null;
        // Takes two requests: the answer with the current event makes the manager ask for the
        // leader board of that event, and only the second answer completes the model.
        DvGameCompaignManager.Instance.FetchGameCompaignInfo(null, model => campaign = model, null);

        run.Answer("""
            {"current_event":{"event_id":"e7","title":"Fair","reward_config":{"reward_list":[
              {"upper_rank":1,"floor_rank":2,"reward":[{"reward_detail":"gold"},{"reward_detail":"tin"}]},
              {"upper_rank":2,"floor_rank":3,"reward":[]}]}}}
            """);
        Assert.EndsWith("?event_id=e7", run.Network.Last.Line);
        // Rank 2 lies in both ranges and takes gold, the first reward of the first range. Rank 3
        // already has a reward and keeps it, and rank 4 lies in no range and stays null.
        run.Answer("""{"top_list":[{"rank":2},{"rank":3,"reward_detail":"own"},{"rank":4}]}""");

        Assert.Equal("Fair", campaign!.title);
        Assert.Equal(["gold", "own", null], campaign.leaderBoardOutput!.top_list.Select(entry => entry.reward_detail));
    }

    [Fact]
    public void WalletAnswersFeedTheCardsCache()
    {
        using var run = new OfflineRun();
        Client.RefreshRedeemAndWalletCard(null, null);
        run.Answer("""
            {"available_currency_list":[{"currency":"EUR"}],"available_card_type_list":[{}],"card_list":[{"currency":"USD"}],
             "wallet":{"redeemed_card_list":[{"card_timestamp":1},{"card_timestamp":2}]}}
            """);
        // The code belongs to the card with this timestamp, so the answer must fill in the second
        // card and leave the first without one.
        Client.FetchWalletCardCode(2, null, null);
        run.Answer("""{"card_timestamp":2,"claim_code":"XYZ"}""");

        var cache = OrvoCardsDataCache.Instance;
        // The currency comes from the available currencies, not from the USD entry in card_list.
        Assert.Equal("EUR", cache.RedeemCards[0].currency);
        Assert.Equal([null, "XYZ"], cache.Wallet!.redeemed_card_list.Select(card => card.claim_code));
    }
}
