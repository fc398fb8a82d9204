namespace Velmora.Data;

/// <summary>Marks the main character, whom the player has from the first start.</summary>
public enum SpecialCharacter
{
    None,
    Main,
}
