namespace Velmora.Service;

/// <summary>Puts time-limited deals on offer as the player progresses, one at a time.</summary>
public sealed partial class SpecialDealService : Singleton<SpecialDealService>, IManager
{
    private readonly List<SpecialDealLocalItemConfig> _specialDealItemsWillCome = [];

    /// <summary>The deals that were live in this run and are not yet claimed; only these can be bought.</summary>
    private readonly List<SpecialDealItem> _historyActivedDealItems = [];

    private bool _hasReadLastActiveSpecialDeal;
    private TimerService.TimerTask? _specialDealTimer;

    /// <summary>The saved deal was not brought back, as the server's deals could not all be read: a later launch may.</summary>
    private bool _isSavedDealWaiting;

    /// <summary>A deal became live or stopped being so.</summary>
    public event Action? OnSpeicalDealStatusChanged;

    public SpecialDealItem? CurActiveSpecialDealItem { get; private set; }

    private static SpecialDealData Record => Player.Progress.LastActiveSpecialDeal;

    public void Initialize()
    {
        DeliverPaidDeals();
        _specialDealItemsWillCome.AddRange(DataManager.Instance.SpecialDealLocalItemConfigs.Where(CanStillCome));
        RefreshCurrentSpecialDeal();
        if (CurActiveSpecialDealItem is null && !_hasReadLastActiveSpecialDeal)
        {
            RestoreSavedDeal();
        }

        _hasReadLastActiveSpecialDeal = true;
        BusinessService.Instance.ActiveBusinessesInMap.ForEach(business => business.OnCustomersAdded += OnProgress);
        CharacterService.Instance.OnNewCharacterUnlocked += OnProgress;
    }

    public void ResetOnContentChanged()
    {
        BusinessService.Instance.ActiveBusinessesInMap.ForEach(business => business.OnCustomersAdded -= OnProgress);
        CharacterService.Instance.OnNewCharacterUnlocked -= OnProgress;
        _specialDealItemsWillCome.Clear();
        _historyActivedDealItems.RemoveAll(deal => !IsPaid(deal));
        // A saved deal not set up in this run ends with its season too, or the next launch would bring it back: one that waited for
        // readable deals, and one that a start leaving its season before the first set-up would otherwise restore.
        if (_isSavedDealWaiting || (!_hasReadLastActiveSpecialDeal && GameClock.Now < Record.ExpiredDateTime))
        {
            _isSavedDealWaiting = false;
            Record.ExpiredDateTime = GameClock.Now;
        }

        if (CurActiveSpecialDealItem is not null)
        {
            // Expired in the save too, or the next launch would bring it back.
            Record.ExpiredDateTime = GameClock.Now;
            EndLiveDeal();
        }
    }

    private static OrvoBonusConfig Catalogue => DataManager.Instance.OrvoRemoteConfig.bonus_config;

    private static SpecialDealRemoteItemConfig? FindRemoteRow(int dealId) => Catalogue.FindSpecialDealItemRemoteConfigByID(dealId);

    private static bool CanStillCome(SpecialDealLocalItemConfig row) =>
        row.LimitedSeason == Player.Progress.ActiveSeasonIndex
        && (Record.SpecialDealID < 1 || row.SpecialDealID > Record.SpecialDealID)
        && FindRemoteRow(row.SpecialDealID) is { enable: true };

    private static bool IsTriggered(SpecialDealLocalItemConfig row) => (row.TriggerType, row.TriggerNumbers) switch
    {
        (SpecialDealTriggerType.TheCharacterRequirement, [var character]) =>
            CharacterService.Instance.FindCharacterById(character)?.IsUnlocked() == true,
        (SpecialDealTriggerType.TheBusinessCustomerRequirement, [var business, var customers]) =>
            BusinessService.Instance.FindBusinessInMapById(business)?.CustomerCount >= customers,
        _ => false,
    };

    private void OnProgress(object changed) => RefreshCurrentSpecialDeal();

    // The latest row that fires wins, and the rows before it are dropped for good.
    private void RefreshCurrentSpecialDeal()
    {
        var index = _specialDealItemsWillCome.FindLastIndex(IsTriggered);
        if (index < 0 || FindRemoteRow(_specialDealItemsWillCome[index].SpecialDealID) is not { } remote)
        {
            return;
        }

        var row = _specialDealItemsWillCome[index];
        _specialDealItemsWillCome.RemoveRange(0, index + 1);
        Record.SpecialDealID = row.SpecialDealID;
        Record.ExpiredDateTime = GameClock.Now.AddSeconds(remote.duration_in_seconds);
        Record.HasClaimed = false;
        Record.HasPurchased = false;
        GoLive(remote, row);
    }

    private void RestoreSavedDeal()
    {
        var id = Record.SpecialDealID;
        if (id < 1 || Record.HasClaimed || GameClock.Now >= Record.ExpiredDateTime)
        {
            return;
        }

        var row = DataManager.Instance.FindSpecialDealLocalItemConfigById(id);
        if (FindRemoteRow(id) is { } remote && row is not null)
        {
            GoLive(remote, row);
        }
        else if (row is not null && Catalogue.HasLost(nameof(OrvoBonusConfig.special_deal)))
        {
            // Its row may be the one that was lost, so only a login that can read them all may tell that it is gone.
            Log.Warning($"[SpecialDeal] Saved deal {id} waits for a launch at which the served deals can be read.");
            _isSavedDealWaiting = true;
        }
        else
        {
            WarnDropped(id);
            Record.ExpiredDateTime = GameClock.Now;
        }
    }

    private static void WarnDropped(int dealId) =>
        Log.Warning($"[SpecialDeal] Saved deal {dealId} is no longer configured and was dropped.");

    private void GoLive(SpecialDealRemoteItemConfig remote, SpecialDealLocalItemConfig row)
    {
        _isSavedDealWaiting = false;
        CurActiveSpecialDealItem = new SpecialDealItem(Record, remote, row);
        _historyActivedDealItems.Add(CurActiveSpecialDealItem);
        _specialDealTimer = GameClock.ArmOnce(_specialDealTimer, Record.ExpiredDateTime, OnSpecialDealExpired);
        OnSpeicalDealStatusChanged?.Invoke();
    }

    private void OnSpecialDealExpired() => EndLiveDeal();

    private void EndLiveDeal()
    {
        GameClock.Cancel(_specialDealTimer);
        _specialDealTimer = null;
        CurActiveSpecialDealItem = null;
        OnSpeicalDealStatusChanged?.Invoke();
    }
}
