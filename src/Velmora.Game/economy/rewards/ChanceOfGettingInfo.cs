namespace Velmora.Data.Reward;

/// <summary>The most that a box can give, and the characters that it can drop.</summary>
public sealed class ChanceOfGettingInfo
{
    public int MaxNumOfCards { get; set; }

    public int MaxNumOfColas { get; set; }

    public double MaxNumOfCash { get; set; }

    /// <summary>Each id once, in the order found.</summary>
    public IReadOnlyList<int> ChanceOfGettingCharacterIds { get; set; } = [];
}
