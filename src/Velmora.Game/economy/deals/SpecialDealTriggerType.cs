namespace Velmora.Data.Bonus;

/// <summary>What puts a deal on offer, each with the fields of its condition.</summary>
public enum SpecialDealTriggerType
{
    /// <summary>business # customers</summary>
    TheBusinessCustomerRequirement = 1,

    /// <summary>character</summary>
    TheCharacterRequirement = 2,
}
