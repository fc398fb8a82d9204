/*
 * Keeps lifetime counters in the preferences and sends an event when a counter lands on a listed
 * milestone. Launches and videos go through CountOne, which stores the new count before it is
 * compared, while the chapter number comes from the caller. Attribution gets the whole list of
 * milestones, and the social SDK gets one chosen chapter and one chosen video count.
 */
using KaEventSystem;
using static Velmora.Service.Tracker.EventNameConstant;

namespace Velmora.Service.Tracker;

// Chapters, launches and videos, counted over the life of the install so that each milestone is sent once.
public sealed partial class TrackService
{
    public const string KEY_LIFETIME_APP_LAUNCH = "key_lifetime_app_launch";
    public const string KEY_LIFETIME_WATCHED_VIDEO = "key_lifetime_watched_video";
    public const string KEY_LIFETIME_WATCH_VIDEO_HIGH = "key_lifetime_watch_video_high";
    private const int SocialChapterMilestone = 10;
    private const int SocialVideoMilestone = 50;

    private readonly int[] _logChapters = [5, 10, 15, 20, 25, 30];
    private readonly int[] _logAppLaunchTimes = [30, 50, 100, 200, 300, 500];
    private readonly int[] _logWatchVideoTimes = [30, 50, 100, 200, 300, 500];
    /// <summary>
    /// Null until configured, and then no video counts as a high one.
    /// </summary>
    private IReadOnlyList<string>? _highVideoPlacementIds;

    public void ConfigHighVideoPlacementIds(IReadOnlyList<string>? placementIds) => _highVideoPlacementIds = placementIds;

    public void LogNewChapterUnlocked(int seasonIndex)
    {
        // The first goal of the new chapter starts here; later ones are started as the goal before
        // them finishes.
        StartLevel(LevelName(seasonIndex, 1));
        LogIfMilestone(_logChapters, seasonIndex, UNLOCK_CHAPTER);
        if (seasonIndex == SocialChapterMilestone)
        {
            LogSocialEvent("fb_mobile_level_achieved", Fill(UNLOCK_CHAPTER, seasonIndex));
        }
    }

    /// <summary>Counts a start or a return from the background.</summary>
    public void LogAppLaunch() => LogIfMilestone(_logAppLaunchTimes, CountOne(KEY_LIFETIME_APP_LAUNCH), LAUNCH_TIMES);

    public void LogVideoImp(string? platform, string? placementKey, string? placementId, string? scenario)
    {
        KaEventTracker.Instance.TrackAdEvent(
            KaMonetizationEventEnum.video_imp, TrackHelper.ParsePlatformName(platform), placementKey, placementId, scenario);
        // IsFirstTime writes its key, so it must come last: tested first, any other placement
        // would use up the one chance.
        if (_highVideoPlacementIds?.Contains(placementId) == true && IsFirstTime(KEY_LIFETIME_WATCH_VIDEO_HIGH))
        {
            LogAppsflyerEvent(WATCH_VIDEO_HIGH);
            LogSocialEvent("fb_mobile_content_view", WATCH_VIDEO_HIGH);
        }

        // Counted once and kept in a local, since both checks below need the same number. The 50th
        // video sends watch_video_50 to attribution and to the social SDK.
        var watched = CountOne(KEY_LIFETIME_WATCHED_VIDEO);
        LogIfMilestone(_logWatchVideoTimes, watched, WATCH_VIDEO_TIMES);
        if (watched == SocialVideoMilestone)
        {
            LogSocialEvent("fb_mobile_achievement_unlocked", Fill(WATCH_VIDEO_TIMES, watched));
        }
    }

    private static string LevelName(int seasonIndex, int goal) => $"chapter{seasonIndex}-{goal}";

    private static void LogSocialEvent(string eventName, string description) =>
        Social.LogEvent(eventName, new Dictionary<string, string> { ["fb_description"] = description });

    private static int CountOne(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        Preferences.Save();
        return count;
    }

    /// <summary>
    /// The key's presence alone marks the event as sent. The first call stores 1 and returns true,
    /// and later calls stop at Has without counting.
    /// </summary>
    private static bool IsFirstTime(string key) => !Preferences.Has(key) && CountOne(key) == 1;

    private void LogIfMilestone(int[] milestones, int count, string eventPattern)
    {
        // An exact match, not a threshold: a count that rises by one meets 30 once, and 31 sends
        // nothing.
        if (milestones.Contains(count))
        {
            LogAppsflyerEvent(Fill(eventPattern, count));
        }
    }
}
