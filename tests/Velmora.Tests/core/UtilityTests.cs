/*
 * Checks money and duration texts, weighted random picks and a time span of whole seconds against
 * fixed expectations. The money and weighted-pick tests hold an EngineDriver until they end, and
 * the money test also initializes DataManager before it formats. The duration and time-span tests
 * call their code directly.
 */
using System.Text.Json;

namespace Velmora.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// The step is chosen before rounding: 999999 / 1000 is 999.999, which two decimals turn into
    /// 1,000 while the K stays.
    /// </summary>
    [Theory]
    [InlineData(999, 2, "999")]
    [InlineData(1500, 2, "1.5K")]
    [InlineData(1234567, 0, "1M")]
    [InlineData(12.3456, 2, "12.35")]
    [InlineData(2.5, 0, "3")]
    [InlineData(999999, 2, "1,000K")]
    [InlineData(-5000, 2, "-5,000")]
    [InlineData(-0.001, 2, "0")]
    [InlineData(double.PositiveInfinity, 2, "Infinity")]
    public void MoneyGoesInThousandSteps(double amount, int decimals, string expected)
    {
        using var engine = new EngineDriver();
        DataManager.Instance.Initialize();

        Assert.Equal(expected, FormatUtils.MoneyToString(amount, decimals));
    }

    [Theory]
    [InlineData(26 * 3600, "26h0m0s")]
    [InlineData(3661, "1h1m1s")]
    [InlineData(90, "1m30s")]
    [InlineData(59.5, "59s")]
    [InlineData(0.4, "0s")]
    [InlineData(0, "")]
    [InlineData(-90, "")]
    public void DurationsStartAtTheirLargestUnit(double seconds, string expected) =>
        Assert.Equal(expected, FormatUtils.TimeSpanToString(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void WeightedPicksFollowTheWeights()
    {
        using var engine = new EngineDriver();
        List<Weighted> items = [new(1), new(0), new(3)];

        // Weights 1 and 3 give the heavier item 3/4 of 4000 draws, so about 3000 with a standard
        // deviation near 27; the range below allows 100 either way.
        var picks = Enumerable.Range(0, 4000).CountBy(_ => RandomUtils.GetRandomObject(items)!.Weight).ToDictionary();

        Assert.Equal([1, 3], picks.Keys.Order());
        Assert.InRange(picks[3], 2900, 3100);
        Assert.Null(RandomUtils.GetRandomObject<Weighted>([new(0), new(0)]));
    }

    [Fact]
    public void ASerializableTimeSpanIsRebuiltFromWholeParts()
    {
        var loaded = JsonSerializer.Deserialize<SerializableTimeSpan>(
            """{"days":1,"hours":2,"minutes":3,"seconds":4}""", ContentJson.Options);

        Assert.True(loaded == (SerializableTimeSpan)new TimeSpan(1, 2, 3, 4, 900));
        // -90.5 seconds is minus one minute and minus 30.5 seconds, and the half is cut toward
        // zero.
        Assert.Equal(-30, new SerializableTimeSpan(TimeSpan.FromSeconds(-90.5)).seconds);
        Assert.True(SerializableTimeSpan.minValue < loaded && loaded < SerializableTimeSpan.maxValue);
    }

    private sealed record Weighted(int Weight) : IWeightObject
    {
        public int GetWeight() => Weight;
    }
}
