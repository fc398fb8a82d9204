namespace Velmora.Service;

/// <summary>Owns the season's map businesses and every business card, and pays the earnings of time away.</summary>
public sealed partial class BusinessService : Singleton<BusinessService>, IManager
{
    public Action<AwayReward>? OnObtainedAwayReward;

    private readonly OrderedDictionary<int, Business> _activeBusinessDic = [];
    private readonly OrderedDictionary<int, GalleryBusiness> _galleryBusinessDictionary = [];
    private readonly List<GalleryBusiness> _currentSeasonGalleryBusinesses = [];
    private readonly List<GalleryBusiness> _futureSeasonGalleryBusinesses = [];
    private bool _firstTimeResumeBusiness = true;

    // Only the first resume after the save was loaded can follow a run that ended without a pause, as in a crash; every later one
    // follows a pause of this run, after which a restart's own saves may already have come.
    private bool _resumedSinceLoad;

    // The pause that a restart follows, from which its resume counts: a pause while the restart runs moves the last active time.
    private DateTime? _restartFollowsPause;

    /// <summary>A new list on every read.</summary>
    public List<Business> ActiveBusinessesInMap => [.. _activeBusinessDic.Values];

    /// <summary>A new list on every read.</summary>
    public List<GalleryBusiness> AllGalleryBusinesses => [.. _galleryBusinessDictionary.Values];

    public IReadOnlyList<GalleryBusiness> CurrentSeasonGalleryBusinesses => _currentSeasonGalleryBusinesses;

    public IReadOnlyList<GalleryBusiness> FutureSeasonGalleryBusinesses => _futureSeasonGalleryBusinesses;

    /// <summary>The last away earnings of this season, if any.</summary>
    public AwayReward? AwayReward { get; private set; }

    public double BusinessesPerSecondRevenue => _activeBusinessDic.Values.Sum(business => business.PerSecondRevenue);

    public void Initialize()
    {
        foreach (var config in DataManager.Instance.BusinessConfigs.Take(DataManager.MaxBusinessesCount))
        {
            CreateBusiness(config);
        }

        ResumeBusiness();
        GameManager.Instance.onApplicationPause += OnPause;
    }

    public void ResetOnContentChanged()
    {
        GameManager.Instance.onApplicationPause -= OnPause;
        ActiveBusinessesInMap.ForEach(business => business.Reset());
        AllGalleryBusinesses.ForEach(card => card.Reset());
        _activeBusinessDic.Clear();
        _galleryBusinessDictionary.Clear();
        _currentSeasonGalleryBusinesses.Clear();
        _futureSeasonGalleryBusinesses.Clear();
        AwayReward = null;
        _firstTimeResumeBusiness = true;
    }

    public Business? FindBusinessInMapById(int businessId) => _activeBusinessDic.GetValueOrDefault(businessId);

    public bool IsBusinessInMap(int businessId) => _activeBusinessDic.ContainsKey(businessId);

    public GalleryBusiness? FindBusinessInGalleryById(int businessId) => _galleryBusinessDictionary.GetValueOrDefault(businessId);

    public void OnPause(bool paused)
    {
        // While a restart runs, its own resume is still to come.
        if (!paused && _restartFollowsPause is null)
        {
            ResumeBusiness();
        }
    }

    /// <summary>Stops the production timers until the next <see cref="ResumeBusiness"/>.</summary>
    public void PauseBusiness()
    {
        _restartFollowsPause = Player.Progress.LastActiveTime;
        _firstTimeResumeBusiness = true;
        ActiveBusinessesInMap.ForEach(business => business.CancelProduction());
    }

    /// <summary>Pays the cycles that automated businesses missed, and starts the timers that are not running.</summary>
    public void ResumeBusiness()
    {
        var now = GameClock.Now;
        var progress = Player.Progress;
        var lastPause = _restartFollowsPause ?? progress.LastActiveTime;
        var lastRunning = !_resumedSinceLoad ? progress.LastRunningTime(now) : lastPause != DateTime.MinValue ? lastPause : null;
        var earned = 0.0;
        foreach (var business in _activeBusinessDic.Values.Where(business => business.IsBuilt))
        {
            if (business.hasAutoCollect && lastRunning is not null && business.GetMissedRevenueInfo(now) is { } missed)
            {
                earned += missed.withBonusRevenue + missed.withoutBonusRevenue;
                business.AwayResumeBusiness(missed);
            }
            else if (_firstTimeResumeBusiness)
            {
                business.StartProduction();
            }
        }

        if (earned > 0 && lastRunning is { } since)
        {
            PayAwayReward(new AwayReward(TimeSpan.FromMilliseconds((long)(now - since).TotalMilliseconds), earned));
        }

        _firstTimeResumeBusiness = false;
        _resumedSinceLoad = true;
        _restartFollowsPause = null;
    }

    private void PayAwayReward(AwayReward reward)
    {
        AwayReward = reward;
        OnObtainedAwayReward?.Invoke(reward);
        Log.Info($"OnBusinessResume awayReward:{FormatUtils.MoneyToString(reward.AwayCashAmount, 2)}"
            + $" awayTimeSpan:{FormatUtils.TimeSpanToString(reward.AwayTimeSpan)}");
        Player.Data.AddCurrency(UserData.Currency.Cash, reward.AwayCashAmount);
    }

    private void CreateBusiness(BusinessConfig config)
    {
        var placement = DataManager.Instance.FindActiveBusinessById(config.Id);
        var card = new GalleryBusiness(Player.Progress.GalleryBusinessesData.FindLast(saved => saved.BusinessID == config.Id), config);
        (placement is null ? _futureSeasonGalleryBusinesses : _currentSeasonGalleryBusinesses).Add(card);
        ConsumeBusinessBonus(card, card.CurrentBonuses);
        if (placement is not null)
        {
            var record = FindOrAddRecord(config.Id);
            var business = new Business(config, record) { GalleryBusiness = card, ActiveBusinessConfig = placement };
            _activeBusinessDic[config.Id] = business;
            business.Initialize();
        }

        _galleryBusinessDictionary[config.Id] = card;
    }

    private static BusinessData FindOrAddRecord(int businessId)
    {
        var records = Player.Progress.ActiveBusinessesData;
        var record = records.FindLast(saved => saved.BusinessID == businessId);
        if (record is null)
        {
            records.Add(record = new BusinessData { BusinessID = businessId });
        }

        return record;
    }
}
