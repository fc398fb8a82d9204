namespace Velmora.Simulate;

/// <summary>Upgrades a character up to a level.</summary>
public sealed class UpgradeCharacterCheatAction(Character card, double level) : UpgradeCardCheatAction(card, "角色", level)
{
    private readonly Character character = card;

    protected override void Upgrade() => SimulatedCharacter.Upgrade(character);
}
