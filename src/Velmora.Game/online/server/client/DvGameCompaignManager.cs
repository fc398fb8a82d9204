using OrvoNetwork;

namespace OrvoClient;

/// <summary>Joins the running game event with its leaderboard and the rewards of its ranks.</summary>
public sealed class DvGameCompaignManager : Singleton<DvGameCompaignManager>
{
    /// <summary>Succeeds with no model when no event is running.</summary>
    public void FetchGameCompaignInfo(string? subEventId, Action<DvGameCompaignModel?>? onSuccess, RequestFail? onFail)
    {
        Client.FetchGameEventInfo(OnFeed, onFail);

        void OnFeed(EventFeedsAPIOutput feed)
        {
            if (feed.current_event is not { } current)
            {
                onSuccess?.Invoke(null);
                return;
            }

            Client.FetchLeaderBoardInfo(current.event_id, subEventId, OnLeaderBoard, onFail);

            void OnLeaderBoard(LeaderBoardAPIOutput board)
            {
                AssignRewards(board, current.reward_config);
                onSuccess?.Invoke(Join(current, board));
            }
        }
    }

    private static void AssignRewards(LeaderBoardAPIOutput board, EventRewardConfig? rewards)
    {
        foreach (var entry in board.top_list)
        {
            if (rewards?.reward_list.Find(item => item.upper_rank <= entry.rank && entry.rank <= item.floor_rank)
                is { reward: [var first, ..] })
            {
                entry.reward_detail = first.reward_detail;
            }
        }
    }

    private static DvGameCompaignModel Join(EventCurrentEventInfo current, LeaderBoardAPIOutput board) => new()
    {
        event_id = current.event_id,
        start_timestamp = current.start_timestamp,
        deadline_timestamp = current.deadline_timestamp,
        title = current.title,
        desc = current.desc,
        config = current.config,
        leaderBoardOutput = board,
    };
}
