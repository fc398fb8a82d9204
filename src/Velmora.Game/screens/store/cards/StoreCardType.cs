namespace Velmora.View;

/// <summary>What a store card sells.</summary>
public enum StoreCardType
{
    TimeSkip = 0,
    Cola = 1,
    Coin = 2,
}
