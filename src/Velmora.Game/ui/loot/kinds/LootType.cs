namespace Velmora.Core.LootFrameWork;

/// <summary>A kind of loot: what it looks like, how an amount is split into pieces, and how they move.</summary>
public abstract class LootType : DataAsset
{
    /// <summary>The scale of a piece over the burst, from 0 to 1.</summary>
    [Authored] private Curve _explosionLScaleCurve = Curve.Linear;

    /// <summary>The scale of a piece over the first second of the drain.</summary>
    [Authored] private Curve _drainScaleCurve = Curve.Linear;

    public static LootType Cash => Settings.CashType;

    public static LootType Coin => Settings.CoinType;

    public static LootType Cola => Settings.ColaType;

    public static LootType BusinessCard => Settings.BusinessCardType;

    public static LootType CharacterCard => Settings.CharacterCardType;

    [Authored] public int DesiredSpriteCount { get; private set; }

    /// <summary>The rest between burst and drain, in seconds.</summary>
    [Authored] public float ExplosionStayTime { get; private set; }

    [Authored] public Vector2 ExplosionPosOffset { get; private set; }

    /// <summary>The radius that the pieces burst towards, in world units. They cover only a part of it.</summary>
    [Authored] public float ExplosionDistanceCircle { get; private set; }

    public virtual double lootFactor => 1;

    public virtual SceneObject PieceTemplate => Settings.LootItemPrefab;

    protected static LootConfigurationSettings Settings => UIConfigService.Instance.LootConfigurationSettings;

    public static LootType? GetCurrencyLootType(UserData.Currency currency) => currency switch
    {
        UserData.Currency.Cash => Cash,
        UserData.Currency.Coins => Coin,
        UserData.Currency.Cola => Cola,
        _ => null,
    };

    public ILootTarget GetLootTarget() => LootHudManager.Instance.GetTarget(this).Require<ILootTarget>();

    public void SetExplosionLootItemScale(LootItemDisplay item, float timeRatio) =>
        item.Owner.LocalScale = new Vector2(_explosionLScaleCurve.Evaluate(timeRatio));

    public void SetDrainLootItemScale(LootItemDisplay item, float timeRatio) =>
        item.Owner.LocalScale = new Vector2(_drainScaleCurve.Evaluate(timeRatio));

    /// <summary>A piece has landed. No kind pays here: rewards are credited before they fly.</summary>
    public virtual void Give(object amountOrData)
    {
    }

    /// <summary>A held-back piece has landed. No kind releases it here: the whole group is cleared at the last landing.</summary>
    public virtual void RemoveOffset(object amountOrData, int groupId)
    {
    }

    /// <summary>Splits a double amount of currency, or a card payload, into pieces.</summary>
    public abstract LootSprite[] GetSprites(object amountOrData, double maxSpriteCount);
}
