/*
 * Keeps a card's level and count under their own saved names, while the Level and Cards overrides
 * let the base class work on the same values.
 */
namespace Velmora.Data;

/// <summary>The saved card of an unlocked business, kept across seasons.</summary>
public sealed class GalleryBusinessData : CardData
{
    public int BusinessID { get => GetProperty(0); set => SetProperty(value); }

    public int BusinessLevel { get => GetProperty(0); set => SetProperty(value); }

    /// <summary>
    /// Writes go through SetCards, which is told the property's name.
    /// </summary>
    public int NumOfBusinessCard { get => GetProperty(0); set => SetCards(value, nameof(NumOfBusinessCard)); }

    protected override int Level { get => BusinessLevel; set => BusinessLevel = value; }

    protected override int Cards { get => NumOfBusinessCard; set => NumOfBusinessCard = value; }
}
