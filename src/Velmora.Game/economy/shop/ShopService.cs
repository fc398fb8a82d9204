using OrvoNetwork;
using static Velmora.Service.Tracker.EventNameConstant;

namespace Velmora.Service;

/// <summary>The store's logic: its boxes and gallery, made on first use once unlocked, and all that it sells for coins.</summary>
public sealed partial class ShopService : Singleton<ShopService>, IManager
{
    public Action<CommonStoreBox>? OnStoreBoxOpened;

    private readonly Dictionary<OrvoBoxType, CommonStoreBox> _storeBoxDictionary = [];
    private StoreExchangeGallery? _storeExchangeGallery;

    public void Initialize() => _storeExchangeGallery?.RefreshGalleryState();

    public void ResetOnContentChanged()
    {
    }

    public FreeBox? CreateFreeBoxIfNotExist() => GetBox(OrvoBoxType.StoreFree, Player.Features.IsFreeBoxUnlocked) as FreeBox;

    public GoldBox? CreateGoldBoxIfNotExist() => GetBox(OrvoBoxType.StoreGold, Player.Features.IsGoldBoxUnlocked) as GoldBox;

    public LegendaryBox? CreateLegendaryBoxIfNotExist() =>
        GetBox(OrvoBoxType.StoreLegendary, Player.Features.IsLegendaryBoxUnlocked) as LegendaryBox;

    public StoreExchangeGallery? CreateExchangeGalleryIfNotExist() =>
        Player.Features.IsStoreExchangeGalleryUnlocked ? _storeExchangeGallery ??= new StoreExchangeGallery() : null;

    /// <summary>Pays for one opening of a paid box; does nothing when the coins are short.</summary>
    public void PurchaseStoreBox(CommonStoreBox storeBox)
    {
        if (!Player.TrySpend(UserData.Currency.Coins, storeBox.GetCoinsCost()))
        {
            return;
        }

        switch (storeBox.GetBoxType())
        {
            case OrvoBoxType.StoreGold:
                Player.Store.CanClaimGoldBox = true;
                TrackService.Instance.LogEvent(BUY_BOXES, "gold_box");
                break;
            case OrvoBoxType.StoreLegendary:
                Player.Store.CanClaimLegendaryBox = true;
                TrackService.Instance.LogEvent(BUY_BOXES, "legendary_box");
                break;
        }
    }

    /// <summary>Draws the box's reward and hands it with the claim to the view; false when the box cannot be opened.</summary>
    public bool TryClaimOrvoBox(CommonStoreBox storeBox, RewardConfirmedAction? rewardConfirmedAction)
    {
        if (!storeBox.CanClaim())
        {
            return false;
        }

        if (!_storeBoxDictionary.ContainsValue(storeBox))
        {
            Log.Error("Claiming not exist store box!!!");
            return false;
        }

        var reward = storeBox.RewardInfo;
        rewardConfirmedAction?.Invoke(reward, () => OpenBox(storeBox, reward));
        return true;
    }

    public bool BuyColas(ColaConsumable pack)
    {
        if (!IsSellable(pack) || !Player.TrySpend(UserData.Currency.Coins, pack.need_coins))
        {
            return false;
        }

        Player.Data.AddCurrency(UserData.Currency.Cola, pack.reward_colas);
        TrackService.Instance.LogEvent(BUY_COLAS, $"colas_{pack.reward_colas}");
        return true;
    }

    /// <summary>Pays the hours' automated revenue at once and moves the cycles, the gallery and the trade on.</summary>
    public bool BuyTimeSkipProp(TimeSkipConsumable skip)
    {
        if (!IsSellable(skip) || !Player.TrySpend(UserData.Currency.Coins, skip.need_coins))
        {
            return false;
        }

        var hours = skip.skip_hours;
        Player.Data.AddCurrency(
            UserData.Currency.Cash, hours * BusinessService.Instance.BusinessesPerSecondRevenue * TimerService.HourToSecond);
        BusinessService.Instance.ActiveBusinessesInMap.ForEach(business => business.SkipTime(hours));
        _storeExchangeGallery?.SkipTime(hours);
        TradeService.Instance.SkipTime(hours);
        TrackService.Instance.LogEvent(BUY_TIMEWARPS, $"skip_{hours}_in_hours");
        return true;
    }

    /// <summary>The one-time cola offer; null while it is locked and once it is bought.</summary>
    public StoreColaOffer? GetColaOfferInfo() => Player.Features.IsOfferOfColaUnlocked && !Player.Store.HasGotColaOffer
        ? DataManager.Instance.OrvoRemoteConfig.bonus_config.store_banner
        : null;

    // What the catalogue would not take, as an item made in code may be, is not sold: it could take currency or give it away.
    private static bool IsSellable(object item)
    {
        if (ValidRangeAttribute.FindOutOfRange(item) is not { } outside)
        {
            return true;
        }

        Log.Warning($"[Shop] The {item.GetType().Name} is not sold: {outside}.");
        return false;
    }

    private CommonStoreBox? GetBox(OrvoBoxType type, bool isUnlocked) =>
        isUnlocked ? _storeBoxDictionary.GetValueOrDefault(type) ?? GenerateStoreBox(type) : null;

    private CommonStoreBox? GenerateStoreBox(OrvoBoxType type)
    {
        CommonStoreBox? box = DataManager.Instance.FindStoreBoxItemConfigByType(type) switch
        {
            { BoxType: OrvoBoxType.StoreFree } row => new FreeBox(row),
            { BoxType: OrvoBoxType.StoreGold } row => new GoldBox(row),
            { BoxType: OrvoBoxType.StoreLegendary } row => new LegendaryBox(row),
            _ => null,
        };
        return box is null ? null : _storeBoxDictionary[type] = box;
    }

    private void OpenBox(CommonStoreBox box, RewardInfo reward)
    {
        box.Claim();
        RewardUtils.ClaimReward(reward);
        GoalService.Instance.OnBuyProp(box);
        OnStoreBoxOpened?.Invoke(box);
        switch (reward.OrvoBoxType)
        {
            case OrvoBoxType.StoreLegendary:
                Player.Store.CanClaimLegendaryBox = false;
                break;
            case OrvoBoxType.StoreFree:
                Player.Store.IsFirstOpenFreeBox = false;
                TrackService.Instance.LogEvent(CLAIM_FREEBOX);
                break;
            case OrvoBoxType.StoreGold:
                Player.Store.CanClaimGoldBox = false;
                Player.Store.IsFirstOpenGoldBox = false;
                break;
        }
    }
}
