using OrvoNetwork;

namespace OrvoClient;

/// <summary>Asks which game event is running.</summary>
public sealed class EventFeedsAPIOperation() : UserOperation(Get, "/qmz/game_event/event_feeds/");

/// <summary>Fetches one game event.</summary>
public sealed class EventSpecificAPIOperation() : UserOperation(Get, "/qmz/game_event/specific_event/");

/// <summary>Fetches a game event's leaderboard.</summary>
public sealed class LeaderBoardAPIOperation() : UserOperation(Get, "/qmz/game_event/leader_board/");

/// <summary>The three questions above have no body.</summary>
public sealed class EventQueryAPIInput : OrvoAPIInput;

/// <summary>The running game event, if any.</summary>
public sealed class EventFeedsAPIOutput : OrvoAPIOutput
{
    public EventCurrentEventInfo? current_event { get; set; }
}

/// <summary>A game event.</summary>
public class EventCurrentEventInfo
{
    public string event_id { get; set; } = "";
    public long start_timestamp { get; set; }
    public long deadline_timestamp { get; set; }
    public string? title { get; set; }
    public string? desc { get; set; }
    public string? status { get; set; }
    public EventRewardConfig? reward_config { get; set; }
    public EventConfig? config { get; set; }
}

/// <summary>The game event that was asked for.</summary>
public sealed class EventSpecificAPIOutput : EventCurrentEventInfo;

/// <summary>What the ranks win.</summary>
public sealed class EventRewardConfig
{
    public List<EventRewardItemInfo> reward_list { get; set; } = [];
}

/// <summary>The rewards of the ranks from <c>upper_rank</c> down to <c>floor_rank</c>.</summary>
public sealed class EventRewardItemInfo
{
    public int upper_rank { get; set; }
    public int floor_rank { get; set; }
    public List<EventRewardDetailsInfo> reward { get; set; } = [];
}

/// <summary>One reward.</summary>
public sealed class EventRewardDetailsInfo
{
    public string? reward_type { get; set; }
    public string? reward_detail { get; set; }
}

/// <summary>How a game event is played and presented.</summary>
public sealed class EventConfig
{
    public EventRule? rule { get; set; }
    public EventSeason? season { get; set; }
}

/// <summary>The rule of a game event.</summary>
public sealed class EventRule
{
    public string? type { get; set; }
    public string? message { get; set; }
}

/// <summary>The season of a game event.</summary>
public sealed class EventSeason
{
    public string? id { get; set; }
    public string? title1 { get; set; }
    public string? title2 { get; set; }
}

/// <summary>Reports a score.</summary>
public sealed class EventUpdateScoreAPIOperation() : UserOperation(Post, "/qmz/game_event/update_score/");

/// <summary>A score, as a number and its unit.</summary>
public sealed class EventUpdateScoreAPIInput : OrvoAPIInput
{
    public string? event_id { get; set; }
    public string? score_number_part { get; set; }
    public string? score_unit_part { get; set; }
    public string? sub_event_id { get; set; }
}

/// <summary>What became of the score.</summary>
public sealed class EventUpdateScoreAPIOutput : OrvoAPIOutput
{
    public bool is_new_high_score { get; set; }
    public EventUserRecord? user_record { get; set; }
}

/// <summary>A user's best in a game event.</summary>
public sealed class EventUserRecord
{
    public string? user_id { get; set; }
    public string? score_number_part { get; set; }
    public string? score_unit_part { get; set; }
    public string? event_id { get; set; }
    public int has_got_reward { get; set; }
}

/// <summary>The best players, and those near the user.</summary>
public sealed class LeaderBoardAPIOutput : OrvoAPIOutput
{
    public List<LeaderBoardTopListInfo> top_list { get; set; } = [];
    public List<LeaderBoardTopListInfo> nearby_list { get; set; } = [];
    public int user_rank { get; set; }
    public int total_player_count { get; set; }
}

/// <summary>One line of a leaderboard.</summary>
public sealed class LeaderBoardTopListInfo
{
    public string? user_id { get; set; }
    public string? user_name { get; set; }
    public string? piture_url { get; set; }
    public string? reward_detail { get; set; }
    public int rank { get; set; }
    public string? score_number_part { get; set; }
    public string? score_unit_part { get; set; }
    public int vip_user { get; set; }
    public string? country_code { get; set; }
}
