namespace Velmora.Core.LootFrameWork;

/// <summary>The loot of one currency.</summary>
public sealed class CurrencyLootType : SpriteRankLootType
{
    [Authored] public UserData.Currency Currency { get; private set; }
}
