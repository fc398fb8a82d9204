using OrvoNetwork;

namespace OrvoClient;

// The user's record, coins and data on the server.
public static partial class Client
{
    public static void DeductCoins(long coins, string reason, RequestSuccess<DeductCoinsAPIOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<DeductCoinsAPIOperation, DeductCoinsAPIInput, DeductCoinsAPIOutput>
        {
            API = { input = { cost_coins = coins, reason = reason } },
        }.Request((output => Users.UpdateCoinsInfo(output.user)) + onSuccess, onFail);

    public static void WatchVideoForBonus(int coins, RequestSuccess<WatchVideoAPIOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<WatchVideoAPIOperation, WatchVideoAPIInput, WatchVideoAPIOutput>
        {
            API = { input = { game_reward = coins } },
        }.Request((output => Users.UpdateCoinsInfo(output.user)) + onSuccess, onFail);

    public static void UpdateCurrentUserInfo(
        string userName, string email, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail)
    {
        Users.CurrentUser.user_name = userName;
        Users.CurrentUser.email = email;
        SendCurrentUser(onSuccess, onFail);
    }

    public static void UpdateCurrentUserCustomGroup(
        string group, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail)
    {
        Users.CurrentUser.custom_group = group;
        SendCurrentUser(onSuccess, onFail);
    }

    public static void UpdateCurrentUserVIPState(
        int level, RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail)
    {
        Users.CurrentUser.vip_user = level;
        SendCurrentUser(onSuccess, onFail);
    }

    /// <summary>The route has no check-only form, so that flag changes nothing.</summary>
    public static void UploadUserData(
        object data, RequestSuccess<LoadUserDataAPIOutput>? onSuccess, RequestFail? onFail, bool checkOnly = false) =>
        new OrvoClientRequest<LoadUserDataAPIOperation, LoadUserDataAPIInput, LoadUserDataAPIOutput>
        {
            API = { input = { data = data } },
        }.Request(onSuccess, onFail);

    /// <inheritdoc cref="UploadUserData"/>
    public static void GetUserData(RequestSuccess<GetUserDataAPIOutput>? onSuccess, RequestFail? onFail, bool checkOnly = false) =>
        new OrvoClientRequest<GetUserDataAPIOperation, GetUserDataAPIInput, GetUserDataAPIOutput>().Request(onSuccess, onFail);

    // The cache already shows the change, whatever the server answers.
    private static void SendCurrentUser(RequestSuccess<UpdateCurrentUserAPIOutput>? onSuccess, RequestFail? onFail) =>
        new OrvoClientRequest<UpdateCurrentUserAPIOperation, UpdateCurrentUserAPIInput, UpdateCurrentUserAPIOutput>
        {
            API = { input = { user = Users.CurrentUser } },
        }.Request(onSuccess, onFail);
}
