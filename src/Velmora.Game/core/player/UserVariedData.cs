namespace Velmora.Data;

/// <summary>The player's progress through the seasons. The order of the properties is their order in the save.</summary>
public sealed class UserVariedData : GsonObject
{
    public Action<double>? OnCashChanged;
    public Action<int>? OnColaChanged;

    public int ActiveSeasonIndex { get => GetProperty(1); set => SetProperty(value); }

    public List<BusinessData> ActiveBusinessesData { get => GetOrCreate<List<BusinessData>>(); set => SetProperty(value); }

    public List<GalleryBusinessData> GalleryBusinessesData
    {
        get => GetOrCreate<List<GalleryBusinessData>>();
        set => SetProperty(value);
    }

    public List<CharacterData> CharactersData { get => GetOrCreate<List<CharacterData>>(); set => SetProperty(value); }

    public StoreData StoreData { get => GetOrCreate<StoreData>(); set => SetProperty(value); }

    public SpecialDealData LastActiveSpecialDeal { get => GetOrCreate<SpecialDealData>(); set => SetProperty(value); }

    public double Cash
    {
        get => GetProperty(0.0);
        set
        {
            SetProperty(value);
            OnCashChanged?.Invoke(value);
        }
    }

    public DateTime DoubleCashEndTime { get => GetProperty(DateTime.MinValue); set => SetProperty(value); }

    public FreeBonusData FreeBonusData { get => GetOrCreate<FreeBonusData>(); set => SetProperty(value); }

    public TradeData TradeData { get => GetOrCreate<TradeData>(); set => SetProperty(value); }

    /// <summary>The game time of the last pause. Time away counts from it, or from a later save (<see cref="LastRunningTime"/>).</summary>
    public DateTime LastActiveTime { get => GetProperty(DateTime.MinValue); set => SetProperty(value); }

    public int Cola
    {
        get => GetProperty(0);
        set
        {
            SetProperty(value);
            OnColaChanged?.Invoke(value);
        }
    }

    public int ReachedGoalCount { get => GetProperty(0); set => SetProperty(value); }

    public GoalData EasyGoalData { get => GetOrCreate<GoalData>(); set => SetProperty(value); }

    public GoalData MediumGoalData { get => GetOrCreate<GoalData>(); set => SetProperty(value); }

    public GoalData HardGoalData { get => GetOrCreate<GoalData>(); set => SetProperty(value); }

    /// <summary>Set by the boss reward; a season can be left only while it is set.</summary>
    public bool IsCompletedCurrentSeason { get => GetProperty(true); set => SetProperty(value); }

    [Saved]
    public bool IsLastSeason => ActiveSeasonIndex >= DataManager.LastSeasonIndex;

    public bool IsFirstStart { get => GetProperty(true); set => SetProperty(value); }

    public UiDisplayer UiDisplayer { get => GetOrCreate<UiDisplayer>(); set => SetProperty(value); }

    /// <summary>Set with <see cref="IsCompletedCurrentSeason"/> by the boss reward; unlike that flag, false in a new game.</summary>
    public bool IsBossRewardClaimed { get => GetProperty(false); set => SetProperty(value); }

    /// <summary>
    /// The game time of the last save that had something to write. A run that ended without a pause, as in a crash, ran until
    /// about then; saves from before it was kept lack it.
    /// </summary>
    public DateTime LastSaveTime { get => GetProperty(DateTime.MinValue); set => SetProperty(value); }

    /// <summary>
    /// The boss reward is claimed but the season not left, as when the game ended over the boss box. A save from before
    /// <see cref="IsBossRewardClaimed"/> tells it past the first season only, where the flag is set by nothing else that lasts.
    /// </summary>
    public bool IsNextSeasonDue =>
        !IsLastSeason && (IsBossRewardClaimed || (IsCompletedCurrentSeason && ActiveSeasonIndex > 1));

    /// <summary>
    /// When the game last ran, from which time away counts: the later of the last pause and the last save, since a run that
    /// ended without a pause saved after it. A time later than now cannot be trusted and is passed over; with none left, now.
    /// Null when neither was ever recorded.
    /// </summary>
    public DateTime? LastRunningTime(DateTime now)
    {
        DateTime[] recorded = [.. new[] { LastActiveTime, LastSaveTime }.Where(time => time != DateTime.MinValue)];
        return recorded.Length == 0 ? null : recorded.Where(time => time <= now).DefaultIfEmpty(now).Max();
    }

    public GoalData? GetGoalDataByLib(GoalLib goalLib) => goalLib switch
    {
        GoalLib.Easy => EasyGoalData,
        GoalLib.Medium => MediumGoalData,
        GoalLib.Hard => HardGoalData,
        _ => null,
    };

    /// <summary>Moves every game time held here by the step of the server's clock, so that nothing waits longer or less.</summary>
    public void MoveGameTimes(TimeSpan step)
    {
        foreach (var business in ActiveBusinessesData)
        {
            business.ProductionStartingTime = Moved(business.ProductionStartingTime);
        }

        DoubleCashEndTime = Moved(DoubleCashEndTime);
        LastActiveTime = Moved(LastActiveTime);
        LastSaveTime = Moved(LastSaveTime);
        FreeBonusData.LastObtainTime = Moved(FreeBonusData.LastObtainTime);
        TradeData.NextTradeAvaiableTime = Moved(TradeData.NextTradeAvaiableTime);
        LastActiveSpecialDeal.ExpiredDateTime = Moved(LastActiveSpecialDeal.ExpiredDateTime);
        StoreData.FreeBoxLastOpenTime = Moved(StoreData.FreeBoxLastOpenTime);
        StoreData.StoreGalleryData.GalleryNextRefreshTime = Moved(StoreData.StoreGalleryData.GalleryNextRefreshTime);

        // An unset time stays unset.
        DateTime Moved(DateTime time) => time == DateTime.MinValue ? time : time + step;
    }

    /// <summary>Clears what belongs to the season being left.</summary>
    public void ResetOnSeasonChanged()
    {
        ActiveBusinessesData = [];
        Cash = 0;
        ReachedGoalCount = 0;
        EasyGoalData = new GoalData();
        MediumGoalData = new GoalData();
        HardGoalData = new GoalData();
        IsCompletedCurrentSeason = false;
        IsBossRewardClaimed = false;
        FreeBonusData.LastObtainTime = DateTime.MinValue;
        TradeData = new TradeData();
        StoreData.StoreGalleryData = new StoreGalleryData();
    }
}
