namespace Velmora.Data.Reward;

/// <summary>The exchange gallery's saved cards, and when they are replaced.</summary>
public sealed class StoreGalleryData : GsonObject
{
    /// <summary>The smallest date until the first draw.</summary>
    public DateTime GalleryNextRefreshTime
    {
        get => GetProperty(DateTime.MinValue, "GalleryRefreshTime");
        set => SetProperty(value, "GalleryRefreshTime");
    }

    public List<StoreGalleryPropItemData> PropsInGallery
    {
        get => GetOrCreate<List<StoreGalleryPropItemData>>();
        set => SetProperty(value);
    }
}
