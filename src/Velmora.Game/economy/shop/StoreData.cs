namespace Velmora.Data.Reward;

/// <summary>The store's saved state. Only the gallery's part belongs to a season.</summary>
public sealed class StoreData : GsonObject
{
    public bool IsFirstOpenGoldBox { get => GetProperty(true); set => SetProperty(value); }

    public bool IsFirstOpenFreeBox { get => GetProperty(true); set => SetProperty(value); }

    /// <summary>The gold box is paid for and not yet opened.</summary>
    public bool CanClaimGoldBox { get => GetProperty(false); set => SetProperty(value); }

    public bool CanClaimLegendaryBox { get => GetProperty(false); set => SetProperty(value); }

    public bool HasGotColaOffer { get => GetProperty(false); set => SetProperty(value); }

    public DateTime FreeBoxLastOpenTime
    {
        get => GetProperty(DateTime.MinValue, "StoreFreeBoxLastOpenTime");
        set => SetProperty(value, "StoreFreeBoxLastOpenTime");
    }

    public StoreGalleryData StoreGalleryData { get => GetOrCreate<StoreGalleryData>(); set => SetProperty(value); }
}
