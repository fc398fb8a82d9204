/*
 * Keeps the root object of the log view in a per-run holder, so that showing it twice does not
 * stack two copies. Showing builds the view from its template when none is alive, and dismissing
 * destroys it. The configuration methods only pass their text on to DebugEventLogManager.
 */
namespace OrvoAdsHelper;

/// <summary>Opens and closes the one view of the ad debug log.</summary>
public sealed class DebugEventLogController
{
    public DebugEventLogController() => ShowDebugView();

    private static SceneObject? debugView
    {
        // A root that is destroyed or already doomed counts as no view, so showing again after a
        // dismissal builds a new one.
        get => PerRun<OpenView>.Value.Root is { IsDestroyed: false, IsDoomed: false } root ? root : null;
        set => PerRun<OpenView>.Value.Root = value;
    }

    /// <summary>Also switches the log on, for this and every later run.</summary>
    public static void ShowDebugView()
    {
        if (debugView is null)
        {
            DebugEventLogManager.EnableDebugLog();
            var template = Resources.Require<SceneObject>(DebugEventLogView.TemplatePath);
            debugView = template.Instantiate().Named(DebugEventLogView.TemplatePath);
        }
    }

    public static void DismissDebugView() => debugView?.Destroy();

    public static void ProvidePrettyPrintVideoConfigJson(string json) =>
        DebugEventLogManager.Instance.SetVideoConfigWithPrettyPrintJson(json);

    public static void ProvidePrettyPrintInterstitialConfigJson(string json) =>
        DebugEventLogManager.Instance.SetInterstitialConfigWithPrettyPrintJson(json);

    private sealed class OpenView
    {
        public SceneObject? Root { get; set; }
    }
}
