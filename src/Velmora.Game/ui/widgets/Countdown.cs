namespace Velmora.View;

/// <summary>Keeps a label showing the time that is left. Unlike a routine, it goes on after being hidden and shown again.</summary>
public sealed class Countdown : Component
{
    private Func<TimeSpan>? _remaining;
    private Action? _onElapsed;
    private float _interval;
    private float _untilRefresh;

    [Authored] public Label Label { get; set; } = null!;

    /// <summary>The text around the time, which stands at {0}.</summary>
    [Authored] public string Format { get; set; } = "{0}";

    /// <summary>Shows the time now and after every interval. Once none is left it stops and calls back.</summary>
    public void Start(Func<TimeSpan> remaining, float interval = 1, Action? onElapsed = null)
    {
        (_remaining, _interval, _onElapsed) = (remaining, interval, onElapsed);
        Refresh();
    }

    public void Stop() => (_remaining, _onElapsed) = (null, null);

    protected override void OnEnabled() => _untilRefresh = 0;

    protected override void OnFrame()
    {
        if (_remaining is not null && (_untilRefresh -= Time.Delta) <= 0)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        _untilRefresh = _interval;
        var left = _remaining!();
        Label.Text = Format.Replace("{0}", FormatUtils.TimeSpanToString(left), StringComparison.Ordinal);
        if (left <= TimeSpan.Zero)
        {
            var onElapsed = _onElapsed;
            Stop();
            onElapsed?.Invoke();
        }
    }
}
