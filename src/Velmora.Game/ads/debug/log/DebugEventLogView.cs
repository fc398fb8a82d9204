/*
 * Binds the controls to DebugEventLogManager and keeps three choices: the format shown, the stage
 * and the network. Changing a choice rebuilds the whole text through ReloadContentText, and so
 * does each update event from the manager. The Log and Config buttons put other text in the same
 * label, which stays until the next reload replaces it.
 */
namespace OrvoAdsHelper;

/// <summary>Shows one format's debug lines, filtered by stage and network, or its running configuration.</summary>
public sealed partial class DebugEventLogView : Component
{
    private const string VideoType = "video";
    private const string InterstitialType = "inters";

    [Authored] private Dropdown _statusDropdown = null!;
    [Authored] private Dropdown _platformDropdown = null!;
    [Authored] private Label _contentText = null!;
    [Authored] private Button _closeButton = null!;
    [Authored] private Button _logButton = null!;
    [Authored] private Button _configButton = null!;
    [Authored] private Button _toggleTypeButton = null!;
    [Authored] private Button _clearLogButton = null!;
    [Authored] private Label adTypeText = null!;

    private string adType = VideoType;
    private string selectedStatus = DebugEventLogManager.kAllItemKey;
    private string selectedPlatform = DebugEventLogManager.kAllItemKey;

    private static DebugEventLogManager Logs => DebugEventLogManager.Instance;

    private bool ShowsVideo => adType == VideoType;

    /// <summary>
    /// The manager's events are joined before the first reload, which then fills the label with
    /// what was recorded earlier.
    /// </summary>
    protected override void OnStarted()
    {
        Logs.VideoLogUpdateEvents += ReloadContentText;
        Logs.InterstitialLogUpdateEvents += ReloadContentText;
        // The choices are read once here, so a stage first seen while the view is open appears in
        // the filter after it is reopened.
        BindFilter(_statusDropdown, Logs.GetStatusList(), status => selectedStatus = status);
        BindFilter(_platformDropdown, Logs.GetPlatformList(), platform => selectedPlatform = platform);
        _closeButton.Clicked += CloseView;
        _logButton.Clicked += ChangeToLog;
        _configButton.Clicked += ChangeToConfig;
        _toggleTypeButton.Clicked += ChangeAdType;
        _clearLogButton.Clicked += ClearLog;
        ReloadContentText();
    }

    /// <summary>
    /// The manager outlives the view, so without this its events would go on calling a destroyed
    /// view and keep it in memory.
    /// </summary>
    protected override void OnDestroyed()
    {
        Logs.VideoLogUpdateEvents -= ReloadContentText;
        Logs.InterstitialLogUpdateEvents -= ReloadContentText;
    }

    private static void CloseView() => DebugEventLogController.DismissDebugView();

    /// <summary>
    /// The handler captures the same list that fills the dropdown, so an index always finds the
    /// text shown. The list must not change afterwards; the manager returns a new one per call.
    /// </summary>
    private void BindFilter(Dropdown dropdown, List<string> options, Action<string> select)
    {
        dropdown.SetOptions(options);
        dropdown.Changed += index =>
        {
            select(options[index]);
            ReloadContentText();
        };
    }

    private void ReloadContentText() => _contentText.Text = ShowsVideo
        ? Logs.GetVideoLogs(selectedStatus, selectedPlatform)
        : Logs.GetInterstitialLogs(selectedStatus, selectedPlatform);

    /// <summary>
    /// Shows all stage lines of the format, whatever the two filters say, and leaves the selections
    /// unchanged.
    /// </summary>
    private void ChangeToLog() => _contentText.Text = ShowsVideo ? Logs.VideoLogs : Logs.IntersitialLogs;

    private void ChangeToConfig() => _contentText.Text = ShowsVideo ? Logs.GetVideoConfig() : Logs.GetInterstitialConfig();

    /// <summary>
    /// The filters carry over to the other format, since their choices are shared by both.
    /// </summary>
    private void ChangeAdType()
    {
        adType = ShowsVideo ? InterstitialType : VideoType;
        adTypeText.Text = "Type:" + adType;
        ReloadContentText();
    }

    /// <summary>
    /// Needs no reload of its own, because clearing raises the event that ReloadContentText listens
    /// to.
    /// </summary>
    private void ClearLog()
    {
        if (ShowsVideo)
        {
            Logs.ClearVideoLogs();
        }
        else
        {
            Logs.ClearIntersLogs();
        }
    }
}
