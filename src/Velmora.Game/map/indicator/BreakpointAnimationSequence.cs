namespace Velmora.View;

/// <summary>A reached milestone waiting for its animation. Its reward is credited already, but held back from the HUD.</summary>
/// <param name="currencyOffsetIds">For each reward item the offset group that holds it back, or none.</param>
public sealed class BreakpointAnimationSequence(Breakpoint breakpoint, RewardInfo rewardInfo, List<int> currencyOffsetIds)
{
    public Breakpoint Breakpoint => breakpoint;
    public RewardInfo RewardInfo => rewardInfo;
    public List<int> CurrencyOffsetIds => currencyOffsetIds;
    public Action? OnSequenceFinished { get; set; }

    /// <summary>Lets the HUD show the reward without waiting for a flight.</summary>
    public void ReleaseOffsets()
    {
        foreach (var group in currencyOffsetIds.Where(group => group != CurrencyOffset.NO_GROUP_ID))
        {
            CurrencyOffsetService.Instance.ClearCurrencyOffset(group);
        }

        currencyOffsetIds.Clear();
    }
}
