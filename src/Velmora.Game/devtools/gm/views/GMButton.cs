namespace Velmora.View;

/// <summary>The way into the GM console: invisible until it has been tapped often enough, then it opens and closes the dialog.</summary>
public sealed partial class GMButton : Component
{
    /// <summary>A hidden tap counts double, so the tenth reveals the button.</summary>
    public const int LIMIT_CLICK_TIMES = 18;

    [Authored] private SceneObject CommandEnterDialog = null!;

    private Button _button = null!;
    private int cliktimes;

    /// <summary>A hidden button still takes taps.</summary>
    public void ShowButton(bool show)
    {
        Owner.Require<Image>().Color = show ? Color.White : Color.Clear;
        Owner.GetComponentInChildren<Label>(includeInactive: true)!.SetActive(show);
    }

    public void OnClickDebugButton()
    {
        Log.Info($"click times: {++cliktimes}");
        if (cliktimes <= LIMIT_CLICK_TIMES)
        {
            cliktimes++;
            return;
        }

        ShowButton(true);
        var open = !CommandEnterDialog.IsActive;
        Log.Info(open ? "open debug view" : "close debug view");
        CommandEnterDialog.SetActive(open);
    }

    protected override void OnCreated()
    {
        CommandEnterDialog.SetActive(false);
        ConsoleView.Instance?.SetActive(DebugManager.Instance.ShowTrackConsole);
    }

    protected override void OnStarted()
    {
        _button = Owner.Require<Button>();
        ShowButton(false);
        _button.Clicked += OnClickDebugButton;
    }
}
