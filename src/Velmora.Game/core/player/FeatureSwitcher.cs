namespace Velmora.Data;

/// <summary>Which features the player has opened. A flag is set once and never cleared.</summary>
public sealed class FeatureSwitcher : GsonObject
{
    public bool IsBusinessGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsCharacterGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsStoreGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsGoldBoxUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsFreeBoxUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsLegendaryBoxUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsOfferOfColaUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsFreeBonusUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsAutoCollectUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsMapTradeUnlocked { get => GetProperty(false); set => SetProperty(value); }

    public bool IsStoreExchangeGalleryUnlocked { get => GetProperty(false); set => SetProperty(value); }
}
