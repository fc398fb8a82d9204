/*
 * Keeps a production multiplier of 2 switched on until an end time saved in the player's record.
 * Initialize resumes a saved boost and AddDoubleCashHours moves its end; both go through RunUntil,
 * which sets the flag, re-times the single timer and tells the listeners. When the timer fires,
 * OnDoubleCashEnd clears the saved end and the flag, then reports the change.
 */
namespace Velmora.Service;

/// <summary>The timed boost, earned with videos, that doubles all production. It runs on across seasons and launches.</summary>
public sealed class DoubleCashService : Singleton<DoubleCashService>, IManager
{
    public const double MaxDoubleCashProfit = 2.0;
    public const int HoursOfPerDoubleCash = 4;
    public const int MaxDoubleCashHours = 12;

    private TimerService.TimerTask? _doubleCashTimerTask;

    public event Action<bool>? OnDoubleCashStateChanged;

    public bool EnableCashBonus { get; private set; }

    public double CurrentDoubleCashProfit => EnableCashBonus ? MaxDoubleCashProfit : 1;

    /// <summary>The smallest time span when no boost has run since the launch.</summary>
    public TimeSpan RemainTimeSpan => GameClock.Remaining(_doubleCashTimerTask);

    public void Initialize()
    {
        // An end that passed while the game was not running arms nothing, so the multiplier stays
        // at 1.
        if (Player.Progress.DoubleCashEndTime > GameClock.Now)
        {
            RunUntil(Player.Progress.DoubleCashEndTime);
        }
    }

    public void ResetOnContentChanged()
    {
    }

    /// <summary>Starts or extends the boost, to at most <see cref="MaxDoubleCashHours"/> from now.</summary>
    public void AddDoubleCashHours(int hours)
    {
        var now = GameClock.Now;
        var savedEnd = Player.Progress.DoubleCashEndTime;
        // Hours are added to a running boost, or to now when the saved end has passed. With 3
        // hours left, adding 4 gives 7; with 10 left, the 14 is cut to 12.
        var wanted = (savedEnd > now ? savedEnd : now).AddHours(hours);
        var limit = now.AddHours(MaxDoubleCashHours);
        Player.Progress.DoubleCashEndTime = wanted < limit ? wanted : limit;
        RunUntil(Player.Progress.DoubleCashEndTime);
    }

    public void EnableDoubleCashBonus()
    {
        if (EnableCashBonus)
        {
            Log.Error("FatalError:already enable double cash!!!");
        }

        EnableCashBonus = true;
    }

    public void DisableDoubleCashBonus()
    {
        if (!EnableCashBonus)
        {
            Log.Error("FatalError:already disable double cash!!!");
        }

        EnableCashBonus = false;
    }

    private void RunUntil(DateTime end)
    {
        // An extension finds the flag already set and must skip this call, which would log an
        // error.
        if (!EnableCashBonus)
        {
            EnableDoubleCashBonus();
        }

        _doubleCashTimerTask = GameClock.ArmOnce(_doubleCashTimerTask, end, OnDoubleCashEnd);
        // Listeners hear true on an extension too, not only when the boost starts.
        OnDoubleCashEnable();
    }

    private void OnDoubleCashEnable() => OnDoubleCashStateChanged?.Invoke(EnableCashBonus);

    private void OnDoubleCashEnd()
    {
        Player.Progress.DoubleCashEndTime = DateTime.MinValue;
        DisableDoubleCashBonus();
        OnDoubleCashStateChanged?.Invoke(false);
    }
}
