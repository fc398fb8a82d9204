namespace Velmora.Core;

/// <summary>The game's clock, which is the device's corrected to the server's, and the timer tasks that run on it.</summary>
public sealed partial class TimerService : MonoSingleton<TimerService>
{
    public const int VAILD_OFFSET_TIME_IN_SECONDS = 600;
    public const int SYNC_SERVER_TIME_INTERVAL_IN_SECONDS = 300;
    public const int HourToSecond = 3600;

    public static readonly TimeSpan MAX_PAUSE_TIME = TimeSpan.FromHours(24);
    public static readonly TimeSpan MIN_PAUSE_TIME = TimeSpan.FromMinutes(-5);

    // Smaller steps are the noise of the network's delays.
    private static readonly TimeSpan SmallestStep = TimeSpan.FromSeconds(1);

    // Where the game's times, which lie days ahead and years back, can follow a step of the served clock and stay in the calendar.
    private static readonly long LatestServedTime = (long)(DateTime.MaxValue.AddYears(-1000) - FormatUtils.Epoch).TotalMilliseconds;

    private DateTime _currentLocalTime;
    private TimeSpan _serverOffset;
    private DateTime? _lastSyncedServerTime;

    // The run's own steady clock at that synchronisation, which no one can set.
    private double _lastSyncedRealTime;

    // Device time of the first pause since the last synchronisation.
    private DateTime? _lastPauseTime;

    /// <summary>Game time. It is sampled once a frame, so all rules of one frame see the same instant.</summary>
    public DateTime UtcNow => _currentLocalTime - _serverOffset;

    /// <summary>
    /// Raised when the server's clock is found to have stepped since the last synchronisation, either way, with that step.
    /// The timer tasks and the player data's game times have moved by it already.
    /// </summary>
    public event Action<TimeSpan>? OnServerClockStepped;

    /// <summary>
    /// Takes a server time, in milliseconds since 1970, as a successful synchronisation. A time before 1970, or one so late
    /// that the game's times could not follow it, is not taken: it changes nothing, as a failed synchronisation does.
    /// </summary>
    public bool RefreshServerTime(long utcTimeFromServer)
    {
        if (utcTimeFromServer < 0 || utcTimeFromServer > LatestServedTime)
        {
            Log.Warning($"[TimerService] The served time {utcTimeFromServer} is no time that the game can follow, and was not taken.");
            return false;
        }

        var (serverTime, realTime) = (FormatUtils.TimestampToDateTime(utcTimeFromServer), Time.Real);
        var offset = Time.DeviceUtcNow - serverTime;
        var step = ServerStep(serverTime, realTime, gameTimeMove: _serverOffset - offset);
        _lastPauseTime = null;
        _lastSyncedServerTime = serverTime;
        _lastSyncedRealTime = realTime;
        _serverOffset = offset;
        if (step?.Duration() >= SmallestStep)
        {
            MoveDue(step.Value);
        }

        return true;
    }

    /// <summary>Asks the server for its time. A failure changes nothing, and only the callback hears of it.</summary>
    public void SyncTimeFromServer(Action<bool>? onComplete = null) => Client.SyncTime(
        answer =>
        {
            var taken = RefreshServerTime(answer.utc_time);
            onComplete?.Invoke(taken);
        },
        _ => onComplete?.Invoke(false));

    /// <summary>Whether the clock can be trusted with a reward: at once after a recent synchronisation, else after a new one.</summary>
    public void IsVaildLocalTime(Action<bool>? onAnswer)
    {
        if ((Time.DeviceUtcNow - _lastSyncedServerTime)?.Duration().TotalSeconds < VAILD_OFFSET_TIME_IN_SECONDS)
        {
            onAnswer?.Invoke(true);
        }
        else
        {
            SyncTimeFromServer(onAnswer);
        }
    }

    /// <summary>Whether the pause that just ended is one that the game can simply resume from.</summary>
    public bool IsVaildPauseDuration() =>
        Time.DeviceUtcNow - _lastPauseTime is not { } duration || (duration > MIN_PAUSE_TIME && duration < MAX_PAUSE_TIME);

    public void OnPause(bool paused)
    {
        if (!paused)
        {
            ForceUpdate();
            return;
        }

        GameManager.Instance.UserData.CurrentUserVariedData.LastActiveTime = UtcNow;
        _lastPauseTime ??= _currentLocalTime;
    }

    /// <summary>Samples the device's clock now, and synchronises.</summary>
    public void ForceUpdate()
    {
        _currentLocalTime = Time.DeviceUtcNow;
        SyncTimeFromServer();
    }

    protected override void OnCreated()
    {
        _currentLocalTime = Time.DeviceUtcNow;
        GameManager.Existing?.onApplicationPause += OnPause;
    }

    protected override void OnStarted() => StartRoutine(KeepInSync());

    protected override void OnFrame()
    {
        _currentLocalTime = Time.DeviceUtcNow;
        AdvanceTasks();
    }

    protected override void OnDestroyed() => GameManager.Existing?.onApplicationPause -= OnPause;

    // How far the server's clock stepped since the last synchronisation, beyond the time that passed on the run's steady clock,
    // as far as the game time moves with it now, either way. Where the device's clock stepped with the server's, the game time
    // has moved already and what was due came due: a steady clock that stood still while the computer slept, or the clock of
    // a computer that serves the game itself, set and put right. Moving what is due then would pay or cost that step twice.
    private TimeSpan? ServerStep(DateTime serverTime, double realTime, TimeSpan gameTimeMove)
    {
        if (serverTime - _lastSyncedServerTime - TimeSpan.FromSeconds(realTime - _lastSyncedRealTime) is not { } step)
        {
            return null;
        }

        var (least, most) = step < TimeSpan.Zero ? (step, TimeSpan.Zero) : (TimeSpan.Zero, step);
        return TimeSpan.FromTicks(Math.Clamp(gameTimeMove.Ticks, least.Ticks, most.Ticks));
    }

    private IEnumerator KeepInSync()
    {
        while (true)
        {
            yield return Wait.Seconds(SYNC_SERVER_TIME_INTERVAL_IN_SECONDS);
            SyncTimeFromServer();
        }
    }
}
