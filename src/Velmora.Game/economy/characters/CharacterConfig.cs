namespace Velmora.Data;

/// <summary>Who a character is, what it boosts and the perk of each of its levels.</summary>
public sealed class CharacterConfig : DataAsset, IUpgradeableConfig
{
    [Authored] private readonly ItemRarity _characterRarity;
    [Authored] private readonly List<UpgradePerk> _upgradeBonuses = [];

    [Authored] public int Id { get; }

    [Authored] public string DisplayName { get; } = "";

    [Authored] public SpecialCharacter SpecialCharacter { get; }

    /// <summary>The season from which the gallery shows the character as obtainable.</summary>
    [Authored] public int UnlockSeason { get; }

    [Authored] public InfluenceType InfluenceType { get; }

    /// <summary>The business of a <see cref="InfluenceType.OneBusiness"/> character.</summary>
    [Authored] public int InfluenceBusinessId { get; }

    public bool IsMainCharacter => SpecialCharacter == SpecialCharacter.Main;

    public IReadOnlyList<UpgradePerk> GetUpgradeBonuses() => _upgradeBonuses;

    public ItemRarity GetItemRarity() => _characterRarity;

    public int GetPropId() => Id;

    /// <summary>Whether the character's perks reach the business.</summary>
    public bool Boosts(int businessId) =>
        InfluenceType == InfluenceType.AllBusiness
            || (InfluenceType == InfluenceType.OneBusiness && InfluenceBusinessId == businessId);
}
