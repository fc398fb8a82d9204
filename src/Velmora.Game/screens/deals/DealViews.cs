namespace Velmora.View;

/// <summary>What a special deal's button and its dialog have in common.</summary>
internal static class DealViews
{
    private const float RefreshInterval = 0.5f;
    private const float PulseSeconds = 1;

    /// <summary>Keeps the label showing the time until the end, and "0s" ever after.</summary>
    public static IEnumerator CountDown(Label label, Func<DateTime> endTime)
    {
        while (true)
        {
            var left = endTime() - TimerService.Instance.UtcNow;
            label.Text = left > TimeSpan.Zero ? FormatUtils.TimeSpanToString(left) : "0s";
            yield return Wait.Seconds(RefreshInterval);
        }
    }

    public static void Pulse(Image light) => light.TweenAlpha(0, PulseSeconds).Ease(Easing.Linear).Loop(LoopMode.Yoyo);
}
