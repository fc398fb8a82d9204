namespace Velmora.Core.LootFrameWork;

/// <summary>One planned piece of a flight.</summary>
public sealed class LootSprite(LootType lootType, Sprite? sprite, object amountOrData)
{
    public LootType lootType { get; } = lootType;

    public Sprite? sprite { get; } = sprite;

    /// <summary>The piece's share: a double for currency, an int for cards.</summary>
    public object amountOrData { get; set; } = amountOrData;
}
