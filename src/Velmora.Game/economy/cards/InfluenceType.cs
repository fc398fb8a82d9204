namespace Velmora.Data;

/// <summary>What a card's perks boost.</summary>
public enum InfluenceType
{
    Fight,
    AllBusiness,
    OneBusiness,
}
