namespace Velmora.Data.Bonus;

/// <summary>The saved state of the deal that triggered last, and the deals still owed to the player.</summary>
public sealed class SpecialDealData : GsonObject
{
    /// <summary>0 until the first deal. No deal with an id up to this one comes again.</summary>
    public int SpecialDealID { get => GetProperty(0); set => SetProperty(value); }

    public bool HasClaimed { get => GetProperty(false); set => SetProperty(value); }

    public bool HasPurchased { get => GetProperty(false); set => SetProperty(value); }

    public DateTime ExpiredDateTime { get => GetProperty(DateTime.MinValue); set => SetProperty(value); }

    /// <summary>Deals that are paid for and not yet delivered. A newer deal takes over the members above, but not this.</summary>
    public List<int> OwedDealIds { get => GetOrCreate<List<int>>(); set => SetProperty(value); }
}
