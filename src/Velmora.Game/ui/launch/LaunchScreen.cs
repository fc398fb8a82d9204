/*
 * Shows loading progress and offers a retry when the server cannot be reached. OnStarted runs
 * FillBar as a routine and listens for the GameManager's response, which sets _launchState and so
 * ends the routine's loop. A failed response also opens the toast, whose closing calls Login
 * again.
 */
namespace Velmora.View.Screens.LaunchScreen;

/// <summary>The loading scene's view: a bar that creeps towards full, and the error toast of a failed login.</summary>
public sealed partial class LaunchScreen : Component
{
    private const float NearlyFull = 0.99f;

    [Authored] private Label _loadingProgressLabel = null!;
    [Authored] private Image _loadingProgressBar = null!;
    [Authored] private ToastDialog _errorDialog = null!;

    private Routine? _loading;
    private LaunchState _launchState;

    public enum LaunchState
    {
        Loading = 0,
        Failed = 1,
        Successful = 2,
    }

    protected override void OnStarted()
    {
        _errorDialog.SetActive(false);
        _loading = GameManager.Instance.StartRoutine(FillBar());
        GameManager.Instance.onLoadingResponse += OnLoadingResponse;
    }

    protected override void OnDestroyed()
    {
        // The routine was started on the GameManager rather than on this component, so it is
        // stopped here explicitly.
        _loading?.Stop();
        GameManager.Existing?.onLoadingResponse -= OnLoadingResponse;
    }

    private void OnLoadingResponse(bool isSuccessful)
    {
        _launchState = isSuccessful ? LaunchState.Successful : LaunchState.Failed;
        if (isSuccessful)
        {
            return;
        }

        _errorDialog.Reopen();
        _errorDialog.Setup("ERROR", "Error contacting the server. Please check your internet.", "Ok", null);
        // Removed before it is added, so that repeated failures do not leave Retry subscribed
        // twice.
        _errorDialog.onClosed -= Retry;
        _errorDialog.onClosed += Retry;
    }

    // On the close rather than the confirm, so that every way out of the toast retries, and only once it is gone.
    private void Retry(DialogBase toast)
    {
        toast.SetActive(false);
        GameManager.Instance.Login();
    }

    private IEnumerator FillBar()
    {
        // Each step covers Time.Delta of the remaining distance: with a delta of 0.1 the bar goes
        // 0, 0.1, 0.19. It only approaches 1, hence the limit. A failed response ends the loop
        // too, and the bar jumps to 100%.
        for (var progress = 0f; progress < NearlyFull && _launchState == LaunchState.Loading;)
        {
            progress = Scalar.Lerp(progress, 1, Time.Delta);
            UpdateLoadingImpresstion(progress);
            yield return null;
        }

        UpdateLoadingImpresstion(1);
    }

    private void UpdateLoadingImpresstion(float progress)
    {
        _loadingProgressLabel.Text = FormattableString.Invariant($"{progress:0%}");
        _loadingProgressBar.FillAmount = Scalar.Clamp01(progress);
    }
}
