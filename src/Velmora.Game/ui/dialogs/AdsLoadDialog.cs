/*
 * Bridges the wait when a video is asked for before one is available. SetUp subscribes to the
 * video status and starts the countdown, and whichever finishes first closes the dialog. If a
 * video becomes ready, it is shown with the place and listener given to SetUp; if the time runs
 * out, the listener is not called.
 */
namespace Velmora.View.Dialogs;

/// <summary>Waits a few seconds for a video that is not there yet, and shows it if it comes.</summary>
public sealed partial class AdsLoadDialog : DialogBase
{
    [Authored] private SceneObject _loadingState = null!;
    [Authored] private SceneObject _loadEndState = null!;
    [Authored] private Label _timeTMP = null!;
    private string _places = "";
    private AdListener? _adListener;
    private Routine? _countDown;
    private int _loadCountDownTime = 5;

    public bool hasVideoAds => AdsMediationService.Instance.CanShowVideoAd;

    public void SetUp(string places, AdListener adListener)
    {
        AdsMediationService.Instance.OnVideoStatusUpdating += OnVideoStatusUpdating;
        (_places, _adListener) = (places, adListener);
        _countDown = StartRoutine(CountDown());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopListening();
    }

    private void StopListening() => AdsMediationService.Instance.OnVideoStatusUpdating -= OnVideoStatusUpdating;

    private IEnumerator CountDown()
    {
        ShowWaiting(true);
        // Counts from 5 to 0 inclusive, so the wait lasts about six seconds, and the notice adds
        // one more. A video that turns up during the notice is still shown, because the
        // subscription outlasts the loop.
        for (; _loadCountDownTime >= 0; _loadCountDownTime--)
        {
            _timeTMP.Text = $"{_loadCountDownTime}";
            yield return Wait.Seconds(1);
        }

        ShowWaiting(false);
        yield return Wait.Seconds(1);
        Close();
    }

    private void ShowWaiting(bool waiting)
    {
        _loadingState.SetActive(waiting);
        _loadEndState.SetActive(!waiting);
    }

    private void OnVideoStatusUpdating(bool ready)
    {
        if (!ready)
        {
            return;
        }

        // Several networks can report in one frame, and the dialog lives until that frame ends.
        StopListening();
        _countDown?.Stop();
        // Asks the service again at this moment rather than relying on the report alone; if it
        // says no, the dialog just closes.
        if (hasVideoAds)
        {
            AdsMediationService.Instance.ShowVideo(_places, _adListener);
        }

        Close();
    }
}
