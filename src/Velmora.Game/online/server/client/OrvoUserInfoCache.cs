using OrvoDeviceInfo;
using OrvoNetwork;

namespace OrvoClient;

/// <summary>The signed-in server user, kept in the preferences. Its id ends every route.</summary>
public sealed class OrvoUserInfoCache : Singleton<OrvoUserInfoCache>
{
    public const string SetUserMessage = "set_user";
    public const string UserCardClaimedMessage = "user_card_claimed";
    private const string UserKey = "app_local_user_info";
    private const string Handled = "complete";

    private OrvoUser currentUser = FindUserLocally();
    private Action? _firstLoadedObservers;
    private Action? _reloadedObservers;
    private Action? _coinsChangedObservers;
    private Action? _cardClaimedObservers;

    public OrvoUser CurrentUser => currentUser;

    public void ReloadUser(OrvoUser? user)
    {
        if (string.IsNullOrEmpty(user?.user_id))
        {
            return;
        }

        var isFirst = string.IsNullOrEmpty(currentUser.user_id);
        currentUser = user;
        Preferences.SetString(UserKey, WireJson.Write(user));
        if (isFirst)
        {
            _firstLoadedObservers?.Invoke();
        }

        _reloadedObservers?.Invoke();
    }

    /// <summary>Takes over the server's coin balance, for this run only.</summary>
    public void UpdateCoinsInfo(OrvoUser? user)
    {
        if (user is not null && user.coins != currentUser.coins)
        {
            currentUser.coins = user.coins;
            _coinsChangedObservers?.Invoke();
        }
    }

    public void DeleteUserFromDevice()
    {
        Preferences.Delete(UserKey);
        Preferences.Save();
        OrvoDeviceCommonInfoFetcher.DeleteUserFromDevice();
        currentUser = FindUserLocally();
    }

    public void AddUserFirstLoadedObserver(Action observer) => _firstLoadedObservers += observer;

    public void RemoveUserFirstLoadedObserver(Action observer) => _firstLoadedObservers -= observer;

    public void AddUserReLoadedObservers(Action observer) => _reloadedObservers += observer;

    public void RemoveUserReLoadedObservers(Action observer) => _reloadedObservers -= observer;

    public void AddCoinsChangedObserver(Action observer) => _coinsChangedObservers += observer;

    public void RemoveCoinsChangedObserver(Action observer) => _coinsChangedObservers -= observer;

    public void AddUserClaimCardObservers(Action observer) => _cardClaimedObservers += observer;

    public void RemoveUserClaimCardObservers(Action observer) => _cardClaimedObservers -= observer;

    /// <summary>Handles <see cref="SetUserMessage"/>.</summary>
    public string setUser(string json)
    {
        ReloadFromMessage("Did Set User ", json);
        return Handled;
    }

    /// <summary>Handles <see cref="UserCardClaimedMessage"/>.</summary>
    public string userCardClaimed(string json)
    {
        ReloadFromMessage("Did Claim card, User ", json);
        _cardClaimedObservers?.Invoke();
        return Handled;
    }

    private static OrvoUser FindUserLocally()
    {
        var user = WireJson.ReadStored<OrvoUser>(UserKey) ?? new OrvoUser();
        user.name ??= OrvoDeviceCommonInfoFetcher.DeviceSavedUserName();
        user.country_code = OrvoDeviceCommonInfoFetcher.CountryCode();
        return user;
    }

    private void ReloadFromMessage(string logPrefix, string json)
    {
        Log.Info(logPrefix + LogMask.Json(json));
        WireJson.TryRead(json, out OrvoUser? user);
        ReloadUser(user);
    }
}
