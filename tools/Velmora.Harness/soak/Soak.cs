using GMCommand;

namespace Velmora.Harness;

/// <summary>
/// Random play with mishaps, in rounds. After each round the game must find back to a calm map with nothing held back from the
/// HUD; in no frame may it log an error or owe anything; and what it holds in memory must level off.
/// </summary>
public sealed class Soak : IDisposable
{
    private const int FramesPerRound = 1500;
    private const int FramesPerDrawing = 1000;
    private const int RoundsPerChapter = 4;
    private const int CalmSeconds = 2;
    private const int LongestFlightSeconds = 30;
    private const int TrailLength = 200;
    private const int Censuses = 40;

    private readonly Random _random;
    private readonly Monkey _monkey;
    private readonly Mishaps _mishaps;
    private readonly Queue<string> _trail = [];
    private readonly List<Census> _censuses = [];

    /// <summary>Starts a new game, tutorial and all, and jumps to the chapter.</summary>
    public Soak(int seed, int chapter)
    {
        Game = GameDriver.Start(new DriverOptions { Seed = seed, Guides = true });

        // The GM helper says this of a goal whose character has not been won yet.
        Game.ExpectError("No Next Level Character");

        // The right answer to a click that comes in the very frame in which the last purchase sheet was answered.
        Game.ExpectError("Please wait, purchase in progress");
        _random = new Random(seed);
        _monkey = new Monkey(Game, _random, Note);
        _mishaps = new Mishaps(Game, _random, Note);
        if (chapter > 1)
        {
            GMHelper.Instance.GoToSeason(chapter);
            Game.Relaunch();
        }

        Game.Stepped += WatchFrame;
    }

    /// <summary>Raised on the calm map, at even intervals.</summary>
    public event Action<Census>? Counted;

    public GameDriver Game { get; }

    public int Frame { get; private set; }

    /// <summary>The classes of the dialogs that have been open.</summary>
    public HashSet<Type> DialogsSeen { get; } = [];

    /// <summary>The last things done to the game, with their frames.</summary>
    public IEnumerable<string> Trail => _trail;

    /// <inheritdoc cref="Growth.Gains"/>
    public string Gains => Growth.Gains(_censuses);

    /// <exception cref="DriverException">The game broke one of the rules.</exception>
    public void Play(int frames)
    {
        while (Frame < frames)
        {
            _mishaps.MayRelaunch = Frame < frames / 4;
            PlayRound();
            CalmDown();
            if (Frame >= (long)frames * _censuses.Count / Censuses)
            {
                _censuses.Add(new Census(Game.Run));
                Counted?.Invoke(_censuses[^1]);
            }

            GrantWindfall();
        }

        if (Growth.Rises(_censuses))
        {
            throw new DriverException($"What the run holds does not level off. It has gained {Gains}.");
        }
    }

    public void Dispose() => Game.Dispose();

    private static double HeldBack() =>
        Enum.GetValues<UserData.Currency>().Sum(currency => Math.Abs(CurrencyOffsetService.Instance.GetCurrencyOffset(currency)));

    private void Note(string deed)
    {
        _trail.Enqueue($"{Frame,8} {deed}");
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }

    private void PlayRound()
    {
        // In some rounds one mishap comes before the game is over the last.
        var movesPerMishap = _random.OneOf(2, 8, 30);
        for (var end = Frame + FramesPerRound; Frame < end;)
        {
            if (_random.Next(movesPerMishap) == 0)
            {
                _mishaps.Strike();
            }

            _monkey.Act();
        }
    }

    private void CalmDown()
    {
        _mishaps.Recover();
        for (var seconds = 0; seconds == 0 || HeldBack() > 0; seconds += CalmSeconds)
        {
            if (seconds > LongestFlightSeconds)
            {
                throw new DriverException($"An offset of {HeldBack()} is stranded.");
            }

            _monkey.FindTheWayOut(CalmSeconds);
        }

        CheckBar<CoinBar>(Player.Data.Coins);
        CheckBar<ColaBar>(Player.Data.Cola);
        Game.ForgetHistory();
    }

    private void CheckBar<T>(int balance) where T : HUDCurrencyBar
    {
        if (Game.TextsOf(Game.View<T>()) is var shown && !shown.Contains($"{balance}"))
        {
            throw new DriverException($"The {typeof(T).Name} shows {string.Join(" ", shown)} for a balance of {balance}.");
        }
    }

    // Random clicks earn too little to get anywhere. The claims, the boss fight and the spending are still left to them.
    private void GrantWindfall()
    {
        Note("windfall");
        Player.Data.AddCoins(_random.OneOf(0, 0, 100));
        Player.Data.AddCola(_random.OneOf(0, 0, 300));
        if (_random.Next(RoundsPerChapter) == 0)
        {
            GMHelper.Instance.FinishCurrentSeason();
        }

        foreach (var goal in GoalService.Instance.ActiveGoalSubItems.ToList())
        {
            if (!goal.CanClaimGoal() && _random.Next(2) == 0)
            {
                GMHelper.Instance.TryFinishGoalItem(goal);
            }
        }
    }

    private void WatchFrame()
    {
        Frame++;
        if (!Game.Manager.IsInitialized)
        {
            return;
        }

        if (Player.Data is not { Cash: >= 0, Coins: >= 0, Cola: >= 0 } || Cards.All.Any(card => card.GetNumberOfOwnedCards() < 0))
        {
            throw new DriverException(
                $"Cards or a balance are negative: {Player.Data.Cash} cash, {Player.Data.Coins} coins, {Player.Data.Cola} cola.");
        }

        var container = ScreenManager.Existing?.RootCanvas.Owner.Find("DialogContainer");
        var isNewSight = container?.Children is [.., var top] && DialogsSeen.Add(top.Require<DialogBase>().GetType());
        if (isNewSight || Frame % FramesPerDrawing == 0)
        {
            Game.Render(scale: 0.25f).Dispose();
        }
    }
}
