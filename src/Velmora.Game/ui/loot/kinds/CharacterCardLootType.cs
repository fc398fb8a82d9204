namespace Velmora.Core.LootFrameWork;

/// <summary>Character cards, which fly as one piece however many they are.</summary>
public sealed class CharacterCardLootType : LootType
{
    [Authored] private ResourcesReferenceSprite _defaultSpriteAsset = new();

    public override SceneObject PieceTemplate => Settings.CharacterLootItemPrefab;

    public override LootSprite[] GetSprites(object amountOrData, double maxSpriteCount) =>
        [new LootSprite(this, _defaultSpriteAsset.asset, ((CharacterAmountOrData)amountOrData).Amount)];
}

/// <summary>The payload of a flight of character cards.</summary>
public sealed record CharacterAmountOrData(int Amount, int CharacterId);
