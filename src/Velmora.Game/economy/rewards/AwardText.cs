namespace Velmora.Data.Reward;

/// <summary>
/// An award as content writes it: <c>type:id:amount</c>. The id may be a pool, <c>(7)</c>, and the amount a range, <c>1|3</c>.
/// Cash may add <c>:0:fallback</c>, which makes the amount seconds of revenue, or the fallback while nothing is automated.
/// </summary>
public sealed class AwardText
{
    private const string RevenueMode = "0";

    private readonly string[] _fields;

    public AwardText(string text)
    {
        _fields = text.Split(':');
        if (_fields.Length < 2)
        {
            throw new FormatException($"The award \"{text}\" names no id.");
        }

        PropType = (PropType)DataText.Int(_fields[0]);
        IsPool = _fields[1].Contains('(');
        Id = DataText.Int(IsPool ? _fields[1][1..^1] : _fields[1]);
    }

    public PropType PropType { get; }

    public bool IsPool { get; }

    /// <summary>The id of the reward, or of its pool.</summary>
    public int Id { get; }

    /// <summary>The pool's id list, or the one id; empty when there is no such pool.</summary>
    public string IdList => IsPool ? DataManager.Instance.FindRewardPoolItemById(Id)?.RewardIds ?? "" : _fields[1];

    public double MinAmount => DataText.Number(Amounts[0]);

    public double MaxAmount => DataText.Number(Amounts[^1]);

    /// <summary>What cash in seconds of revenue pays while there is no revenue; null for a fixed amount.</summary>
    public double? FallbackCash => _fields.ElementAtOrDefault(3) == RevenueMode ? DataText.Number(Field(4)) : null;

    private string[] Amounts => Field(2).Split('|');

    public double DrawAmount() => Amounts.Length > 1 ? Rng.Range((float)MinAmount, (float)MaxAmount) : MinAmount;

    /// <summary>The cash that an amount of this award is worth now.</summary>
    public double ToCash(double amount)
    {
        if (FallbackCash is not { } fallback)
        {
            return amount;
        }

        var revenue = BusinessService.Instance.BusinessesPerSecondRevenue;
        return revenue > 0 ? revenue * amount : fallback;
    }

    private string Field(int index) =>
        _fields.ElementAtOrDefault(index)
            ?? throw new FormatException($"The award \"{string.Join(':', _fields)}\" lacks field {index + 1}.");
}
