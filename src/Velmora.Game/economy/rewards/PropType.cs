namespace Velmora.Data;

/// <summary>The kinds of thing that a reward can hold.</summary>
public enum PropType
{
    None,
    Currency,
    BusinessCard,
    Character,
    CharacterCard,
    Skin,
    SkinCard,
}
