namespace Velmora.Core.LootFrameWork;

/// <summary>Business cards, which fly as one piece however many they are.</summary>
public sealed class BusinessCardLootType : LootType
{
    public override SceneObject PieceTemplate => Settings.BusinessLootItemPrefab;

    public override LootSprite[] GetSprites(object amountOrData, double maxSpriteCount)
    {
        var cards = (BusinessCardAmountOrData)amountOrData;
        var icon = UIConfigService.Instance.BusinessIconConfig.GetBusinessIconAsset(cards.BusinessId);
        return [new LootSprite(this, icon?.BusinessIconSprite, cards.Amount)];
    }
}

/// <summary>The payload of a flight of business cards.</summary>
public sealed record BusinessCardAmountOrData(int Amount, int BusinessId);
