namespace Velmora.Service;

/// <summary>The places in the game that offer a video.</summary>
public static class AdPlace
{
    public const string DoubleCash = "DoubleCash";
    public const string FreeBonus = "FreeBonus";
}
