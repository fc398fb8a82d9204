using KaEventSystem;
using OrvoDeviceInfo;
using OrvoInterstitialAds;
using OrvoNetwork;
using OrvoVideoAds;

namespace OrvoLaunch;

/// <summary>
/// A ready-made start-up for an app that has none of its own: tracker, login and ads, and a second login when the attribution
/// answer changes the user's category. The game manager takes these steps itself.
/// </summary>
public sealed class OrvoAppLaunchControl : Singleton<OrvoAppLaunchControl>
{
    public event Action? ReLoginSuccessOnChannelChanged;
    public event Action? LoginSuccess;
    public event Action? LoginFailed;

    private static OrvoUser User => OrvoUserInfoCache.Instance.CurrentUser;

    public void StartLaunch(IAppTracker? tracker)
    {
        var attribution = AppsFlyerDataManager.Instance;
        attribution.CategoryChangedCallBack += relogin;
        if (tracker is not null)
        {
            Log.Info("GameSetup will start tracker " + LogMask.Value(attribution.AppsFlyerKey));
            tracker.StartTrack(attribution.AppsFlyerKey, attribution.iOSAppId, OrvoDeviceCommonInfoFetcher.DeviceSavedUserName());
        }

        login();
    }

    public void login() => Client.Login(
        _ =>
        {
            KaEventTracker.Instance.ConfigUserId(User.user_id);
            startAds();
            loginSucceed();
        },
        _ => loginFailed());

    /// <summary>Stands in for the attribution SDK reporting a paid install.</summary>
    public void simulateAppsflyerDataReceived() =>
        AppsFlyerDataManager.Instance.onConversionDataReceived("""{"af_status":"Non-organic"}""");

    private static void startAds()
    {
        var config = OrvoConfigCache.Instance.RemoteConfig;
        KaEventTracker.Instance.ConfigAdConfig(OrvoAdsMediation.AdJson.ForStorage(config.video_config));
        if (OrvoVideoAdConfigConvert.toInitializationModel(config.video_config) is { } videos)
        {
            videos.internalEventPercentage = config.misc_config.ad_sdk_event_percentage;
            OrvoVideoAdsHelper.Instance.StartVideo(videos);
        }

        if (WireJson.TryRead(WireJson.Write(config.interstitial_ads_config), out OrvoInterstitialConfigModel? interstitials))
        {
            OrvoInterstitialHelper.Instance.StartInterstitial(interstitials);
        }
    }

    private void loginSucceed() => LoginSuccess?.Invoke();

    private void loginFailed() => LoginFailed?.Invoke();

    private void relogin()
    {
        Log.Info("will relogin");
        var (oldMode, wasFirstSignup) = (User.ut, User.first_signup_user == 1);
        Client.Login(OnSuccess, error => Log.Info("Relogin Fail: " + error));

        void OnSuccess(LoginAPOutput output)
        {
            Log.Info("Relogin Success");
            if (wasFirstSignup)
            {
                // To the server this was the second sign-in; to the player it is still the first.
                User.first_signup_user = 1;
            }

            if (User.ut != oldMode)
            {
                startAds();
                Orvo3LaunchEventHelper.Instance.LogUserModeChange(oldMode, User.ut);
            }

            ReLoginSuccessOnChannelChanged?.Invoke();
        }
    }
}
