namespace Velmora.Data.Reward;

/// <summary>How an exchange in the gallery ended.</summary>
public enum StoreExchangeResult
{
    Success,
    NotEnoughCola,
    PropNotAvailable,
}
