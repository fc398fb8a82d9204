namespace Velmora.Data.Reward;

/// <summary>A saved gallery card, and how often it was bought since it was drawn.</summary>
public sealed class StoreGalleryPropItemData : PropInfo
{
    public int ExchangedTimes { get => GetProperty(0); set => SetProperty(value); }
}
