using OrvoNetwork;

namespace OrvoClient;

/// <summary>Spends from the server's coin balance.</summary>
public sealed class DeductCoinsAPIOperation() : UserOperation(Post, "/coins/cost/");

/// <summary>How many coins, and what for.</summary>
public sealed class DeductCoinsAPIInput : OrvoAPIInput
{
    public long cost_coins { get; set; }
    public string? reason { get; set; }
}

/// <summary>The user after spending.</summary>
public sealed class DeductCoinsAPIOutput : OrvoAPIOutput
{
    public OrvoUser? user { get; set; }
    public int error_code { get; set; }
    public string? error_msg { get; set; }
}

/// <summary>Claims the server's bonus for a video.</summary>
public sealed class WatchVideoAPIOperation() : UserOperation(Post, "/bonus/video_bonus/");

/// <summary>The coins that the game asks for.</summary>
public sealed class WatchVideoAPIInput : OrvoAPIInput
{
    public int game_reward { get; set; }
}

/// <summary>The user after the bonus.</summary>
public sealed class WatchVideoAPIOutput : OrvoAPIOutput
{
    public OrvoUser? user { get; set; }
    public int reward { get; set; }
    public int error_code { get; set; }
    public string? error_msg { get; set; }
}
