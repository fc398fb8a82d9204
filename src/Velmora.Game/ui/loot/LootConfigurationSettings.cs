namespace Velmora.Core.LootFrameWork;

/// <summary>The timing of every flight, the five kinds of loot and the templates of their pieces.</summary>
public sealed class LootConfigurationSettings : DataAsset
{
    [Authored] private ResourcesReferencePrefab _lootItemPrefab = new();
    [Authored] private ResourcesReferencePrefab _businessLootItemPrefab = new();
    [Authored] private ResourcesReferencePrefab _characterLootItemPrefab = new();

    [Authored] public int MaxSingleExplosionSprites { get; private set; }
    [Authored] public float ExplosionDuration { get; private set; } = 0.2f;
    [Authored] public float MaxSecondsToDrain { get; private set; } = 3;

    /// <summary>In world units a second. It only sets the deadline of the drain, at which the stragglers land at once.</summary>
    [Authored] public float MoveSpeed { get; private set; } = 2;

    [Authored] public CurrencyLootType CashType { get; private set; } = null!;
    [Authored] public CurrencyLootType CoinType { get; private set; } = null!;
    [Authored] public CurrencyLootType ColaType { get; private set; } = null!;
    [Authored] public BusinessCardLootType BusinessCardType { get; private set; } = null!;
    [Authored] public CharacterCardLootType CharacterCardType { get; private set; } = null!;

    public SceneObject LootItemPrefab => _lootItemPrefab.asset!;

    public SceneObject BusinessLootItemPrefab => _businessLootItemPrefab.asset!;

    public SceneObject CharacterLootItemPrefab => _characterLootItemPrefab.asset!;
}
