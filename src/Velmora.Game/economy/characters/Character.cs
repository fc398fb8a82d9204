namespace Velmora.Data;

/// <summary>A character card, whose perks boost one business, all of them or the boss fight.</summary>
public sealed class Character(CharacterData? data, CharacterConfig config) : CommonUpgradeable(data, config)
{
    public CharacterConfig CharacterConfig { get; } = config;

    /// <summary>The saved card; null while the character is locked.</summary>
    public CharacterData? CharacterData
    {
        get => (CharacterData?)UpgradeableData;
        set => UpgradeableData = value;
    }

    public override UpgradeableType GetUpgradeableType() => UpgradeableType.Character;

    protected override void OnNumOfCardChanged() => CharacterService.Instance.OnCharacterCardChanged?.Invoke(this);
}
