namespace Velmora.Data;

/// <summary>A card: locked until it has saved data, then levelled up one perk at a time.</summary>
public abstract class CommonUpgradeable : IUpgradeable, IResetable, IWeightObject
{
    private readonly IUpgradeableConfig _upgradeableConfig;
    private readonly OrderedDictionary<BonusType, UpgradePerk> _currentBonusesDictionary = [];
    private IUpgradeableData? _upgradeableData;

    protected CommonUpgradeable(IUpgradeableData? data, IUpgradeableConfig config)
    {
        _upgradeableConfig = config;
        UpgradeableData = data;
        UpdateBonusInfo();
    }

    public int PropId => _upgradeableConfig.GetPropId();

    public PropType PropType => GetUpgradeableType() switch
    {
        UpgradeableType.Business => PropType.BusinessCard,
        UpgradeableType.Character => PropType.CharacterCard,
        _ => PropType.None,
    };

    public int MaxLevel => _upgradeableConfig.GetUpgradeBonuses().Count;

    /// <summary>The total of each bonus type over the levels reached.</summary>
    public List<UpgradePerk> CurrentBonuses => [.. _currentBonusesDictionary.Values];

    /// <summary>The perk of the next level; null for a locked card and at the top.</summary>
    public UpgradePerk? NextLevelProfit => HasNextLevel() ? _upgradeableConfig.GetUpgradeBonuses()[GetCurrentLevel()] : null;

    protected IUpgradeableData? UpgradeableData
    {
        get => _upgradeableData;
        set
        {
            _upgradeableData?.OnNumOfCardChanged -= OnNumOfCardChanged;
            _upgradeableData = value;
            _upgradeableData?.OnNumOfCardChanged += OnNumOfCardChanged;
        }
    }

    public virtual UpgradeCost? GetUpgradeCosts() =>
        DataManager.Instance.GetUpgradeCostsByRarity(GetItemRarity(), GetCurrentLevel() - 1, GetUpgradeableType());

    public virtual bool HasNextLevel() => _upgradeableData?.GetCurrentLevel() < MaxLevel;

    public virtual int GetCurrentLevel() => IsUnlocked() ? _upgradeableData!.GetCurrentLevel() : 0;

    public abstract UpgradeableType GetUpgradeableType();

    public virtual int GetNumberOfOwnedCards() => IsUnlocked() ? _upgradeableData!.GetNumOfCard() : 0;

    public virtual void ChangeNumberOfOwnedCards(int amount)
    {
        if (IsUnlocked())
        {
            _upgradeableData!.ChangeNumOfCard(amount);
        }
    }

    public virtual void Upgrade()
    {
        if (NextLevelProfit is { } perk)
        {
            _upgradeableData!.Upgrade();
            _currentBonusesDictionary.Multiply(perk);
        }
    }

    public virtual bool IsUnlocked() => _upgradeableData?.GetCurrentLevel() > 0;

    public virtual ItemRarity GetItemRarity() => _upgradeableConfig.GetItemRarity();

    public virtual void Reset() => _upgradeableData?.OnNumOfCardChanged -= OnNumOfCardChanged;

    public virtual int GetWeight() => 1;

    public double GetBonusByType(BonusType type) => _currentBonusesDictionary.Factor(type);

    /// <summary>Whether the cards and cola owned pay for the next level, with no coins.</summary>
    public bool CanUpgradeByMaterial() => HasNextLevel() && Player.Data.CanAffordUpgrade(this) is { CanAffordUpgradeByMaterial: true };

    /// <summary>Builds the totals from the perks of the levels reached.</summary>
    public void UpdateBonusInfo()
    {
        _currentBonusesDictionary.Clear();
        foreach (var perk in _upgradeableConfig.GetUpgradeBonuses().Take(GetCurrentLevel()))
        {
            _currentBonusesDictionary.Multiply(perk);
        }
    }

    /// <summary>Pays for the next level, with coins for whatever is missing, and calls back only when it was paid.</summary>
    public void PrepareUpgrade(Action<bool>? onPaid)
    {
        if (!IsUnlocked() || !HasNextLevel())
        {
            LoggerUtils.LogUpgradeError(GetUpgradeableType(), IsUnlocked() ? "NoNextLevel" : "Locked");
            return;
        }

        if (GetUpgradeCosts() is not { } cost || Player.Data.CanAffordUpgrade(this) is not { } afford)
        {
            return;
        }

        if (!afford.CanAffordUpgradeByMaterial && !Player.TrySpend(UserData.Currency.Coins, afford.MissingEqualsCoinsAmount))
        {
            return;
        }

        Player.Data.SpendCurrency(UserData.Currency.Cola, cost.Cola - afford.MissingCola);
        ChangeNumberOfOwnedCards(afford.MissingCard - cost.Card);
        onPaid?.Invoke(true);
    }

    /// <summary>Describes the step from the current totals to those with the perk.</summary>
    internal UpgradeBonusInfo DescribeUpgrade(UpgradePerk perk, InfluenceType influence, int businessId) => new()
    {
        BonusType = perk.UpgradeBonusType,
        OldBonusAmount = GetBonusByType(perk.UpgradeBonusType),
        NextLevelProfit = perk.UpgradeBonusAmount,
        InfluenceType = influence,
        InfluenceBusinessId = businessId,
    };

    /// <summary>Relays a change of the owned cards to the card's service.</summary>
    protected abstract void OnNumOfCardChanged();
}
