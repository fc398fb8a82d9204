namespace Velmora.Data;

/// <summary>The two kinds of card.</summary>
public enum UpgradeableType
{
    Business = 1,
    Character = 2,
}
