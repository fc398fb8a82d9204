namespace Velmora.View;

/// <summary>Stands before what a wrong device clock could cheat: the free box and the boss fight.</summary>
public sealed class ClockGate
{
    private bool _isChecking;

    /// <summary>The server is being asked, and its answer is about to open a dialog.</summary>
    public static bool IsChecking => PerRun<ClockGate>.Value._isChecking;

    /// <summary>
    /// Runs the action once the clock is trusted, or tells the player that it cannot be checked. A request made while the server
    /// is still being asked is dropped, so that an impatient second tap wins nothing.
    /// </summary>
    public static void Pass(Action onTrusted)
    {
        var gate = PerRun<ClockGate>.Value;
        if (gate._isChecking)
        {
            return;
        }

        gate._isChecking = true;
        TimerService.Instance.IsVaildLocalTime(isTrusted =>
        {
            gate._isChecking = false;
            if (isTrusted)
            {
                onTrusted();
            }
            else
            {
                ToastDialog.ShowToast("ERROR", "Error contacting the server. Please try again later.", "Ok");
            }
        });
    }
}
