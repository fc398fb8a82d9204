namespace Velmora.Simulate;

/// <summary>What a player's taps do to characters.</summary>
public static class SimulatedCharacter
{
    public static void Upgrade(Character character) => CharacterService.Instance.UpgradeCharacter(character.PropId);

    public static void Unlock(Character character) => CharacterService.Instance.UnlockCharacter(character.PropId);
}
