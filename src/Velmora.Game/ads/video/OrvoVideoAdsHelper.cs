/*
 * Starts rewarded videos for the game and forwards its calls to the manager supplied by a builder.
 * StartVideo picks a model, settles whether internal events are sent, starts the manager and saves
 * a model that was passed in, so a later run can start without one. Until a manager exists, calls
 * do nothing and readiness is false. The saved model and the event choice live in the preferences.
 */
using KaEventSystem;
using OrvoAdsMediation;

namespace OrvoVideoAds;

/// <summary>The entry point of the rewarded-video mediation.</summary>
public sealed class OrvoVideoAdsHelper : AdEntryPoint<OrvoVideoAdsHelper, IOrvoVideoAdsManagerBuilder, IOrvoVideoAdsManager>
{
    public const string local_saved_config_key = "orvo_video_local_saved_config_key";
    public const string EventPercentageKey = "orvo_ad_internal_event_percentage";
    public const string EventStateKey = "orvo_ad_internal_event_state_key";

    /// <summary>
    /// Both answers differ from 0, and only a value above 0 switches events on.
    /// </summary>
    private const int EventsOn = 1;
    private const int EventsOff = -1;

    /// <summary>The model last started with.</summary>
    public OrvoVideoInitializationModel? ConfigModel { get; private set; }

    /// <summary>Starts with a model and saves it, or without one from the saved copy.</summary>
    public void StartVideo(OrvoVideoInitializationModel? model)
    {
        // The passed model wins, then the saved copy, then the one last started with. With none of
        // them, or without a manager, nothing starts and nothing is saved.
        if (internalManager is null || (model ?? mLoadLocalSavedConfig() ?? ConfigModel) is not { } starting)
        {
            return;
        }

        // Settled before the manager starts, because starting can already track the launch event.
        mEnableAdInternalEventByPercentage(starting.internalEventPercentage);
        internalManager.StartVideo(starting);
        ConfigModel = starting;
        // A model that came from the preferences or from ConfigModel is not written back.
        if (model is not null)
        {
            mSaveCurrentConfig(model);
        }
    }

    public void PlayVideo(string? place, string placementKey) => internalManager?.PlayVideo(place, placementKey);

    public bool IsVideoReady(string placementKey, string? place = null, bool logEvent = false) =>
        internalManager?.IsVideoReady(placementKey, place, logEvent) ?? false;

    /// <summary>
    /// Without a manager the handler is dropped, not kept for later, so observers must be added
    /// once the manager exists.
    /// </summary>
    public void AddVideoStatusUpdatingObserver(OrvoVideoStatusDidUpdateHandler handler) =>
        internalManager?.AddVideoStatusUpdatingObserver(handler);

    public void RemoveVideoStatusUpdatingObserver(OrvoVideoStatusDidUpdateHandler handler) =>
        internalManager?.RemoveVideoStatusUpdatingObserver(handler);

    /// <summary>
    /// Null is ignored and leaves the current handler in place; it does not clear it.
    /// </summary>
    public void SetVideoWillPlayHandler(OrvoVideoWillPlayHandler? handler)
    {
        if (handler is not null)
        {
            internalManager?.SetVideoWillPlayHandler(handler);
        }
    }

    public void SetVideoDidFinishHandler(OrvoVideoDidFinishHandler? handler)
    {
        if (handler is not null)
        {
            internalManager?.SetVideoDidFinishHandler(handler);
        }
    }

    protected override IOrvoVideoAdsManager ManagerOf(IOrvoVideoAdsManagerBuilder builder) => builder.VideoManager();

    private static OrvoVideoInitializationModel? mLoadLocalSavedConfig()
    {
        var saved = Preferences.GetString(local_saved_config_key);
        var model = AdJson.Read<OrvoVideoInitializationModel>(saved);
        // An empty preference is the normal case before the first save and passes silently. Text
        // that gives no model is worth a warning, and the caller moves on to its next choice.
        if (model is null && !string.IsNullOrEmpty(saved))
        {
            Log.Warning($"[Ads] The preference {local_saved_config_key} cannot be read and is ignored.");
        }

        return model;
    }

    private static void mSaveCurrentConfig(OrvoVideoInitializationModel model)
    {
        Preferences.SetString(local_saved_config_key, AdJson.ForStorage(model));
        // Saved at once, so the model does not depend on a later save.
        Preferences.Save();
    }

    /// <summary>An install draws once per new percentage and keeps its answer across runs.</summary>
    private static void mEnableAdInternalEventByPercentage(int percentage)
    {
        // The stored percentage shows whether this install has drawn for it. Going from 30 to 50
        // draws again, while starting again with 50 keeps the earlier answer.
        if (percentage != Preferences.GetInt(EventPercentageKey))
        {
            Preferences.SetInt(EventPercentageKey, percentage);
            // With 30, a draw of 12 turns events on and a draw of 45 turns them off. With 0 no
            // draw is low enough.
            Preferences.SetInt(EventStateKey, Rng.Range(0, 100) < percentage ? EventsOn : EventsOff);
        }

        KaEventTracker.Instance.SetAdInternalEventEnable(Preferences.GetInt(EventStateKey) > 0);
    }
}
