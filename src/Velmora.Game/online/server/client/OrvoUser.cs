namespace OrvoClient;

/// <summary>The server's record of a user.</summary>
public sealed class OrvoUser
{
    public string? user_id { get; set; }
    public string? name { get; set; }
    public string? user_name { get; set; }

    /// <summary>The server's balance, which has nothing to do with the game's coins.</summary>
    public int coins { get; set; }

    public string? country_code { get; set; }
    public string? email { get; set; }
    public string? device_token { get; set; }

    /// <summary>The user mode that the server assigned.</summary>
    public string? ut { get; set; }

    public int first_signup_user { get; set; }
    public string? custom_group { get; set; }
    public int vip_user { get; set; }
    public int timezone { get; set; }
}
