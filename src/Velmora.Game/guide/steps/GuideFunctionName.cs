namespace Velmora.Data.Guide;

/// <summary>What an action step can do.</summary>
public enum GuideFunctionName
{
    ScrollToGoldTrunk = 0,
    ScrollToBusinessAutoCharacter = 1,
    ScrollToBusinessInBusinessScreen = 2,
    ScrollToColaInStore = 3,
    ScrollToTimeSkip = 4,
    ScrollToFreeBox = 5,
}
