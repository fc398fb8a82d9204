/*
 * Binds the level and card count that CardData works on to this class's saved names; setting the
 * count goes through SetCards, which stores it before raising OnNumOfCardChanged.
 */
namespace Velmora.Data;

/// <summary>The saved card of an unlocked character, kept across seasons.</summary>
public sealed class CharacterData : CardData
{
    public int CharacterID { get => GetProperty(0); set => SetProperty(value); }

    public int CharacterLevel { get => GetProperty(0); set => SetProperty(value); }

    public int NumOfCharacterCard { get => GetProperty(0); set => SetCards(value, nameof(NumOfCharacterCard)); }

    protected override int Level { get => CharacterLevel; set => CharacterLevel = value; }

    protected override int Cards { get => NumOfCharacterCard; set => NumOfCharacterCard = value; }
}
