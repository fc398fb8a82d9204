namespace OrvoClient;

/// <summary>A running game event together with its leaderboard.</summary>
public sealed class DvGameCompaignModel
{
    public string event_id { get; set; } = "";
    public long start_timestamp { get; set; }
    public long deadline_timestamp { get; set; }
    public string? title { get; set; }
    public string? desc { get; set; }
    public EventConfig? config { get; set; }
    public LeaderBoardAPIOutput? leaderBoardOutput { get; set; }
}
