/*
 * Shows a status line that is refreshed about once a second. OnFrame counts frames against real
 * time and, when a second has passed, writes the average rate and starts a new count. DebugScene
 * builds the canvas that holds the label.
 */
namespace Velmora.DevTools;

/// <summary>The developer scene's one line: the version, the frame rate and the server's time.</summary>
public sealed class DebugReadout : Component
{
    private const double RefreshSeconds = 1;

    [Authored] private Label _label = null!;

    private double _countedSince;
    private int _frames;

    protected override void OnStarted() => _countedSince = Time.Real;

    protected override void OnFrame()
    {
        _frames++;
        var seconds = Time.Real - _countedSince;
        if (seconds >= RefreshSeconds)
        {
            // Dividing by the time that really passed keeps the rate right after a slow frame: 90
            // frames in 1.5 seconds give 60 fps.
            _label.Text = $"v{App.Version}   {_frames / seconds:0} fps   {TimerService.Instance.UtcNow:yyyy-MM-dd HH:mm:ss} UTC";
            (_countedSince, _frames) = (Time.Real, 0);
        }
    }

    [Template(EditorDebugHelper.DebugSceneName)]
    private static SceneObject[] DebugScene() =>
    [
        Kit.RootCanvas("DebugCanvas", "System").Add(
            Kit.Pill(Theme.Dim, outlined: false).Named("Readout").Sized(700, 52).Pin(Anchor.BottomLeft, 16, 184)
                .With<DebugReadout>(readout =>
                [
                    Kit.Body("Debug", 30).Inset(20, 2, 20, 2).Tinted(Color.White).Into(out readout._label),
                ])),
    ];
}
