using OrvoNetwork;

namespace OrvoClient;

/// <summary>Changes the server's record of the user.</summary>
public sealed class UpdateCurrentUserAPIOperation() : UserOperation(Post, "/user/");

/// <summary>The user as it should be.</summary>
public sealed class UpdateCurrentUserAPIInput : OrvoAPIInput
{
    public string action { get; set; } = "update_user";
    public OrvoUser? user { get; set; }
}

/// <summary>The user as it is now.</summary>
public sealed class UpdateCurrentUserAPIOutput : OrvoAPIOutput
{
    public OrvoUser? user { get; set; }
}

/// <summary>Uploads a record for the user.</summary>
public sealed class LoadUserDataAPIOperation() : UserOperation(Post, "/qmz/user/upload_user_data/");

/// <summary>Any record.</summary>
public sealed class LoadUserDataAPIInput : OrvoAPIInput
{
    public object? data { get; set; }
}

/// <summary>The upload has no answer but its success.</summary>
public sealed class LoadUserDataAPIOutput : OrvoAPIOutput;

/// <summary>Fetches what the server holds for the user.</summary>
public sealed class GetUserDataAPIOperation() : UserOperation(Get, "/qmz/user/user_data/");

/// <summary>The fetch has nothing to say.</summary>
public sealed class GetUserDataAPIInput : OrvoAPIInput;

/// <summary>What the server holds for the user.</summary>
public sealed class GetUserDataAPIOutput : OrvoAPIOutput
{
    public bool is_Purchase_NoAds { get; set; }
    public int store_ui_param_index { get; set; }
}
