/*
 * Holds the event names as constants, so that one spelling serves the code that logs an event and
 * the services that receive it. The names ending in {0} are patterns: TrackService fills in a
 * number through Fill before sending, and they must not be sent as they stand. A changed text
 * counts as a new event at the receiving end, cut off from what was gathered under the old one.
 */
namespace Velmora.Service.Tracker;

/// <summary>The names of the game's analytics events.</summary>
public static class EventNameConstant
{
    public const string OPEN_SHOP = "open_shop";
    public const string CLICK_IAP = "click_iap";
    public const string SUCCESS_BUY_IAP = "success_buy_iap";
    public const string CHECK_BUY_IAP = "check_buy_iap";
    public const string BUY_BOXES = "buy_boxes";
    public const string CLAIM_FREEBOX = "claim_freebox";
    public const string BUY_TIMEWARPS = "buy_timewarps";
    public const string BUY_COLAS = "buy_colas";
    public const string OPEN_DOUBLECASH = "open_doublecash";
    public const string CLICK_VIDEO_DOUBLECASH = "click_video_doublecash";
    public const string WATCH_VIDEO_DOUBLECASH = "watch_video_doublecash";
    public const string OPEN_FREEBONUS = "open_freebonus";
    public const string CLICK_VIDEO_FREEBONUS = "click_video_freebonus";
    public const string WATCH_VIDEO_FREEBONUS = "watch_video_freebonus";
    public const string CLICK_VIDEO_TOTAL = "click_video_total";
    public const string WATCH_VIDEO_TOTAL = "watch_video_total";
    public const string COMPLETE_CHAPTERS = "complete_chapters";
    public const string COMPLETE_TASKS = "complete_tasks";

    // The milestones that go to install attribution.
    public const string UNLOCK_CHAPTER = "unlock_chapter{0}";
    /// <summary>
    /// Filled with the lifetime launch count, so the 30th launch gives launch_30.
    /// </summary>
    public const string LAUNCH_TIMES = "launch_{0}";
    public const string WATCH_VIDEO_HIGH = "watch_video_high";
    public const string WATCH_VIDEO_TIMES = "watch_video_{0}";
    public const string IAP_USER = "iap_user";
    /// <summary>
    /// Filled with the dollar price, so 4.99 gives buy_iap_4.99.
    /// </summary>
    public const string BUY_IAP = "buy_iap_{0}";
}
