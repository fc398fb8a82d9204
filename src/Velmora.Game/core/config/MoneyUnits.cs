namespace Velmora.Data;

/// <summary>The abbreviations that follow amounts of money.</summary>
public sealed class MoneyUnits : DataAsset
{
    [Authored] public IReadOnlyList<MoneyUnit> Units { get; } = [];
}

/// <summary>The abbreviation of a power of 1000: 1 for thousands, 2 for millions.</summary>
public sealed record MoneyUnit(int unit, string abbr);
