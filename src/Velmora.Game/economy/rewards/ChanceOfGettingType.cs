namespace Velmora.Data.Reward;

/// <summary>The amounts that a box preview adds up.</summary>
public enum ChanceOfGettingType
{
    None,
    Cards,
    Colas,
    Cash,
}
